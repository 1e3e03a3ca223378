/*
 * Feeds broken text, a file that cannot be read and a folder in place of a file to GameSettings
 * and Prefs, then checks the values used, what the player is told and what stays in the store. Bad
 * settings fall back one by one and are listed in Refused. The prefs tests boot a game over a
 * prepared store, since trouble with the file is met at start.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The operator's settings file and the player's prefs file, when what they hold cannot be used.</summary>
public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a folder of its own, which
    /// Dispose deletes with its content.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("inkpeak-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A bad value costs its own default and no other: the first row refuses the iterations but
    /// keeps the token. Names match in any case, an unknown name is refused as well, comments and a
    /// trailing comma are accepted, and text that is not a JSON object is reported under the file's
    /// name.
    /// </summary>
    [Theory]
    [InlineData("""{ "PasswordIterations": 2000000000, "BattleToken": "abc" }""", 210_000, "abc", "PasswordIterations")]
    [InlineData("""{ "passwordIterations": 5000, "BattleToken": "" }""", 5000, "zorvy", "BattleToken")]
    [InlineData("""{ "PasswordIterations": "many", "DeveloperKeys": 1 }""", 210_000, "zorvy", "PasswordIterations|DeveloperKeys")]
    [InlineData("""{ "ChatGroupAddress": "file:///bin/sh", "AdvertSpaceId": -1 }""", 210_000, "zorvy", "ChatGroupAddress|AdvertSpaceId")]
    [InlineData("""{ "PasswordIteration": 1 }""", 210_000, "zorvy", "PasswordIteration")]
    [InlineData("""{ "BattleToken": null, }""", 210_000, "zorvy", "BattleToken")]
    [InlineData("[1]", 210_000, "zorvy", "settings.json")]
    [InlineData("{", 210_000, "zorvy", "settings.json")]
    [InlineData("""{ "BattleToken": "abc", /* a note */ }""", 210_000, "abc", "")]
    public void Each_setting_outside_its_range_gets_its_default_and_is_named(
        string text, int iterations, string token, string refused)
    {
        var files = new MemoryFileStore();
        files.WriteText(GameSettings.FileName, text);

        var settings = GameSettings.Load(files);

        Assert.Equal((iterations, token), (settings.PasswordIterations, settings.BattleToken));
        // Without the option, the row that refuses nothing would split into one empty name and the
        // counts would differ.
        var names = refused.Split('|', StringSplitOptions.RemoveEmptyEntries);
        // Zip stops at the shorter list, so a missing or extra refusal would go unnoticed without
        // this check.
        Assert.Equal(names.Length, settings.Refused.Count);
        Assert.All(names.Zip(settings.Refused), pair => Assert.Contains(pair.First, pair.Second));
    }

    [Fact]
    public void Refused_settings_are_told_once_at_the_zone_list()
    {
        using var game = new HeadlessGame();
        game.Files.WriteText(GameSettings.FileName, """{ "PasswordIterations": 2000000000 }""");

        Assert.Contains("PasswordIterations", game.Boot().Dialog);
        // One tap leaves no dialog, so the refusal is not told a second time.
        Assert.Null(game.Tap("确定").Dialog);
        Assert.Equal(210_000, GameEntry.Settings.PasswordIterations);
    }

    [Fact]
    public void Each_damaged_prefs_file_is_kept_under_a_name_of_its_own()
    {
        using var game = TestGame.AtTitle().Quit();
        // The second round meets a store that already holds prefs.damaged1.json, so the next free
        // number must be used. Each round quits its game before the next damage is written, so no
        // running game can save over it.
        foreach (var damage in new[] { "{ first", "{ second" })
        {
            game.Files.WriteText(Prefs.FileName, damage);
            game.Boot();
            Assert.Contains(damage == "{ first" ? "prefs.damaged1.json" : "prefs.damaged2.json", game.Dialog);
            game.Quit();
        }

        Assert.Equal(("{ first", "{ second"), (game.Files.ReadText("prefs.damaged1.json"), game.Files.ReadText("prefs.damaged2.json")));
    }

    [Fact]
    public void Prefs_that_cannot_be_read_now_are_left_as_they_are_and_read_once_they_can()
    {
        var disk = new MemoryFileStore();
        using var game = new HeadlessGame { Files = disk }.Boot();
        App.Prefs.SetInt("chosen", 7);
        game.Quit();
        // Taken after the quit, when the 7 has been written, as the state that must survive the
        // blocked start.
        var kept = disk.Read(Prefs.FileName);

        // The file is there, but nobody may read it, as after a change of its permissions.
        disk.ReadFault = path => path == Prefs.FileName ? new UnauthorizedAccessException($"Access to '{path}' is denied.") : null;
        using (var blocked = new HeadlessGame { Files = disk }.Boot())
        {
            Assert.Contains("暂时无法读取", blocked.Dialog);
            // App.Prefs now belongs to the blocked game, so the 8 lives in its memory alone.
            App.Prefs.SetInt("chosen", 8);
            // Two seconds give a delayed save its chance, and quitting gives another; neither may
            // write over a file that could not be read.
            blocked.Run(2).Quit();
        }

        // The fault has to be lifted first, since the comparison below reads the same path.
        disk.ReadFault = null;
        Assert.Equal(kept, disk.Read(Prefs.FileName));
        // Being unreadable for now is not damage, so the file must not have been moved aside
        // either.
        Assert.DoesNotContain(disk.List(""), path => path.Contains("damaged"));
        using var later = new HeadlessGame { Files = disk }.Boot();
        Assert.Equal(7, App.Prefs.GetInt("chosen"));
    }

    [Fact]
    public void A_prefs_file_that_is_a_folder_is_kept_aside_and_the_settings_written()
    {
        // A folder holds the file's name, so prefs can be neither read nor written there until it
        // is moved. This needs a real disk, hence DiskFileStore.
        Directory.CreateDirectory(Path.Combine(folder.FullName, Prefs.FileName));
        var files = new DiskFileStore(folder.FullName);
        using var game = new HeadlessGame { Files = files }.Boot();
        Assert.Contains("prefs.damaged1.json", game.Dialog);
        App.Prefs.SetInt("chosen", 7);

        // Lets the delayed save run; the new Prefs below then reads from the disk and not from the
        // game's memory.
        game.Run(1);
        Assert.Equal(7, new Prefs(files).GetInt("chosen"));
        // The folder is renamed as it is and remains a folder.
        Assert.True(Directory.Exists(Path.Combine(folder.FullName, "prefs.damaged1.json")));
    }
}
