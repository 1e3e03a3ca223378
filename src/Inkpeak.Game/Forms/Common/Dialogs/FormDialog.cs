namespace Inkpeak.Game.Forms;

/// <summary>The modal message box. Requests queue up and show one at a time.</summary>
public sealed class FormDialog : UIFormBase
{
    public const string UsualTitle = "提示";

    private const string OkCaption = "确定";
    private const string CancelCaption = "取消";
    private const float CountdownSeconds = 60;
    private const int MostLines = 24;

    private Label lblMessage;
    private Button btnOK;
    private Button btnCancel;
    private DialogData? shown;
    private float closetime;

    public string Message => lblMessage.Text;

    /// <summary>
    /// Cancel where there is a choice, and OK where it only acknowledges; a notice whose OK acts, and a choice whose two
    /// answers are named, must be answered.
    /// </summary>
    public override Button? WayOut =>
        shown is { MustBeAnswered: true } ? null : btnCancel.Active ? btnCancel : shown?.okAction is null ? btnOK : null;

    /// <param name="Isclose">Counts down on the OK button.</param>
    public static void ShowForm(
        string message, string title = UsualTitle, DialogFormType type = DialogFormType.Affirm,
        Action? okAction = null, Action? cancelAction = null, bool Isclose = false) =>
        DialogQueue.Instance?.Enqueue(new DialogData(message, title, type, okAction, cancelAction, Isclose));

    public static void Confirm(string question, Action okAction, string title = UsualTitle) =>
        ShowForm(question, title, DialogFormType.AffirmAndCancel, okAction);

    /// <summary>A question with two named answers, the first on the main button. It must be answered.</summary>
    public static void Choose(
        string question, string title, (string Caption, Action Act) first, (string Caption, Action Act) other) =>
        DialogQueue.Instance?.Enqueue(new DialogData(
            question, title, DialogFormType.AffirmAndCancel, first.Act, other.Act, isClose: false, first.Caption, other.Caption));

    internal void SetUI(DialogData dialog)
    {
        shown = dialog;
        Shell?.TitleLabel.Text = dialog.title;
        lblMessage.Text = dialog.message.TrimEnd();
        btnOK.Caption = dialog.okCaption ?? OkCaption;
        btnCancel.Caption = dialog.cancelCaption ?? CancelCaption;
        btnCancel.Active = dialog.type == DialogFormType.AffirmAndCancel || dialog.okAction is not null;
        closetime = dialog.isClose ? CountdownSeconds : 0;
    }

    protected override Node Layout() => Popup(UsualTitle,
        Column(Space.Large,
            Reading(lblMessage = Body().OfSize(TextSize.Button).CentredText(), MostLines, minHeight: 170),
            CentredRow(
                btnCancel = QuietButton(CancelCaption, () => Answer(shown?.cancelAction)),
                btnOK = PrimaryButton(OkCaption, () => Answer(shown?.okAction)))));

    protected override void OnCreate() => Shell?.CloseButton.Active = false;

    protected override void OnFrame()
    {
        if (closetime <= 0) return;
        closetime -= App.Time.Delta;
        btnOK.Caption = $"{MathF.Round(closetime):0}";
        if (closetime <= 0) Close();
    }

    protected override void OnClose()
    {
        shown = null;
        closetime = 0;
    }

    // Closing comes first, so that an action which fails cannot leave the dialog standing.
    private void Answer(Action? action)
    {
        Close();
        action?.Invoke();
    }

    internal sealed record DialogData(
        string message, string title, DialogFormType type, Action? okAction, Action? cancelAction, bool isClose,
        string? okCaption = null, string? cancelCaption = null)
    {
        /// <summary>A choice between two named answers, which neither Escape nor the passing of time closes.</summary>
        public bool MustBeAnswered => cancelCaption is not null;
    }
}
