/*
 * Checks how rows are found once they are in a table, by id, by name or by path, and how number
 * lists inside text columns are parsed. The tables are filled by hand, so no file is read.
 */
namespace Inkpeak.Game.Tests;

public sealed class TableLookupTests
{
    private readonly DataTableManager tables = new();

    [Fact]
    public void The_last_row_of_an_id_wins_but_the_first_of_a_name()
    {
        Sys_TemplateEntity[] rows = [new() { Id = 5, AssetPath = "units/wolf" }, new() { Id = 5, AssetPath = "effects/wolf" }];

        var templates = tables.Sys_TemplateDBModel.Add(rows);

        // The list keeps both rows although they share an id. The lookup by id returns the later
        // one, while the name, taken from the last part of the path, stays with the first.
        Assert.Equal(rows, templates.GetList());
        Assert.Same(rows[1], templates.GetDic(5));
        Assert.Same(rows[0], templates.GetEntity("wolf"));
        Assert.Null(templates.GetDic(6));
    }

    [Fact]
    public void Music_goes_by_bare_file_name_and_sounds_by_whole_path()
    {
        var music = tables.Sys_BGMDBModel.Add(new Sys_BGMEntity { AssetPath = "audio/music/main.mp3" });
        var sounds = tables.Sys_AudioDBModel.Add([new() { AssetPath = "ui/tap" }, new() { AssetPath = "hit", Priority = 200 }]);

        // Music loses both its folder and its extension, so "main" is found and "main.mp3" is not.
        Assert.NotNull(music.GetEntity("main"));
        Assert.Null(music.GetEntity("main.mp3"));
        Assert.Null(sounds.GetEntity("tap"));
        // A sound whose priority is left at 0 gets 128, while a priority that is set stays as it
        // is.
        Assert.Equal(128, sounds.GetEntity("ui/tap")!.Priority);
        Assert.Equal(200, sounds.GetEntity("hit")!.Priority);
    }

    [Theory]
    [InlineData(OrvaneLanguage.Chinese, 1, -1)]
    [InlineData(OrvaneLanguage.English, -1, 1)]
    public void Forms_go_by_the_path_of_the_language_or_else_the_Chinese_one(
        OrvaneLanguage language, int byChinese, int byEnglish)
    {
        var forms = new DataTableManager(language).Sys_UIFormDBModel.Add(
            new Sys_UIFormEntity { Id = 1, AssetPath_Chinese = "Beibao", AssetPath_English = "Bag" },
            new Sys_UIFormEntity { Id = 2, AssetPath_Chinese = "Ditu", AssetPath_English = " " });

        // "Ditu" is found in both languages because its English path is only a space, which counts
        // as missing. A form that has a path for the current language is not found by the other
        // one.
        Assert.Equal([byChinese, byEnglish, 2], new[] { "Beibao", "Bag", "Ditu" }.Select(forms.GetIdByName));
    }

    [Fact]
    public void Lists_skip_what_is_not_a_number_without_shifting_their_pairs()
    {
        Assert.Equal([1, 3], CommaList.Ints(" 1 ,x,,3"));
        Assert.Empty(CommaList.Ints(""));
        // The pairs are matched by position before bad entries are dropped. "x" takes the 2 with
        // it, so 503 still gets 1, and 504 has no partner and is left out.
        Assert.Equal([(501, 3), (503, 1)], CommaList.Pairs("501,x, 503,504", "3,2,1"));
        // Groups that are empty, not numeric or only one number long are skipped. A third number,
        // such as the 9, is ignored.
        Assert.Equal([(1001, 3), (1003, 2)], CommaList.Groups("1001, 3;;1002,x;7;1003,2,9"));
    }
}
