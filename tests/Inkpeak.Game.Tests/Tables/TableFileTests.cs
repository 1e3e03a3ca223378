/*
 * Checks the binary format of the table files and the stream that reads and writes it. A file
 * starts with its row count and column count, both four bytes, followed by the rows without
 * separators, so one misread field shifts everything after it. OneTrack is a complete file with
 * one row, which the tests extend, cut short or write back.
 */
namespace Inkpeak.Game.Tests;

public sealed class TableFileTests
{
    // One music row: id 258, path "墨", volume 0.5, and the four byte columns.
    private static readonly byte[] OneTrack =
        Convert.FromHexString("01000000" + "07000000" + "02010000" + "0300E5A2A8" + "0000003F" + "010203C8");

    [Fact]
    public void Rows_are_their_fields_in_order_little_endian()
    {
        var table = new Sys_BGMDBModel();

        // The extra byte at the end lies beyond the counted row and must be ignored.
        table.Load([.. OneTrack, 0xFF]);

        var row = Assert.Single(table.GetList());
        Assert.Equal((258, "墨", 0.5f), (row.Id, row.AssetPath, row.Volume));
        Assert.Equal([1, 2, 3, 200], new[] { row.IsLoop, row.IsFadeIn, row.IsFadeOut, row.Priority });
        // Writing the row again gives the same bytes, so reader and schema agree on field order
        // and widths.
        Assert.Equal(OneTrack, new TableSchema(typeof(Sys_BGMEntity)).Write([row]));
    }

    [Fact]
    public void A_truncated_file_still_gives_every_row_and_is_reported()
    {
        using var log = new LogRecorder();
        var table = new Sys_BGMDBModel();

        // The count now says 2 while there are bytes for one row only, so the second row is read
        // entirely past the end.
        table.Load([2, .. OneTrack[1..]]);

        var row = table.GetList()[1];
        // The second row repeats the numbers of the first, its text is three null characters and
        // its bytes are 255. Nothing throws, and the whole file causes a single error.
        Assert.Equal((258, "\0\0\0", 0.5f, 255), (row.Id, row.AssetPath, row.Volume, (int)row.IsLoop));
        Assert.Contains("Sys_BGM", Assert.Single(log.Errors));
    }

    /// <summary>
    /// An empty file, a count of 0 and a count of -1 all mean no rows. The old row and its name
    /// lookup must go as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0000000007000000")]
    [InlineData("FFFFFFFF07000000")]
    public void A_file_without_rows_empties_the_table(string hex)
    {
        var table = new Sys_BGMDBModel().Add(new Sys_BGMEntity { AssetPath = "old" });

        table.Load(Convert.FromHexString(hex));

        Assert.Equal(0, table.Count);
        Assert.Empty(table.NameByDic);
    }

    [Fact]
    public void The_stream_reads_back_what_it_wrote_and_refuses_overlong_text()
    {
        // The character takes three bytes in UTF-8, so 21845 of them fill exactly the 65535 bytes
        // that a ushort length can express.
        var longest = new string('峰', ushort.MaxValue / 3);
        using var stream = new MMO_MemoryStream();
        stream.WriteShort(-2);
        stream.WriteUInt(uint.MaxValue);
        stream.WriteLong(long.MinValue);
        stream.WriteULong(ulong.MaxValue - 1);
        stream.WriteDouble(-0.1);
        stream.WriteBool(true);
        // One more byte is refused before anything is written. Otherwise the strings read back
        // below would be shifted.
        var refusal = Assert.Throws<ArgumentException>(() => stream.WriteUTF8String(longest + "a"));
        Assert.Equal("字符串超出范围", refusal.Message);
        stream.WriteUTF8String(longest);
        stream.WriteUTF8String(null);
        stream.Position = 0;

        Assert.Equal((-2, uint.MaxValue, long.MinValue), ((int)stream.ReadShort(), stream.ReadUInt(), stream.ReadLong()));
        Assert.Equal((ulong.MaxValue - 1, -0.1, true), (stream.ReadULong(), stream.ReadDouble(), stream.ReadBool()));
        // Null is written as an empty string, so it does not come back as null.
        Assert.Equal((longest, ""), (stream.ReadUTF8String(), stream.ReadUTF8String()));
        Assert.False(stream.RanShort);
    }
}
