/*
 * Covers small static helpers and the badge tree, mostly by tracing one telling input through
 * each. The tests stand alone except for RandomHelper, whose generator is static; tests that draw
 * from it set the seed first so that their results repeat.
 */
using CsCheck;

namespace Inkpeak.Game.Tests;

/// <summary>The framework's helpers for values, digests, JSON and chance.</summary>
public sealed class UtilityTests
{
    /// <summary>
    /// A boxed 2.5 is no whole number, so ToInt gives the default instead of rounding, while
    /// ToFloat reads it. "12a" fails as a whole rather than giving 12, but a leading space is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 7)]
    [InlineData(" -3", -3, -3)]
    [InlineData(2.5, -1, 2.5f)]
    [InlineData("12a", -1, -1)]
    [InlineData(null, -1, -1)]
    public void An_untyped_value_gives_its_number_or_the_default(object? value, int whole, float real) =>
        Assert.Equal((whole, real), (objectUtil.ToInt(value, -1), objectUtil.ToFloat(value, -1)));

    [Fact]
    public void A_list_contains_an_object_but_not_its_equal()
    {
        Version[] list = [new(1, 0)];
        // Version compares by value, so the new Version(1, 0) equals the entry; finding just the
        // first proves that the search goes by reference.
        Assert.True(objectUtil.CustomContains(list, list[0]));
        Assert.False(objectUtil.CustomContains(list, new Version(1, 0)));
    }

    [Fact]
    public void A_text_and_a_file_of_it_have_one_digest_and_nothing_has_none()
    {
        const string digest = "900150983CD24FB0D6963F7D28E17F72";
        var file = Path.GetTempFileName();
        // WriteAllText writes UTF-8 without a byte order mark, so the file holds the same three
        // bytes as the text.
        File.WriteAllText(file, "abc");
        var ofFile = EncryptUtil.GetFileMD5(file);
        File.Delete(file);

        Assert.Equal((digest, digest), (EncryptUtil.Md5("abc"), ofFile));
        // The file is deleted by now, so the last case is a path that no longer exists.
        Assert.All([EncryptUtil.Md5(""), EncryptUtil.GetFileMD5(""), EncryptUtil.GetFileMD5(file)], Assert.Null);
    }

    [Fact]
    public void The_device_identifier_is_a_steady_digest()
    {
        Assert.Matches("^[0-9a-f]{32}$", DeviceUtil.DeviceIdentifier);
        Assert.Equal(DeviceUtil.DeviceIdentifier, DeviceUtil.DeviceIdentifier);
    }

    [Fact]
    public void A_json_table_has_a_column_for_every_member()
    {
        // The columns are the union of the members of both rows: rare appears in the second row
        // alone, and the first gets DBNull for it. Numbers keep their kind, 1 as a long and 2.5 as
        // a double.
        var table = JsonHelper.ToTable("""[{"id":1,"name":"a"},{"id":2.5,"rare":true}]""")!;
        Assert.Equal([1L, "a", DBNull.Value], table.Rows[0].ItemArray);
        Assert.Equal([2.5, DBNull.Value, true], table.Rows[1].ItemArray);
    }

    [Fact]
    public void A_seed_repeats_the_draws_and_the_larger_bound_is_never_drawn()
    {
        var first = Draws();

        Assert.Equal(first, Draws());
        Assert.Equal([1, 2, 3], first.Distinct().Order());

        static int[] Draws()
        {
            // Seeding inside the helper restarts the sequence for each set of draws.
            RandomHelper.InitSeed(7);
            // The bounds are given in reverse and must be swapped: 4 is the excluded end, 1 is
            // included, and a hundred draws are enough to meet 1, 2 and 3.
            return [.. Enumerable.Range(0, 100).Select(_ => RandomHelper.Range(4, 1))];
        }
    }

    [Fact]
    public void A_float_stays_within_its_range_however_narrow()
    {
        RandomHelper.InitSeed(7);
        // Reversed bounds again, with a width that may be zero. In so narrow a range rounding
        // could push a result past an edge, hence the check of both ends.
        Gen.Select(Gen.Float[-20, 20], Gen.Float[0, 0.0003f])
            .SampleSeeded((low, width) => Assert.InRange(RandomHelper.Range(low + width, low), low, low + width));
    }

    [Fact]
    public void Json_names_enum_keys_keeps_dates_and_leaves_out_ignored_members()
    {
        Assert.Contains("\"Audio\": 2", JsonHelper.ToJson(new Dictionary<LogCategory, int> { [LogCategory.Audio] = 2 }));

        var mail = new youjianCls { jinbi = 5, dateTime = new DateTime(2024, 1, 31, 23, 59, 5) };
        // The second argument names a member to leave out, so jinbi reads back as 0, not 5.
        var json = JsonHelper.ToJson(mail, nameof(mail.jinbi));
        var read = JsonHelper.ToObject<youjianCls>(json)!;

        Assert.Equal("2024-01-31 23:59:05", JsonHelper.JsonCutApart(json, nameof(mail.dateTime)));
        Assert.Equal((0, mail.dateTime), (read.jinbi, read.dateTime));
    }

    [Fact]
    public void Badge_counts_add_up_towards_the_root()
    {
        var tree = new ReddotSystem();
        List<int> totals = [];
        // Listens at the root, which gets the sum of its descendants: 1, then 1 + 3 = 4. Setting
        // the same 3 again changes nothing and makes no call, and -5 counts as 0, leaving 3.
        tree.SetReddotNodeCallback(ReddotDefine.Root, node => totals.Add(node.rdCount));

        tree.Set(ReddotDefine.youjian, 1);
        tree.Set(ReddotDefine.liaotianRed, 3);
        tree.Set(ReddotDefine.liaotianRed, 3);
        tree.Set(ReddotDefine.youjian, -5);

        Assert.Equal([1, 4, 3], totals);
        Assert.Equal(3, tree.GetReddotCount(ReddotDefine.liaotianRed));
    }
}
