namespace Inkpeak.Tools;

/// <summary>Key C skips to the game procedure.</summary>
public sealed class TestProcedure : Component
{
    protected override void OnFrame()
    {
        if (App.Input.WentUp(Key.C)) GameEntry.Procedure.ChangeState(ProcedureState.Game);
    }
}
