namespace Inkpeak.Game.Rules;

/// <summary>What a piece of equipment gives while it is worn.</summary>
public static class PieceBonus
{
    private const int LowestPlusItemLevel = 10;

    public static RoleStats Of(itemEntity? row, ItemCls piece) =>
        row is null ? Rolled(piece) : Listed(row, piece) + Rolled(piece);

    /// <summary>The row's ranges, raised by the plus level: the plain figures of the item tip.</summary>
    public static RoleStats Listed(itemEntity row, ItemCls piece)
    {
        var plus = PlusPoints(row, piece.jiahao);

        // In this slot the defence columns mean regeneration and nothing else.
        if (row.Weizhi == EquipSlots.Moxue) return new() { Huixue = row.fangyuxiaxian + plus, Huilan = row.moyuxiaxian + plus };

        var upper = plus + piece.cultivationExtra;
        return new()
        {
            Gongji = new(row.gongjixiaxian, row.gongjishangxian + upper),
            Fangyu = new(row.fangyuxiaxian, row.fangyushangxian + upper),
            Moyu = new(row.moyuxiaxian, row.moyushangxian + upper),
            Mofa = new(row.mofaxiaxian, row.mofashangxian + upper),
            Daoshu = new(row.danshuxiaxian, row.daoshushangxian + upper),
            Huixue = row.fangyuxiaxian,
            Huilan = row.moyuxiaxian,
        };
    }

    /// <summary>What this one piece has on top of its row: the green figures of the item tip, its luck and its gem.</summary>
    public static RoleStats Rolled(ItemCls piece) => new()
    {
        Gongji = new(piece.gongjix, piece.gongjis + piece.cultivationExtra),
        Fangyu = new(piece.fangyux, piece.fangyus + piece.cultivationExtra),
        Moyu = new(piece.moyux, piece.moyus + piece.cultivationExtra),
        Mofa = new(piece.mofax, piece.mofas + piece.cultivationExtra),
        Daoshu = new(piece.daoshux, piece.daoshus + piece.cultivationExtra),
        Xingyun = piece.xingyun,
        Baoji = piece.baojix,
        Baoshi = piece.baoshi,
    };

    /// <summary>Whether a piece beats the worn one, counting only the attack in which the weapon is strongest.</summary>
    public static bool Beats(RoleStats piece, RoleStats worn, RoleStats weapon)
    {
        Func<RoleStats, StatRange>[] attacks = [stats => stats.Gongji, stats => stats.Mofa, stats => stats.Daoshu];
        var attackOf = attacks.MaxBy(attack => attack(weapon).Max)!;
        return Worth(piece) > Worth(worn);

        int Worth(RoleStats stats)
        {
            var sum = attackOf(stats) + stats.Fangyu + stats.Moyu;
            return sum.Min + sum.Max + stats.Huixue + stats.Huilan;
        }
    }

    /// <summary>The points that a plus level is worth on this row; better items gain more from each level.</summary>
    public static int PlusPoints(itemEntity row, int jiahao)
    {
        if (row.lvl < LowestPlusItemLevel || jiahao < 1) return 0;
        return jiahao * (row.Weizhi == EquipSlots.Moxue
            ? row.lvl switch { < 20 => 1, < 50 => 2, _ => 0 }
            : row.lvl switch { <= 25 => 1, <= 35 => 2, <= 50 => 3, _ => 4 });
    }
}
