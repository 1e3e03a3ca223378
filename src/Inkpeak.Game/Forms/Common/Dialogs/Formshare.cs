namespace Inkpeak.Game.Forms;

/// <summary>Asks for one line of text.</summary>
public sealed class Formshare : UIFormBase
{
    private const int LongestText = 30;

    private Label biaoti;
    private Action<string>? _onConfirm;

    public TextField input { get; private set; }

    public void Open(string? title, Action<string>? onConfirm, string? defaultText = null)
    {
        biaoti.Text = title ?? "";
        input.Text = defaultText ?? "";
        input.Focus();
        _onConfirm = onConfirm;
    }

    /// <summary>A blank text is refused with a dialog; the form closes either way.</summary>
    public void OpenWithValidation(string? title, Action<string> onConfirm, string? defaultText = null) => Open(title, text =>
    {
        if (string.IsNullOrWhiteSpace(text)) FormDialog.ShowForm("请输入内容！");
        else onConfirm(text);
    }, defaultText);

    protected override Node Layout() => Popup("输入",
        Column(Space.Large,
            biaoti = Body().CentredText(),
            input = InputBox(maxLength: LongestText),
            CentredRow(PrimaryButton("确定", Confirm))));

    protected override void OnCreate() => input.Submitted += Confirm;

    protected override void OnClose() => _onConfirm = null;

    private void Confirm()
    {
        _onConfirm?.Invoke(input.Text);
        Close();
    }
}
