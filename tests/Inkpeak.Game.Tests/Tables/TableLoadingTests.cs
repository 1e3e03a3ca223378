/*
 * Checks how tables get from the resource store into memory, both for the files that ship with the
 * build and for an in-memory store with most files missing. Loading is spread over tasks and
 * frames: the tasks read the tables, and the completion callback comes through the time manager in
 * a later frame. NextFrame therefore plays the part of the game loop.
 */
namespace Inkpeak.Game.Tests;

public sealed class TableLoadingTests
{
    private readonly MemoryFileStore resources = new();
    private readonly TaskManager tasks = new();
    private readonly TimeManager time;

    public TableLoadingTests()
    {
        // App has to be started with the in-memory store before its clock is handed to the time
        // manager.
        App.Start(new Platform { Resources = resources });
        time = new TimeManager(App.Time);
    }

    [Fact]
    public void The_build_ships_exactly_the_tables_that_the_game_loads()
    {
        using var log = new LogRecorder();
        var shipped = new Platform().Resources;

        var tables = DataTableManager.LoadFrom(shipped);

        Assert.Empty(log.Errors);
        // Both sides are compared in ordinal order, so a missing file and a file without a table
        // both fail.
        Assert.Equal(
            shipped.List(TableSchema.Folder).Select(Path.GetFileName),
            tables.All.Select(table => table.DataTableName).Order(StringComparer.Ordinal));
        Assert.NotEqual(-1, tables.Sys_UIFormDBModel.GetIdByName("FormDialog"));
    }

    [Fact]
    public void Loading_ends_in_the_next_frame_even_when_tables_are_missing()
    {
        using var log = new LogRecorder();
        resources.Write("DataTable/lvl", new TableSchema(typeof(lvlEntity)).Write([new lvlEntity { Id = 1, jingyan = 40 }]));
        var tables = new DataTableManager();
        var rowsAtCompletion = new List<int>();

        tables.LoadDataAllTable(tasks, time, () => rowsAtCompletion.Add(tables.lvlDBModel.Count));
        tasks.OnUpdate();
        // The first update does not report completion yet. The callback comes in the next frame,
        // when the one existing row is already loaded.
        Assert.Empty(rowsAtCompletion);
        NextFrame();
        Assert.Equal([1], rowsAtCompletion);
        NextFrame();

        Assert.Single(rowsAtCompletion);
        // Only the lvl file exists, so each other table logs one error without holding up the
        // rest.
        Assert.Equal(tables.All.Count - 1, log.Errors.Count);
        Assert.Contains("[DataTable] 数据表 item 加载失败, buffer 为 null", log.Errors);
    }

    /// <summary>
    /// French has no file of its own and falls back to Chinese. The encoding suffix of the second
    /// locale does not disturb the match.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "Chinese")]
    [InlineData("en_US.UTF-8", "English")]
    public void Texts_come_from_the_file_of_the_system_language_and_the_last_of_a_key_wins(string locale, string file)
    {
        using var stream = new MMO_MemoryStream();
        // The header says two rows of two columns. Both rows use the key "ok", so one entry with
        // the later text remains.
        stream.WriteInt(2);
        stream.WriteInt(2);
        foreach (var text in new[] { "ok", "first", "ok", "second" }) stream.WriteUTF8String(text);
        resources.Write($"DataTable/Localization/{file}", stream.ToArray());

        LocalizationManager.Init(locale);
        var texts = new LocalizationDBModel(GameEntry.CurrLanguage);
        // Changing the language before loading shows that the file is chosen by the language given
        // to the constructor.
        GameEntry.CurrLanguage = default;
        texts.LoadData(tasks.CommonGroup, time);
        tasks.CommonGroup.Run();
        NextFrame();

        Assert.Equal("second", Assert.Single(texts.LocalizationDic).Value);
    }

    private void NextFrame()
    {
        // Time moves first, then the time manager and the tasks are updated, as a game frame would
        // do.
        App.Step(0.1f);
        time.OnUpdate();
        tasks.OnUpdate();
    }
}
