/*
 * Shows loading progress as text and a bar, driven by event handlers that rely on Layout having
 * created both controls.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The splash's progress panel.</summary>
public sealed class FirstCheckVersionForm : Component
{
    private Label txtTip;
    private ProgressBar scrollbar;

    public void OnPreloadBegin(object? userData) => txtTip.Text = "开始下载";

    /// <param name="userData">The progress, a float from 0 to 1.</param>
    public void OnPreloadUpdate(object? userData)
    {
        // A payload that was no BaseParams arrives as null and leaves the panel unchanged; 0.25
        // shows as 25%.
        if (userData is not float progress) return;
        txtTip.Text = $"正在加载资源{progress * 100:f0}%";
        scrollbar.Value = progress;
    }

    public void OnPreloadComplete() => Node.Destroy();

    protected override Node Layout() => SplashScreen.ProgressPanel(txtTip = Body(), scrollbar = Bar(Plates.GoldBar, 36));
}
