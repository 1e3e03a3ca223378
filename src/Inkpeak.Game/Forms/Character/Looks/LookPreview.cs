namespace Inkpeak.Game.Forms;

/// <summary>A banner in which the role stands as it does on the stage, in its costume, wings and title.</summary>
public sealed class LookPreview(Sprite scene) : Component
{
    private readonly 称号Template badge = Make<称号Template>();
    private FigureView role;

    public void Flash()
    {
        var titleId = GameEntry.chenghaoSys.currentChenghaoId;
        role.ShowRole();
        badge.Set(GameEntry.DataTable.chenghaoDBModel.GetDic(titleId) is null ? null : $"ch{titleId}");
    }

    protected override Node Layout() => Banner(scene, height: 700,
        role = new FigureView().Sized(600, 420).Centred().At(0, -76),
        badge.Node.Centred().At(0, 145));
}
