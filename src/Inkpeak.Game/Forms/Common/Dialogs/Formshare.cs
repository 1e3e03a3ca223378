namespace Inkpeak.Game.Forms;

/// <summary>Asks for one line of text.</summary>
public sealed class Formshare : UIFormBase
{
    private const int LongestText = 30;

    private Label biaoti;
    private Action<string>? _onConfirm;

    public TextField input { get; private set; }

    /// <summary>Asks for a whole number of ingots, at least 1, starting from the last text. The form closes either way.</summary>
    public static void AskAmount(string title, Action<int> onConfirm)
    {
        if (GameEntry.UI.ReopenUIForm<Formshare>() is not { } form) return;
        form.Open(title, null, form.input.Text);
        var amount = new NumberField(form.input, "元宝数", 1, int.MaxValue);
        form._onConfirm = _ =>
        {
            if (amount.Read() is { } ingots) onConfirm((int)ingots);
        };
    }

    public void Open(string? title, Action<string>? onConfirm, string? defaultText = null)
    {
        (input.Accepts, input.MaxLength) = (null, LongestText);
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
