namespace Inkpeak.Game.Tests;

/// <summary>Nothing of the HUD stands on another part of it, and nothing of the world hides under it or in a crowd.</summary>
public sealed class HudLayoutTests
{
    private const int Crowded = 4;

    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 480, 1150 }, { 1600, 900 }, { 1200, 560 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Combat_buttons_stand_apart_inside_the_screen_and_clear_of_the_rest_of_the_hud(int width, int height)
    {
        using var game = TestGame.InTown(Armed);
        App.Screen.Resize(width, height);
        game.Settle();
        App.UpdateLayout();
        var buttons = App.Canvas.Subtree().SelectMany(node => node.Components).OfType<CombatButton>()
            .Where(button => button.Node.IsLive).ToList();
        Assert.Equal(12, buttons.Count);

        var screen = SKRect.Create(App.Screen.Size.X, App.Screen.Size.Y);
        var circles = buttons.Select(button => (Box: button.Node.BoxIn(App.Canvas), Reach: button is NuSkillBtn ? NuSkillBtn.BlazeScale : 1)).ToList();
        foreach (var (index, (box, reach)) in circles.Index())
        {
            Assert.True(screen.Contains(box), $"{buttons[index].GetType().Name} leaves the screen at {box}.");
            foreach (var (other, otherReach) in circles.Take(index))
            {
                var room = Vector2.Distance(Centre(box), Centre(other)) - (box.Width * reach + other.Width * otherReach) / 2;
                Assert.True(room >= 0, $"{buttons[index].GetType().Name} touches the button at {other}.");
            }
        }

        var rest = PlateLayout.Covering.Where(node => node.IsLive && buttons.All(button => button.Node != node));
        foreach (var cover in rest.Select(node => node.BoxIn(App.Canvas)))
        {
            Assert.DoesNotContain(circles, circle => circle.Box.IntersectsWith(cover));
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void Plates_over_heads_neither_hide_under_the_hud_nor_stand_on_one_another(int width, int height)
    {
        using var game = TestGame.InTown();
        App.Screen.Resize(width, height);
        var sign = NpcPlace(NpcServices.Rankings);

        // Walking away below the rankings' NPC slides its sign under the top bar.
        for (var below = 2f; below <= 6; below += 0.5f) AssertEveryPlateIsClear(game.PutHeroAt(sign - new Vector2(0, below)).Step());

        game.EnterStage(Shipped.FirstField);
        var monsters = GameEntry.Server.world.Monsters.Take(Crowded).ToList();
        foreach (var (index, monster) in monsters.Index())
        {
            monster.Position = new Vector2(0.3f * index, 0.2f * (index % 2));
            GameEntry.RoleSYS.unitDic[monster.uid].Body.Position = monster.Position;
        }
        GameEntry.RoleSYS.TargetUid = monsters[^1].uid;
        game.PutHeroAt(new Vector2(0.4f, -0.6f)).Step();
        AssertEveryPlateIsClear(game);
        var target = OverheadPlate.All.Single(plate => plate.Unit?.Uid == monsters[^1].uid);
        Assert.Equal((Vector2.Zero, false), (target.Goal, target.IsCrowdedOut));
    }

    private static void AssertEveryPlateIsClear(HeadlessGame game)
    {
        var view = App.Stage.Camera.View;
        var screen = SKRect.Create(App.Screen.Size.X, App.Screen.Size.Y);
        var covers = PlateLayout.Covering.Where(node => node.IsLive).Select(node => node.BoxIn(App.Canvas)).ToList();
        var shown = new List<SKRect>();
        foreach (var plate in OverheadPlate.All)
        {
            if (plate.IsCrowdedOut || !plate.TryMeasure(view, out _, out _)) continue;

            // Where the plate will stand once it has reached its goal, measured as it is drawn.
            var box = plate.Parts.Where(part => part.IsLive && part.Opacity >= 0.3f && part.Frame.Width > 0)
                .Select(part => part.BoxIn(App.Stage)).Aggregate(SKRect.Union);
            box.Offset(plate.Goal.X - plate.Offset.X - view.Left, plate.Goal.Y - plate.Offset.Y - view.Top);
            if (!box.IntersectsWith(screen)) continue;
            Assert.True(screen.Contains(box), $"A plate leaves the screen at {box}.");
            Assert.DoesNotContain(covers, cover => cover.IntersectsWith(box));
            Assert.DoesNotContain(shown, other => other.IntersectsWith(box));
            shown.Add(box);
        }
        Assert.True(shown.Count > 1, game.DescribeScreen());
    }

    private static Vector2 NpcPlace(int service)
    {
        var npc = Shipped.NpcFor(service);
        return App.Stage.Subtree().First(node => node.Get<NpcScript>()?.npcId == npc.Id).Position;
    }

    private static Vector2 Centre(SKRect box) => new(box.MidX, box.MidY);

    private static void Armed(RoleData role)
    {
        role.WithItem(ItemIds.MediumHealingPotion, 48).WithItem(ItemIds.MediumManaPotion, 120);
        role.WithItem(ItemIds.LargeHealingPotion, 6).WithItem(ItemIds.LargeManaPotion, 3);
        role.WithSkills(8, 3, 19, SkillIds.MagicShield, SkillIds.SummonDivineBeast);
        role.skillcls.nuSkillId = Shipped.RageSkill.Id;
    }
}
