/*
 * Reads the quality, screen and frame rate levels from the local prefs and applies them through
 * the quality manager. It then asks for the Preload state within the same OnEnter call.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Applies the stored display settings and moves on at once.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    public override void OnEnter()
    {
        base.OnEnter();
        var (quality, prefs) = (GameEntry.Quality, GameEntry.LocalPrefs);
        quality.SetQuality((QualityManager.Quality)prefs.GetInt(QualityManager.QualityKey));
        quality.SetScreen((QualityManager.ScreenLevel)prefs.GetInt(QualityManager.ScreenKey));
        quality.SetFrameRate((QualityManager.FrameRate)prefs.GetInt(QualityManager.FrameRateKey));
        FsmMgr.ChangeState(ProcedureState.Preload);
    }
}
