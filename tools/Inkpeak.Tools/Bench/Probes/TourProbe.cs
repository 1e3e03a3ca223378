/*
 * Walks through the form table and then the stage table in one process, and keeps each time under
 * the entry's path. The slowest of each group becomes a figure. Memory comes last, so that the
 * peak covers all that was opened and entered.
 */
namespace Inkpeak.Tools;

/// <summary>Opens every form for the first time in its process, and enters every stage.</summary>
internal sealed class TourProbe() : WindowProbe("tour")
{
    private const float InstanceSeconds = 600;

    protected override void Prepare(RoleData role)
    {
        base.Prepare(role);
        role.shuxingcls.yongjiukafubenjishi = InstanceSeconds;
    }

    protected override async Task Play()
    {
        Dictionary<string, double> forms = [];
        foreach (var row in GameEntry.DataTable.Sys_UIFormDBModel.GetList().Where(row => row.UIGroupId != UIGroup.Hud))
        {
            forms[row.AssetPath_Chinese] = await Opening(() => GameEntry.UI.OpenUIForm<UIBase>(row.Id, null));
            // Closed, and given a frame to go, before the next form opens, so that the forms do
            // not pile up in the timings.
            GameEntry.UI.CloseUIForm(row.Id);
            await Frame();
        }
        var worst = forms.Worst("opening a form for the first time, worst", 50);
        (worst with { Note = $"{worst.Note}; the last picture is in after {LongestFilling:F0}" }).Report();

        Dictionary<string, double> stages = [];
        // The town is left out, as the role already stands there when Play begins.
        foreach (var stage in GameEntry.DataTable.Sys_SceneDBModel.GetList().Where(stage => stage.Id != StageIds.Town))
        {
            stages[stage.ScenePath] = await Enter(stage.Id);
        }
        stages.Worst("entering a stage, worst", 1000).Report();
        PeakMemory("memory after every form and stage", Environment.ProcessId).Report();
    }
}
