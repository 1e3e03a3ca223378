/*
 * Collects the figures of the monsters listed for a scene path, of the companions and of the hero,
 * with the effects named in the skill table, and draws each in a few poses or moments inside
 * SpriteCache.PaintAll. StageScene calls it at its first ground painting, before it draws any
 * ground.
 */
namespace Inkpeak.Game.View;

/// <summary>Draws once, unseen, all that a stage's fights will show: a first drawing is slow enough to hitch.</summary>
public static class Rehearsal
{
    private static readonly string[] Companions = ["pet-talisman", "pet-fox"];
    private static readonly string[] CommonEffects = [StageTemplates.PlainHit, StageTemplates.LevelUp];
    private static readonly float[] Moments = [0.1f, 0.35f];

    // One for each face that a figure can pull: awake, blinking and hurt.
    private static readonly FigurePose[] Poses =
        [new(FigureAction.Idle, 0), new(FigureAction.Idle, 3.65f), new(FigureAction.Flinch, 0.1f)];

    public static void Paint(SKCanvas canvas, SKRect view, string scenePath)
    {
        var tables = GameEntry.DataTable;
        var monsters = tables.Sys_SceneDBModel.GetList().Where(stage => stage.ScenePath == scenePath)
            .SelectMany(stage => CommaList.Groups(stage.shuaguai))
            .Select(crowd => MonsterLooks.Figure(tables.guaiDBModel.GetDic(crowd.Id)?.moxing ?? "", crowd.Id))
            .ToList();
        // With no crowds listed, the hero, companions and effects are skipped too.
        if (monsters.Count == 0) return;

        // The asset lookups here and for the effects are lazy and run only in the loops below; a
        // null figure or effect is passed over there.
        var figures = monsters.Concat(Companions.Select(ArtLibrary.Assets.Find<IFigure>)).Append(SceneCtrl.Instance?.me?.Figure);
        var effects = tables.wugongConfigDBModel.GetList()
            .SelectMany(skill => new[] { skill.texiao, skill.texiao2, skill.flyEffect })
            .Concat(CommonEffects).Distinct().Select(ArtLibrary.Assets.Find<IEffect>);

        using var restore = new SKAutoCanvasRestore(canvas);
        // The restore above undoes this shift, so the ground painted next keeps its origin.
        canvas.Translate(view.MidX, view.MidY);
        SpriteCache.PaintAll(() =>
        {
            foreach (var figure in figures)
            {
                foreach (var pose in Poses) figure?.Draw(canvas, pose, null);
            }
            foreach (var effect in effects)
            {
                foreach (var moment in Moments) effect?.Draw(canvas, moment);
            }
        });
    }
}
