namespace Inkpeak.Game.Framework;

/// <summary>The game proper, which begins with the choice of a zone and lasts until the application quits.</summary>
public sealed class ProcedureGame : ProcedureBase
{
    public override void OnEnter()
    {
        base.OnEnter();
        GameEntry.UI.OpenUIForm<FormQu>();
    }
}
