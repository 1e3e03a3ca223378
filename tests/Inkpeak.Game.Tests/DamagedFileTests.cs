/*
 * Breaks one thing at a time in a headless game and checks the message, the logged errors and the
 * progress that survives. Files are spoiled either in a copy of the shipped resources before
 * booting or in the player's own files after quitting; other tests stop the disk from writing or
 * make server code throw. Tests that expect logged errors set ToleratesErrors, and TakeErrors
 * hands the errors over and empties the list, so a later check sees only new ones.
 */
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

/// <summary>What the player is told, and what is kept, when files are damaged, the disk is full or a request fails.</summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// Given to the role before anything breaks, so finding it again shows that the progress itself
    /// came back.
    /// </summary>
    private const int Gold = 4321;

    public enum Damage
    {
        Missing,
        Empty,
        Halved,
        Noise,

        /// <summary>Longer than a file that is read whole can be, as a sparse file may claim to be.</summary>
        TooLong,
    }

    private static Sys_SceneEntity Town => Shipped.Stage(StageIds.Town);

    [Theory]
    [InlineData("Sys_UIForm", Damage.Missing)]
    [InlineData("item", Damage.Halved)]
    [InlineData("item", Damage.Noise)]
    [InlineData("lvl", Damage.Empty)]
    public void A_damaged_table_is_named_and_no_role_can_log_in(string table, Damage damage)
    {
        var resources = ShippedWith($"{TableSchema.Folder}/{table}", damage);
        using var game = new HeadlessGame { Resources = resources, ToleratesErrors = true }.Prepare().Boot();

        Assert.Contains(table, game.Texts);
        Assert.Contains(game.TakeErrors(), error => error.Contains(table));
        Assert.Empty(GameEntry.UI.OpenForms);
        game.Tap("退出");
        Assert.True(App.QuitRequested);
    }

    /// <summary>
    /// The {0} is filled with the town's scene path, as the role logs in there and so meets the
    /// damaged map at once.
    /// </summary>
    [Theory]
    [InlineData("Maps/{0}.txt", Damage.Missing)]
    [InlineData("Maps/{0}.txt", Damage.Noise)]
    [InlineData("MapData/m{0}.json", Damage.Halved)]
    public void A_damaged_map_is_reported_and_the_role_can_travel_on(string path, Damage damage)
    {
        using var game = new HeadlessGame { Resources = ShippedWith(path.Replace("{0}", Town.ScenePath), damage) };
        // A null surface discards what is drawn; the drawing code still runs, and that is enough
        // to show that it copes without the map.
        using var surface = SKSurface.CreateNull(540, 960);
        game.Prepare(role => role.WithGold(Gold)).Boot().LogIn();

        Assert.Contains("地图文件", game.Dialog);
        game.Tap("确定").Open<Formchuansong>();
        game.Draw(surface.Canvas);
        // The next stage has a sound map, and reading the gold after a restart proves that the
        // role was saved from there.
        Assert.Equal(Gold, game.EnterStage(StageIds.Town + 1).Restart().Stats.jinbi);
        Assert.Null(game.Dialog);
    }

    [Theory]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Halved)]
    [InlineData(Damage.Noise)]
    [InlineData(Damage.TooLong)]
    public void A_damaged_save_is_reported_and_the_previous_one_played(Damage damage)
    {
        using var game = TestGame.InTown(role => role.WithGold(Gold)).Quit();
        // Only the current save is spoiled. The gold was in the role from the start, so the
        // earlier save holds it too.
        Spoil(game.Files, new SaveStore(game.Files).SavePath(HeadlessGame.Account), damage);
        game.ToleratesErrors = true;

        game.Boot().LogIn();

        Assert.Contains("已恢复", game.Dialog);
        Assert.Equal(Gold, game.Stats.jinbi);
    }

    [Fact]
    public void Unknown_looks_and_huge_sign_levels_in_a_save_are_shown_without_errors()
    {
        const int Unknown = 98765;
        using var surface = SKSurface.CreateNull(540, 960);
        using var game = TestGame.InTown(role =>
        {
            var own = role.shuxingcls;
            // No look has this id, and it is set both as the one worn and among those owned, so
            // the forms meet it in both places.
            own.currentChenghaoId = own.currentChibangId = own.currentShizhuangId = Unknown;
            own.chenghaoList.Add(Unknown);
            own.chibangDict[Unknown] = new ChibangCls { chibangId = Unknown };
            own.shizhuangDict[Unknown] = new ShizhuangCls { shizhuangId = Unknown, expireTime = CostumeRules.Permanent };
            foreach (var field in RoleFields.DizhiFields) typeof(Shuxingcls).GetProperty(field)!.SetValue(own, int.MaxValue);
        });

        Action[] openings =
        [
            () => game.Open<FormChenghao>(), () => game.Open<FormChibang>(), () => game.Open<FormShizhuang>(),
            () => game.Open<Formshuxing>(), () => game.Open<Formdizhi>(),
        ];
        foreach (var open in openings)
        {
            open();
            game.Draw(surface.Canvas);
        }
        // Every sign level counts as no more than TopLevel in the total. Added up as they are, the
        // values would overflow: two of int.MaxValue already give -2.
        Assert.Contains($"总等级 {RoleFields.DizhiFields.Count * SignItems.TopLevel}", game.Texts);
    }

    [Fact]
    public void Damaged_settings_are_reported_once()
    {
        using var game = TestGame.AtTitle().Quit();
        Spoil(game.Files, Prefs.FileName, Damage.Halved);

        Assert.Contains("prefs.damaged1.json", game.Boot().Dialog);
        // The second boot has nothing to tell, so the settings file must be readable again by
        // then.
        Assert.Null(game.Quit().Boot().Dialog);
    }

    [Fact]
    public void A_full_disk_is_reported_and_progress_is_saved_once_there_is_room()
    {
        var disk = new MemoryFileStore();
        using var game = new HeadlessGame { Files = disk, ToleratesErrors = true };
        game.Prepare(role => role.WithGold(Gold)).Boot().LogIn();
        // Set after logging in, so that booting and the first saves succeed and only the two
        // changes below meet the full disk.
        disk.StepsLeft = 0;
        GameEntry.Server.AddGold(1);
        App.Prefs.SetInt("chosen", 7);

        // Both are told, the role's save and the prefs, in whichever order they fail.
        var dialogs = Enumerable.Range(0, 2)
            .Select(_ => game.RunUntil(() => game.Dialog is not null, frameSeconds: 1).Dialog!)
            .Select(dialog => (dialog, game.Tap("确定")).dialog)
            .ToList();
        // Either message may come first. The list above has already been run to its end, so both
        // checks look at the same two dialogs and no frames are played again.
        Assert.Contains(dialogs, dialog => dialog.Contains("进度未能保存"));
        Assert.Contains(dialogs, dialog => dialog.Contains("设置未能保存"));

        disk.StepsLeft = int.MaxValue;
        // The tuple is evaluated from left to right, so the setting is read after the restart and
        // comes from the file.
        Assert.Equal((Gold + 1, 7), (game.Restart().Stats.jinbi, App.Prefs.GetInt("chosen")));
    }

    [Fact]
    public void A_request_that_fails_is_reported_and_the_game_plays_on_from_the_last_save()
    {
        using var game = TestGame.InTown(role => role.WithGold(Gold));
        game.ToleratesErrors = true;
        var server = GameEntry.Server;
        // A command without a handler is chosen, so the route added here replaces none of the
        // game's own.
        var unanswered = Enum.GetValues<CMD>().First(cmd => !server.Commands.Contains(cmd));
        // The gold is added before the throw, so 4821 in place of 4321 would show that a failed
        // request had kept its change.
        server.Handlers.Routes.On(unanswered, () =>
        {
            server.AddGold(500);
            throw new InvalidOperationException("a fault of the handler's own");
        });

        GameEntry.netSvc.SendMsg(unanswered);
        game.Settle().RunUntil(() => !GameEntry.UI.IsOpen<FormLoading>()).Settle();

        Assert.Single(game.TakeErrors());
        Assert.Contains(game.Tips, tip => tip.Contains("操作失败"));
        // This is the client's copy; the next line checks the one in the save.
        Assert.Equal(Gold, GameEntry.RoleSYS.RoleDatas!.shuxingcls.jinbi);
        Assert.Equal(Gold, game.EnterStage(StageIds.Town + 1).Restart().Stats.jinbi);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_request_that_fails_in_a_fight_leaves_the_fight_going_on()
    {
        using var game = TestGame.InTown(role => role.WithGold(Gold)).EnterStage(StageIds.Town + 1);
        game.ToleratesErrors = true;
        var server = GameEntry.Server;
        var unanswered = Enum.GetValues<CMD>().First(cmd => !server.Commands.Contains(cmd));
        server.Handlers.Routes.On(unanswered, () => throw new InvalidOperationException("a fault of the handler's own"));

        GameEntry.netSvc.SendMsg(unanswered);
        // One more second is played after the loading form closes, to show that the fight runs on.
        game.Settle().RunUntil(() => !GameEntry.UI.IsOpen<FormLoading>()).Run(1);

        Assert.Single(game.TakeErrors());
        AssertFighting(game);
    }

    [Fact]
    public void A_frame_of_the_world_that_fails_keeps_none_of_its_changes_and_the_fight_goes_on()
    {
        using var game = TestGame.InTown(role => role.WithGold(Gold).WithLevel(10)).EnterStage(StageIds.Town + 1);
        game.ToleratesErrors = true;
        var server = GameEntry.Server;
        var isArmed = true;
        // A wounded role heals in the world's frames, and no request of an idle player tells of it.
        server.Role.shuxingcls.Hp = 1;
        // Throws while the server is sending the health message, after adding gold. The flag is
        // cleared before the throw, so only one frame fails and the following ones can recover.
        server.Replying += msg =>
        {
            if (!isArmed || msg.cmd != CMD.pshhpmp) return;
            isArmed = false;
            server.Role.shuxingcls.jinbi += 500;
            throw new InvalidOperationException("a fault in the world's frame");
        };

        game.RunUntil(() => !isArmed, limitSeconds: 30).Settle().RunUntil(() => !GameEntry.UI.IsOpen<FormLoading>()).Run(1);

        Assert.Single(game.TakeErrors());
        Assert.Contains(game.Tips, tip => tip.Contains("操作失败"));
        // The server's role and the client's copy must both be without the extra 500.
        Assert.Equal((Gold, Gold), (game.Stats.jinbi, GameEntry.RoleSYS.RoleDatas!.shuxingcls.jinbi));
        AssertFighting(game);
        Assert.Equal(Gold, game.Restart().Stats.jinbi);
    }

    /// <summary>
    /// Callers must take the errors they expect first, as the last check allows none. More than one
    /// unit is asked for, since a single one could be the role alone.
    /// </summary>
    private static void AssertFighting(HeadlessGame game)
    {
        Assert.True(GameEntry.Server.world.IsRunning);
        Assert.Equal(StageIds.Town + 1, GameEntry.RoleSYS.DangqianStageId);
        Assert.True(SceneCtrl.Instance!.Units.Children.Count > 1, "The stage's monsters are shown again.");
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Listing a folder leaves out its subfolders, so Localization is named on its own. The damage
    /// is done to the copy once it is filled, and the shipped files stay as they are.
    /// </summary>
    private static MemoryFileStore ShippedWith(string damagedPath, Damage damage)
    {
        var (shipped, copy) = (new Platform().Resources, new MemoryFileStore());
        string[] folders = [TableSchema.Folder, $"{TableSchema.Folder}/Localization", "Maps", "MapData"];
        foreach (var path in folders.SelectMany(shipped.List)) copy.Write(path, shipped.Read(path));
        Spoil(copy, damagedPath, damage);
        return copy;
    }

    /// <summary>
    /// Reads the file first, so it must exist even when it is to go missing. Halved rounds down,
    /// 101 bytes leaving 50, and Noise keeps the length. The fixed seed gives the same noise on
    /// every run.
    /// </summary>
    private static void Spoil(IFileStore files, string path, Damage damage)
    {
        var bytes = files.Read(path);
        if (damage == Damage.Noise) new Random(1).NextBytes(bytes);
        files.Write(path, damage switch { Damage.Empty => [], Damage.Halved => bytes[..(bytes.Length / 2)], _ => bytes });
        if (damage == Damage.Missing) files.Delete(path);
        // Only the memory store can claim a length that it does not hold, so this damage needs
        // one.
        if (damage == Damage.TooLong) ((MemoryFileStore)files).Stretch(path, 3L << 30);
    }
}
