using CsCheck;

namespace Inkpeak.Game.Tests;

public class UtilityTests
{
    [Fact]
    public void A_json_table_has_a_column_for_every_member()
    {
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
            RandomHelper.Seed(7);
            return [.. Enumerable.Range(0, 100).Select(_ => RandomHelper.Range(4, 1))];
        }
    }

    [Fact]
    public void A_float_stays_within_its_range_however_narrow() =>
        Gen.Select(Gen.Float[-20, 20], Gen.Float[0, 0.0003f])
            .Sample((low, width) => Assert.InRange(RandomHelper.Range(low + width, low), low, low + width));

    [Fact]
    public void Json_names_enum_keys_keeps_dates_and_leaves_out_ignored_members()
    {
        Assert.Contains("\"Audio\": 2", JsonHelper.ToJson(new Dictionary<LogCategory, int> { [LogCategory.Audio] = 2 }));

        var mail = new youjianCls { jinbi = 5, dateTime = new DateTime(2024, 1, 31, 23, 59, 5) };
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
        tree.SetReddotNodeCallback(ReddotDefine.Root, node => totals.Add(node.rdCount));

        tree.Set(ReddotDefine.youjian, 1);
        tree.Set(ReddotDefine.liaotianRed, 3);
        tree.Set(ReddotDefine.liaotianRed, 3);
        tree.Set(ReddotDefine.youjian, -5);

        Assert.Equal([1, 4, 3], totals);
        Assert.Equal(3, tree.GetReddotCount(ReddotDefine.liaotianRed));
    }
}
