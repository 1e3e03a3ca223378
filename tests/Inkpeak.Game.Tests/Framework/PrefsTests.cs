/*
 * Checks how preferences are saved, defaulted, recovered and announced, partly through a whole
 * game and partly on Prefs over a MemoryFileStore. A new Prefs on the same store plays the part of
 * the next start: it sees what reached the file and nothing that is still only in memory.
 */
namespace Inkpeak.Game.Tests;

public sealed class PrefsTests
{
    private const LocalPrefsDataMgr.EventName Music = LocalPrefsDataMgr.EventName.BGMVolume;

    [Fact]
    public void A_change_reaches_the_file_soon_even_if_the_game_never_quits()
    {
        using var game = TestGame.AtTitle();
        GameEntry.LocalPrefs.SetString("acct", "沈听澜");
        GameEntry.LocalPrefs.SetFloatAdd("zoom", 0.25f);
        game.Run(1);
        var stored = new Prefs(game.Files);
        // Adding to the absent "zoom" starts from 0. FrameRate is not set here; the game stores
        // the 2 by itself.
        Assert.Equal(("沈听澜", 0.25f, 2), (stored.GetString("acct"), stored.GetFloat("zoom"), stored.GetInt("FrameRate")));
        // Each type has its own set of keys, so "acct", stored as a string, is unknown as an int
        // and gives the default passed in.
        Assert.Equal(7, stored.GetInt("acct", 7));
    }

    [Fact]
    public void Defaults_do_not_overwrite_what_the_player_chose()
    {
        using var game = TestGame.AtTitle();
        GameEntry.Data.LocalPrefsDataMgr.SetFloat(Music, 0.1f);
        GameEntry.Quality.SetFrameRate(QualityManager.FrameRate.Low);
        // The second boot applies the defaults again, this time over files that already hold the
        // player's values.
        game.Quit().Boot();
        Assert.Equal(0.1f, GameEntry.Data.LocalPrefsDataMgr.GetFloat(Music));
        Assert.Equal(QualityManager.FrameRate.Low, GameEntry.Quality.CurrFrameRate);
    }

    /// <summary>
    /// Cut-off JSON and an array are kept aside. A bare null, or a readable object with a broken or
    /// unknown entry inside, is not; the volume falls back to 1 in each case.
    /// </summary>
    [Theory]
    [InlineData("""{ "acct": { "Te""", true)]
    [InlineData("[1]", true)]
    [InlineData("null", false)]
    [InlineData("""{ "dicFloat": { "Text": "{ oops" } }""", false)]
    [InlineData("""{ "dicFloat": { "Text": "{ \"Unheard\": 1 }" } }""", false)]
    public void Damaged_settings_give_the_defaults(string text, bool isKeptAside)
    {
        using var game = new HeadlessGame();
        game.Files.WriteText(Prefs.FileName, text);
        game.Boot();
        Assert.Equal(1, GameEntry.Data.LocalPrefsDataMgr.GetFloat(Music));
        Assert.Equal(isKeptAside, game.Files.Exists("prefs.damaged1.json"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again(int stepsBeforeFailure)
    {
        var files = new MemoryFileStore();
        var prefs = new Prefs(files);
        prefs.SetInt("a", 1);
        prefs.Save();
        prefs.SetInt("a", 2);
        // The store gives out after this many steps. Even with one step done the old value must
        // still be readable, so the file may not be replaced by the first step of a save.
        files.StepsLeft = stepsBeforeFailure;
        prefs.Save();
        Assert.Equal(1, new Prefs(files).GetInt("a"));
        files.StepsLeft = int.MaxValue;
        // No setter is called in between, so the failed save must have left the change marked as
        // unsaved.
        prefs.Save();
        Assert.Equal(2, new Prefs(files).GetInt("a"));
    }

    [Fact]
    public void A_switch_is_heard_twice_and_an_unneeded_default_not_at_all()
    {
        var (events, heard) = (new CommonEvent(), new List<object?>());
        var prefs = new LocalPrefsManager(new Prefs(new MemoryFileStore()), events);
        events.AddEventListener("X", heard.Add);
        prefs.SetBool("X", true, "p");
        prefs.SetBoolHas("X", false);
        // SetBool raises the event twice, with null and then with the parameter. SetBoolHas finds
        // a stored value, so it neither raises the event nor writes its false.
        Assert.Equal([null, "p"], heard);
        Assert.True(prefs.GetBool("X"));
    }
}
