/*
 * Measures boxes on the screen for the combat buttons, for the plates over the units' heads and
 * for the HUD nodes in PlateLayout.Covering. Scenes are real stages entered through TestGame or
 * crowds placed by hand through Staging. A plate has a goal and an offset that travels towards it,
 * so GoalBox tells where it will rest and DrawnBox where it is now. Screen, camera and plates are
 * global state, so a box is only good for the size and the step in which it was measured.
 */
namespace Inkpeak.Game.Tests;

/// <summary>Nothing of the HUD stands on another part of it, and nothing of the world hides under it or in a crowd.</summary>
public sealed class HudLayoutTests
{
    private const int Crowded = 4;

    /// <summary>
    /// The proportions run from about 0.42 (480 by 1150) to about 2.14 (1200 by 560), so the
    /// buttons are tried in both tall and wide windows.
    /// </summary>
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
        // The exact count depends on what Armed gives the role, and it keeps the checks below from
        // passing merely because buttons are missing.
        Assert.Equal(12, buttons.Count);

        var screen = SKRect.Create(App.Screen.Size.X, App.Screen.Size.Y);
        // The rage button is measured at its blaze scale, as its blaze reaches past its box; the
        // other buttons count at their own size.
        var circles = buttons.Select(button => (Box: button.Node.BoxIn(App.Canvas), Reach: button is NuSkillBtn ? NuSkillBtn.BlazeScale : 1)).ToList();
        foreach (var (index, (box, reach)) in circles.Index())
        {
            Assert.True(screen.Contains(box), $"{buttons[index].GetType().Name} leaves the screen at {box}.");
            // Each button is compared only with those before it, which covers every pair once and
            // no button with itself.
            foreach (var (other, otherReach) in circles.Take(index))
            {
                // The room is the distance of the centres less both radii. Widths of 100 and 80
                // with centres 95 apart leave 95 - 90 = 5, and anything below 0 is an overlap.
                var room = Vector2.Distance(Centre(box), Centre(other)) - (box.Width * reach + other.Width * otherReach) / 2;
                Assert.True(room >= 0, $"{buttons[index].GetType().Name} touches the button at {other}.");
            }
        }

