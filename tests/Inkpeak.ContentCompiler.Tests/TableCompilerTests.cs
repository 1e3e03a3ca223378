/*
 * Checks how csv tables are compiled, by writing them to a temporary folder and reading back the
 * binary table or the faults. Most cases go through Compile, which handles the music table alone;
 * the last test runs CompileAll over the whole folder. The constructor must make the tables folder
 * first, because the tests write into it. Faults gather in the one ContentBuild that a test's
 * steps share.
 */
namespace Inkpeak.ContentCompiler.Tests;

public sealed class TableCompilerTests : IDisposable
{
    private static readonly TableSchema Music = new(typeof(Sys_BGMEntity));

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly ContentBuild build;

    public TableCompilerTests()
    {
        folder.CreateSubdirectory("tables");
        build = new ContentBuild(folder.FullName, folder.FullName);
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Compiles_what_a_spreadsheet_or_a_person_writes()
    {
        // Puts a byte order mark, a comment with a lone quote, blank lines and a quoted cell with
        // doubled quotes, a line break and a '#' into one table. The break inside the cell comes
        // back as a plain \n, empty cells as "" or 0, and the absent IsLoop column as 0.
        Compile("\uFEFF# an odd \" in a comment\r\nId,Volume,AssetPath\r\n\r\n1,0.5,\"松, \"\"风\"\"\r\n# kept\"\r\n2,,\r\n");

        Assert.Empty(build.Faults);
        using var stream = new MMO_MemoryStream(File.ReadAllBytes(PathOf("DataTable/Sys_BGM")));
        Assert.Equal(
            [(1, "松, \"风\"\n# kept", 0.5f, 0), (2, "", 0f, 0)],
            Music.Read(stream).Cast<Sys_BGMEntity>().Select(row => (row.Id, row.AssetPath, row.Volume, (int)row.IsLoop)));
    }

    [Theory]
    [InlineData("# note\nId,Volume\n\n1,loud", 4, 2, "'Volume' needs a number, not 'loud'")]
    [InlineData("Id,AssetPath,IsLoop\n1,\"a\nb\",1\n2,c,256", 4, 3, "0 to 255")]
    [InlineData("Id\n1.5", 2, 1, "whole number")]
    [InlineData("Id,Volume\n1,NaN", 2, 2, "a number")]
    [InlineData("Id,volume\n1,1", 1, 2, "no column 'volume'")]
    [InlineData("Id,Volume,Volume", 1, 3, "twice")]
    [InlineData("Id,AssetPath\n7,a\n8,b\n7,c", 4, 1, "id 7 is already taken by line 2")]
    [InlineData("Id,AssetPath\n1,a,b", 2, 3, "3 cells")]
    [InlineData("Id,AssetPath,Volume\n1,0.5", 2, 3, "2 cells")]
    [InlineData("Id,AssetPath\n1,\"a\n2,b", 2, 2, "never closed")]
    [InlineData("1,a", 1, 1, "starting with Id")]
    [InlineData("", 1, 1, "starting with Id")]
    public void A_fault_names_its_file_row_and_column(string csv, int row, int column, string message)
    {
        Compile(csv);

        var fault = Assert.Single(build.Faults);
        Assert.StartsWith($"{PathOf("tables/Sys_BGM.csv")}({row},{column}): error", fault.ToString());
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void Missing_stray_and_misencoded_files_are_faults()
    {
        File.WriteAllText(PathOf("tables/items.csv"), "Id");
        // The byte 0xC1 never occurs in valid UTF-8, so this file cannot be decoded.
        File.WriteAllBytes(PathOf("tables/jingjie.csv"), [.. "Id,name\n1,"u8, 0xC1, 0xB6]);

        TableCompiler.CompileAll(build);

        // ToDictionary throws on a repeated key, so this also demands no more than one fault for
        // each file name.
        var messages = build.Faults.ToDictionary(fault => Path.GetFileName(fault.File), fault => fault.Message);
        Assert.Contains("missing", messages["item.csv"]);
        Assert.Contains("no table", messages["items.csv"]);
        Assert.Contains("UTF-8", messages["jingjie.csv"]);
    }

    private string PathOf(string file) => Path.GetFullPath(file, folder.FullName);

    private void Compile(string csv)
    {
        File.WriteAllText(PathOf("tables/Sys_BGM.csv"), csv);
        new TableCompiler(build, Music).Compile();
    }
}
