/*
 * Starts each guide in a running game and lets it play for ShrinkSeconds before the photograph.
 * The masks go through GuideManager, while PointAt sets up the arrow and the path line by hand.
 */
namespace Inkpeak.Tools;

/// <summary>The tutorial's masks and pointers.</summary>
internal sealed class TutorialShots : IGallerySet
{
    private const float ShrinkSeconds = 2;

    public IEnumerable<Shot> Shots() =>
    [
        Shot.InGame(nameof(GuideUICircle), null, game =>
        {
            var bag = GuideManager.GetSceneObjectPath("背包");
            GuideManager.Create().RunGuide(new GuideUI(bag, EGuideShape.Circle) { GInfo = "装备与丹药都在背包里，点开看看吧" });
            game.Run(ShrinkSeconds);
        }),
        Shot.InGame(nameof(GuideUIRect), null, game =>
        {
            // The form must be open before the guide starts, so that the guide runs over it.
            game.Open<FormPata>();
            GuideManager.Create().chuangjianyindao();
            game.Run(ShrinkSeconds);
        }),
        Shot.InGame(nameof(GuideDirection), null, game => PointAt(game, new Vector2(-9, -5))),
        Shot.InGame($"{nameof(GuideDirection)}-near", null, game => PointAt(game, new Vector2(-1, -4))),
    ];

    /// <summary>
    /// The offset from the hero decides the case: (-9, -5) lies about 10.3 units away, (-1, -4)
    /// about 4.1. The arrow and the line share one goal.
    /// </summary>
    private static void PointAt(HeadlessGame game, Vector2 fromHero)
    {
        var goal = App.Stage.Add(new Actor { Position = game.Hero.Position + fromHero });
        App.Canvas.Add(Make<GuideDirection>().Node).Get<GuideDirection>()?.ShowDirection(goal);
        GuidePathLine.Create().ShowLine(game.Hero, goal);
        game.Run(ShrinkSeconds);
    }
}