        // The combat buttons may be among the covering nodes themselves and are taken out, or each
        // would be found to intersect its own circle.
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
            // The server's monster and its body on the stage hold separate positions, so both are
            // moved. The four stand at x 0, 0.3, 0.6 and 0.9 and alternate between y 0 and 0.2,
            // close enough for their plates to compete.
            monster.Position = new Vector2(0.3f * index, 0.2f * (index % 2));
            GameEntry.RoleSYS.unitDic[monster.uid].Body.Position = monster.Position;
        }
        GameEntry.RoleSYS.TargetUid = monsters[^1].uid;
        game.PutHeroAt(new Vector2(0.4f, -0.6f)).Step();
        AssertEveryPlateIsClear(game);
        var target = OverheadPlate.All.Single(plate => plate.Unit?.Uid == monsters[^1].uid);
        // A goal of zero is the plate's own place over the head: the target is neither pushed
        // aside nor faded, however dense the crowd.
        Assert.Equal((Vector2.Zero, false), (target.Goal, target.IsCrowdedOut));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(32)]
    [InlineData(36)]
    public void Every_monster_in_sight_shows_its_name_at_rest_unless_another_plate_or_the_hud_covers_it(int stageId)
    {
        using var game = TestGame.InTown(role => role.shuxingcls.yongjiukafubenjishi = 600);
        game.EnterStage(stageId);

        // Beside the stage's thickest crowd, as a player who walks up to it.
        var monsters = GameEntry.Server.world.Monsters;
        // Picks the monster with the most others within 4.5 units. Each one also counts itself,
        // which adds one to every count and leaves the winner the same.
        var crowd = monsters.MaxBy(one => monsters.Count(other => other.DistanceTo(one.Position) < 4.5f))!.Position;
        // The sign of X puts the hero on the side of the crowd that faces the middle of the map,
        // 2.2 units across and 1.4 below.
        game.PutHeroAt(crowd + new Vector2(crowd.X > 0 ? -2.2f : 2.2f, -1.4f)).Run(1);

        var (view, screen, covers) = (App.Stage.Camera.View, SKRect.Create(App.Screen.Size.X, App.Screen.Size.Y), Covers());
        var shown = OverheadPlate.All.Where(plate => !plate.IsCrowdedOut && plate.TryMeasure(view, out _, out _))
            .Select(plate => (plate, Box: GoalBox(plate, view))).ToList();
        var read = 0;
        foreach (var plate in OverheadPlate.All.Where(plate => plate.Unit is { UnitType: UnitTypes.Monster }))
        {
            if (!IsInSight(plate, view, screen, covers)) continue;
            var name = plate.Unit!.xuetiao!.NickName;
            // A faded name is accepted when its home box meets the HUD or a plate that is shown,
            // or when that box does not lie wholly on the screen.
            if (plate.IsCrowdedOut && plate.TryMeasure(view, out var home, out _))
            {
                var isCovered = covers.Any(home.IntersectsWith) || shown.Any(other => other.Box.IntersectsWith(home));
                Assert.True(isCovered || !screen.Contains(home), $"{name.Text} has faded at {home} where nothing covers it.");
                continue;
            }
            Assert.True(Drawn(name) >= 0.95f, $"{name.Text} is drawn at {Drawn(name):F2}.");
            read++;
        }
        // At least three names must have been read at full strength, as the loop would also pass
        // with no monster in sight.
        Assert.True(read >= 3, game.DescribeScreen());
    }

    [Fact]
    public void The_plates_of_a_crowd_keep_apart_with_the_target_and_the_boss_first_and_the_others_take_turns()
    {
        using var game = Staging.Begin();
        var rows = GameEntry.DataTable.guaiDBModel.GetList();
        var (common, boss) = (rows.First(row => row.isboss != 1).Id, rows.First(row => row.isboss == 1).Id);
        // Seven monsters stand in two rows, four at y 2 and three at y 2.25, with 0.3 units
        // between neighbours from x -0.45 to 0.45. That is too tight for all their plates at once.
        var crowd = Enumerable.Range(0, 7)
            .Select(index => Staging.Monster(900 + index, 0.3f * (index % 4) - 0.45f, 2 + 0.25f * (index / 4))).ToList();
        // The last monster is the boss and the third becomes the target, so two plates have a
        // fixed claim and five have to share what is left.
        crowd[^1].unitID = boss;
        foreach (var unit in crowd.SkipLast(1)) unit.unitID = common;
        game.Enter(crowd);
        Staging.Role.TargetUid = crowd[2].uid;

        var plates = crowd.Select(unit => OverheadPlate.All.Single(plate => plate.Unit?.Uid == unit.uid)).ToList();
        var seen = new HashSet<long>();
        // Three turns have to be enough for every plate to be seen at nearly full strength at
        // least once.
        for (var second = 0f; second < 3 * PlateLayout.TurnSeconds; second += HeadlessGame.FrameSeconds)
        {
            game.Step();
            foreach (var plate in plates.Where(plate => !plate.IsCrowdedOut && Drawn(plate.Unit!.xuetiao!.NickName) >= 0.95f))
            {
                seen.Add(plate.Unit!.Uid);
            }
            // The first half second is left for the plates to settle; from then on the target and
            // the boss must hold in every frame.
            if (second < 0.5f) continue;
            Assert.Equal((Vector2.Zero, false), (plates[2].Goal, plates[2].IsCrowdedOut));
            Assert.False(plates[^1].IsCrowdedOut);
        }
        AssertEveryPlateIsClear(game);
        Assert.Equal(crowd.Select(unit => unit.uid).Order(), seen.Order());
    }

    [Fact]
    public void No_two_plates_are_drawn_on_one_another_while_a_boss_and_the_hero_walk_through_a_crowd()
    {
        using var game = Staging.Begin();
        var rows = GameEntry.DataTable.guaiDBModel.GetList();
        var (common, boss) = (rows.First(row => row.isboss != 1).Id, rows.First(row => row.isboss == 1).Id);
        // The fixed seed gives the same crowd in each run, so a failure can be repeated.
        var random = new Random(21);
        var crowd = Enumerable.Range(0, 6)
            .Select(index => Staging.Monster(900 + index, random.NextSingle() * 1.2f - 0.6f, 1.6f + random.NextSingle() * 0.8f))
            .Append(Staging.Monster(990, -2, 2)).ToList();
        foreach (var unit in crowd) unit.unitID = unit.uid == 990 ? boss : common;
        game.Enter(crowd);
        var walker = GameEntry.RoleSYS.unitDic[990];
        game.Run(1);

        // The boss crosses the crowd and back while the hero walks round it, so that the plates' ranks keep changing.
        var mostDrawn = 0;
        for (var second = 0f; second < 8; second += HeadlessGame.FrameSeconds)
        {
            // One full swing takes 8 seconds, the length of the loop: the boss is at x 2 after 2
            // seconds and at x -2 after 6, while the hero moves to the opposite side, at x -1.2
            // and 1.2.
            var across = MathF.Sin(second * MathF.PI / 4);
            walker.Aside = Vector2.Zero;
            walker.Body.Position = new Vector2(2 * across, 2 + 0.5f * MathF.Sin(second * 3));
            game.Hero.Position = new Vector2(-1.2f * across, 0.6f + 0.4f * MathF.Cos(second * 2));
            game.Step();

            var (view, screen) = (App.Stage.Camera.View, SKRect.Create(App.Screen.Size.X, App.Screen.Size.Y));
            // Plates that are still fading count too, as anything above zero opacity can be seen
            // to overlap.
            var drawn = OverheadPlate.All.Where(plate => Drawn(plate.Node.Children[0]) > 0 && plate.TryMeasure(view, out _, out _))
                .Select(plate => (plate, Box: DrawnBox(plate, view))).Where(entry => entry.Box.IntersectsWith(screen)).ToList();

            // The units walk between one layout and the next, so half the room that the layout keeps is asked for.
            foreach (var (index, (plate, box)) in drawn.Index())
            {
                // Both boxes of a pair grow by a quarter of the gap, so between two facing edges
                // the quarters add up to half of it.
                var room = SKRect.Inflate(box, PlateLayout.SideGap / 4, PlateLayout.Gap / 4);
                foreach (var (other, otherBox) in drawn.Take(index))
                {
                    var otherRoom = SKRect.Inflate(otherBox, PlateLayout.SideGap / 4, PlateLayout.Gap / 4);
                    Assert.False(room.IntersectsWith(otherRoom),
                        $"At {second:F2} s the plate at {box} is drawn on the one at {otherBox}.");
                }
            }
            mostDrawn = Math.Max(mostDrawn, drawn.Count);
        }
        // Five plates drawn in one frame prove that the crowd was really there to overlap.
        Assert.True(mostDrawn >= 5, game.DescribeScreen());
    }

    [Fact]
    public void Nothing_of_a_monster_that_the_hud_hides_is_drawn_while_one_in_the_open_shows_whole()
    {
        using var game = Staging.Begin();
        var view = App.Stage.Camera.View;
        // Only covers of at least 100 by 100 are used, since a monster behind a smaller one could
        // show past its edges.
        var covers = Covers().Where(cover => cover.Width >= 100 && cover.Height >= 100).ToList();
        var open = new SKPoint(App.Screen.Size.X / 3, App.Screen.Size.Y / 3);
        // The open spot is appended last. Zipping the covers with the bodies therefore leaves out
        // the last body, which is the one that must show.
        var middles = covers.Select(cover => new SKPoint(cover.MidX, cover.MidY)).Append(open).ToList();
        game.Enter(middles.Select((_, index) => Staging.Monster(900 + index, 0, 0)).ToList());
        var bodies = middles.Select((_, index) => GameEntry.RoleSYS.unitDic[900 + index]).ToList();
        foreach (var (middle, unit) in middles.Zip(bodies))
        {
            // The position of a body is at its feet, so half its height is added to bring its
            // middle onto the chosen point; the view's location turns screen into stage
            // coordinates.
            var feet = new SKPoint(middle.X, middle.Y + unit.Body.Bulk.Y * World.UnitSize / 2) + view.Location;
            unit.Aside = Vector2.Zero;
            // Stage pixels grow downwards and world units upwards, hence the negated Y: feet at
            // one unit right and two units down the stage become (1, -2).
            unit.Body.Position = new Vector2(feet.X, -feet.Y) / World.UnitSize;
        }
        game.Run(1);

        Assert.True(covers.Count >= 5, game.DescribeScreen());
        foreach (var (cover, unit) in covers.Zip(bodies))
        {
            var isHidden = Drawn(unit.xuetiao!.NickName) == 0 && unit.Body.Opacity == 0;
            Assert.True(isHidden, $"A monster under the HUD at {cover} shows.");
        }
        Assert.Equal(1, Drawn(bodies[^1].xuetiao!.NickName));
    }

    private static List<SKRect> Covers() => PlateLayout.Covering.Where(node => node.IsLive && node.Frame.Width > 0)
        .Select(node => node.BoxIn(App.Canvas)).ToList();

    /// <summary>
    /// A plate whose figure cannot be found counts as in sight and so faces the full check.
    /// Otherwise the middle of the figure decides, with each cover widened by the layout's gap so
    /// that a figure at the very edge of the HUD is not demanded.
    /// </summary>
    private static bool IsInSight(OverheadPlate plate, SKRect view, SKRect screen, List<SKRect> covers)
    {
        if (!plate.TryFindFigure(view, out var figure)) return true;
        var middle = new SKPoint(figure.MidX, figure.MidY);
        var seams = covers.Select(cover => SKRect.Inflate(cover, PlateLayout.Gap, PlateLayout.Gap));
        return screen.Contains(middle) && !seams.Any(seam => seam.Contains(middle));
    }

    /// <summary>How strongly a node is drawn, with the fades of all that holds it.</summary>
    private static float Drawn(Node node)
    {
        var opacity = 1f;
        // Opacities multiply up to the root, so 0.5 inside a holder of 0.8 gives 0.4, and a single
        // holder that is not live brings the result to 0.
        for (var holder = node; holder is not null; holder = holder.Parent) opacity *= holder.IsLive ? holder.Opacity : 0;
        return opacity;
    }

    // Where the plate stands now, measured as it is drawn.
    private static SKRect DrawnBox(OverheadPlate plate, SKRect view)
    {
        // Parts fainter than 0.3 or without width do not add to the box. At least one part has to
        // remain, because Aggregate without a seed throws on an empty sequence.
        var box = plate.Parts.Where(part => part.IsLive && part.Opacity >= 0.3f && part.Frame.Width > 0)
            .Select(part => part.BoxIn(App.Stage)).Aggregate(SKRect.Union);
        // The parts are measured on the stage; taking off the view's corner gives screen
        // coordinates, in which the HUD's boxes are held.
        box.Offset(-view.Left, -view.Top);
        return box;
    }

    // Where the plate will stand once it has reached its goal, measured as it is drawn.
    private static SKRect GoalBox(OverheadPlate plate, SKRect view)
    {
        var box = DrawnBox(plate, view);
        // DrawnBox already contains the present offset, so only the rest of the way is added: with
        // an offset of 10 and a goal of 30 the box moves by 20.
        box.Offset(plate.Goal.X - plate.Offset.X, plate.Goal.Y - plate.Offset.Y);
        return box;
    }

    /// <summary>
    /// Checks each shown plate against the screen, the HUD and the plates before it. Plates
    /// entirely off the screen are passed over, but one that touches it must lie wholly inside. At
    /// least two must remain, or the comparison would have had nothing to compare.
    /// </summary>
    private static void AssertEveryPlateIsClear(HeadlessGame game)
    {
        var view = App.Stage.Camera.View;
        var screen = SKRect.Create(App.Screen.Size.X, App.Screen.Size.Y);
        var covers = PlateLayout.Covering.Where(node => node.IsLive).Select(node => node.BoxIn(App.Canvas)).ToList();
        var shown = new List<SKRect>();
        foreach (var plate in OverheadPlate.All)
        {
            if (plate.IsCrowdedOut || !plate.TryMeasure(view, out _, out _)) continue;

            var box = GoalBox(plate, view);
            if (!box.IntersectsWith(screen)) continue;
            Assert.True(screen.Contains(box), $"A plate leaves the screen at {box}.");
            Assert.DoesNotContain(covers, cover => cover.IntersectsWith(box));

            // Two names side by side with less room between them read as one.
            var room = SKRect.Inflate(box, PlateLayout.SideGap / 2 - 1, PlateLayout.Gap / 2 - 1);
            Assert.DoesNotContain(shown, other => other.IntersectsWith(room));
            shown.Add(room);
        }
        Assert.True(shown.Count > 1, game.DescribeScreen());
    }

    /// <summary>
    /// The NPC is looked up among the nodes of the current stage, so this must be called while its
    /// stage is loaded; First throws when it is not there.
    /// </summary>
    private static Vector2 NpcPlace(int service)
    {
        var npc = Shipped.NpcFor(service);
        return App.Stage.Subtree().First(node => node.Get<NpcScript>()?.npcId == npc.Id).Position;
    }

    private static Vector2 Centre(SKRect box) => new(box.MidX, box.MidY);

    /// <summary>
    /// Gives the role the potions, skills and rage skill behind the twelve buttons that the first
    /// test counts, so a change here has to be matched there.
    /// </summary>
    private static void Armed(RoleData role)
    {
        role.WithItem(ItemIds.MediumHealingPotion, 48).WithItem(ItemIds.MediumManaPotion, 120);
        role.WithItem(ItemIds.LargeHealingPotion, 6).WithItem(ItemIds.LargeManaPotion, 3);
        role.WithSkills(8, 3, 19, SkillIds.MagicShield, SkillIds.SummonDivineBeast);
        role.skillcls.nuSkillId = Shipped.RageSkill.Id;
    }
}
