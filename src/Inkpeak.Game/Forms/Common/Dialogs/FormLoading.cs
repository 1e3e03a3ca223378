/*
 * Turns the loading events of a scene into a bar and a percentage. It listens only while active,
 * and each activation starts again from zero, so a reused form does not show the last load's end.
 */
namespace Inkpeak.Game.Forms;

/// <summary>Covers the screen while a stage loads, and closes itself when that is done.</summary>
public sealed class FormLoading : UIFormBase
{
    private ProgressBar m_Scrollbar;
    private Label txtTip;

    protected override Node Layout() => SplashScreen.WithProgress(txtTip = Body(), m_Scrollbar = Bar(Plates.GoldBar, 36));

    protected override void OnActivate()
    {
        Show(0);
        GameEntry.Event.Common.AddEventListener(CommonEventId.LoadingSceneUpdate, OnProgress);
    }

    protected override void OnDeactivate() =>
        GameEntry.Event.Common.RemoveEventListener(CommonEventId.LoadingSceneUpdate, OnProgress);

    private void OnProgress(object? userData)
    {
        if (userData is not float progress) return;
        Show(progress);
        if (progress >= 1) Close();
    }

    private void Show(float progress)
    {
        // The cast cuts off the fraction, so 0.999 reads 99% and 100% waits for a progress of 1,
        // which also closes the form.
        txtTip.Text = $"正在进入场景, 加载进度 {(int)(progress * 100)}%";
        m_Scrollbar.Value = progress;
    }
}
