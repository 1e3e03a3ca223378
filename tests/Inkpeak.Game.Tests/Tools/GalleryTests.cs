/*
 * Takes the gallery's pictures one by one and inspects the game that stands behind each. A picture
 * is prepared by Take, which sets up the role, refuses one that play could not lead to, and hands
 * the running game to a callback; the drawing and the wheel are tested inside that callback. The
 * remaining test compares the names of the pictures with the form table, so a new form needs a
 * picture whose name begins with its class.
 */
namespace Inkpeak.Game.Tests;

public sealed class GalleryTests
{
    /// <summary>
    /// The names must be unique, because the test finds its picture again with Single.
    /// </summary>
    public static TheoryData<string> ShotNames => [.. Shot.All().Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(ShotNames))]
    public void Every_picture_of_the_gallery_plays_and_draws_without_an_error_at_rest_and_its_lists_in_front_take_the_wheel(
        string name)
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        Shot.All().Single(shot => shot.Name == name).Take(game =>
        {
            // A player looking at the screen sees the plates over the heads at rest, none caught half faded.
            var fading = OverheadPlate.All.Where(plate => plate.IsFading).Select(plate => plate.Unit?.NickName ?? "townsfolk");
            // Comparing joined names with an empty string makes a failure say whose plates were
            // fading.
            Assert.Equal("", string.Join(", ", fading));
            game.Draw(surface.Canvas);
            AssertListsTakeTheWheel(game);
        });
    }

    public static TheoryData<string> UnreachableRoles =>
    [
        "past the level table", "a breakthrough without rebirths", "a raised pet", "kills past the card",
        "a claim before its target", "claims past the row's most", "rebirths counted that never were", "a talent out of order",
        "a dig longer than a dig", "a sign-in after the save",
    ];

    [Theory]
    [MemberData(nameof(UnreachableRoles))]
    public void A_picture_of_a_role_that_play_cannot_reach_is_refused(string kind)
    {
        // The last arm serves "a raised pet", a skeleton at level 2. A new kind needs an arm of
        // its own, or it would test the pet again under another name. Most arms overstep a limit
        // by little: the dig, for one, has DigSeconds + 1 seconds left.
        Action<RoleData> fixture = kind switch
        {
            "past the level table" => role => role.WithLevel(Shipped.Tables.lvlDBModel.GetList()[^1].Id + 1),
            "a breakthrough without rebirths" => role => role.WithLevel(60).With(stats => stats.Xiuzhencishu = 1),
            "kills past the card" => role => role.shuxingcls.guaitujiDic[101] = new TujiCls { yishageshu = 21 },
            "a claim before its target" => role =>
                role.taskcls.Chengjius[AchievementIds.SignIns] = new() { LingquCishu = 2, Xianzaizhi = 5 },
            "claims past the row's most" => role =>
                role.taskcls.Chengjius[AchievementIds.TalentsLit] = new() { LingquCishu = 8, Xianzaizhi = 40 },
            "rebirths counted that never were" => role =>
                role.WithAchievements(new Dictionary<int, int> { [AchievementIds.Rebirths] = 1 }),
            "a talent out of order" => role => role.WithLevel(60).With(stats => (stats.zhuanshencishu, stats.TianfuList) = (1, [2])),
            "a dig longer than a dig" => role =>
                role.With(stats => (stats.IsWakuangzhong, stats.shengyushijian) = (true, MiningRules.DigSeconds + 1)),
            "a sign-in after the save" => role => role.With(stats => stats.qiandaoTime = role.lastUpdataTime.AddDays(1)),
            _ => role => role.zhaohuanshoucls.chongwus = [new() { name = PetKind.Skeleton.Name, level = 2 }],
        };
        // The picture does nothing beyond its role, so the exception can come only from Take's
        // handling of that role.
        var shot = Shot.InGame("unreachable", fixture, _ => { });

        Assert.StartsWith("No player can reach", Assert.Throws<InvalidOperationException>(() => shot.Take(_ => { })).Message);
    }

    [Fact]
    public void The_gallery_pictures_every_form_of_the_form_table()
    {
        // A picture is named after its form's class, and perhaps a variant after a dash.
        var forms = Shot.All().Select(shot => shot.Name.Split('-')[0]).ToHashSet();
        // "Name-variant" counts as "Name", so one picture of any variant is enough for a form.
        var unpictured = Shipped.Tables.Sys_UIFormDBModel.GetList().Select(row => row.AssetPath_Chinese).Except(forms);
        Assert.Equal("", string.Join(' ', unpictured));
    }

    /// <summary>A wheel turned over the middle of a list of the front form moves that list, or one inside it.</summary>
    private static void AssertListsTakeTheWheel(HeadlessGame game)
    {
        // The offsets and the centres of the lists are read below, so the layout must be up to
        // date first.
        App.UpdateLayout();
        // The form with the highest order is the one in front. With no active form, the lists of
        // the whole canvas are tried.
        var front = GameEntry.UI.OpenForms.Where(form => form.IsActive).MaxBy(form => form.Node.Order);
        // A list that overflows by no more than 1 has nowhere to go and is passed over.
        var lists = (front?.Node ?? App.Canvas).Subtree().OfType<ScrollView>().Where(list => list is { IsLive: true, MaxOffset: > 1 });
        // The lists are gathered before the first turn of the wheel, as scrolling may change the
        // tree that the query walks.
        foreach (var list in lists.ToList())
        {
            // A list nested under the pointer may take the wheel in place of the outer one, so
            // movement of any of them will do.
            var within = list.Subtree().OfType<ScrollView>().ToList();
            var before = within.Select(view => view.Offset).ToList();
            // The wheel turns towards the side with more room: at offset 0 of 100 by -1, at 80 of
            // 100 by 1. A turn towards the near end might move nothing.
            var notches = list.Offset < list.MaxOffset / 2 ? -1 : 1;
            game.Post(new InputEvent.WheelTurned(list.ScreenCentre, notches)).Run(0.5f);
            Assert.True(!within.Select(view => view.Offset).SequenceEqual(before), $"{list} of {front?.Node} did not move");
        }
    }
}
