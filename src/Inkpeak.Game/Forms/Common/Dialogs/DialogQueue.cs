namespace Inkpeak.Game.Forms;

/// <summary>
/// Shows the waiting dialogs one after another, and closes one that nobody answers, unless it is a choice that must be
/// answered: closed unanswered, such as the question of a quit that cannot save, it would leave no way on.
/// </summary>
public sealed class DialogQueue : SingletonComponent<DialogQueue>
{
    public const float DIALOG_TIMEOUT = 30;

    private readonly Queue<FormDialog.DialogData> dialogQueue = [];
    private Routine? runner;

    public bool isProcessingDialog => runner is { IsRunning: true };

    internal void Enqueue(FormDialog.DialogData dialog)
    {
        dialogQueue.Enqueue(dialog);
        if (!isProcessingDialog) runner = StartRoutine(ProcessDialogQueue());
    }

    private IEnumerable<Wait> ProcessDialogQueue()
    {
        while (dialogQueue.TryDequeue(out var dialog))
        {
            if (GameEntry.UI.ReopenUIForm<FormDialog>() is not { } form)
            {
                Log.Warning($"A dialog could not be shown: {dialog.message}");
                continue;
            }
            form.SetUI(dialog);

            var deadline = App.Time.Now + DIALOG_TIMEOUT;
            while (form.IsLive && (dialog.MustBeAnswered || App.Time.Now < deadline)) yield return Wait.Frame;
            if (form.IsLive) Log.Warning($"FormDialog 超时未关闭（{DIALOG_TIMEOUT}秒），强制关闭。标题：{dialog.title}");
            form.Close();
            yield return Wait.Frame;
        }
    }
}
