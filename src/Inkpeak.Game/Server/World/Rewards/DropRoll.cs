namespace Inkpeak.Game.Server;

/// <summary>The luck of a drop: whether it falls, and what a piece of equipment brings beyond its table row.</summary>
internal static class DropRoll
{
    private const int ExtrasOdds = 19;
    private const int InscriptionOdds = 299;
    private const int HighestPlusLevel = 3;

    /// <summary>One time in <c>jilv</c> − 1; odds of 2 or less never drop.</summary>
    public static bool Falls(DiaoluoEntity drop) => drop.jilv > 2 && Dice.OneIn(drop.jilv - 1);

    public static void Embellish(ItemCls piece, IReadOnlyList<mingwenEntity> inscriptions, bool withPlusLevel)
    {
        if (piece.weizhi == EquipSlots.Moxue) return;
        if (Dice.OneIn(ExtrasOdds))
        {
            var extras = Dice.Between(1, 99) switch { < 5 => 5, < 15 => 4, < 40 => 3, < 70 => 2, _ => 1 };
            for (var i = 0; i < extras; i++) AddExtra(piece);
        }

        if (piece.weizhi == EquipSlots.Weapon && inscriptions.Count > 0 && Dice.OneIn(InscriptionOdds))
        {
            var inscription = Dice.Pick(inscriptions);
            if (Dice.Between(1, 99) < inscription.jilv) piece.mingwen = inscription.Id;
        }

        if (withPlusLevel) piece.jiahao = Dice.Between(1, HighestPlusLevel);
    }

    private static void AddExtra(ItemCls piece) => _ = Dice.Between(1, 6) switch
    {
        1 => piece.gongjis++,
        2 => piece.daoshus++,
        3 => piece.mofas++,
        4 => piece.fangyus++,
        5 => piece.moyus++,
        _ => piece.weizhi == EquipSlots.Necklace ? piece.xingyun++ : 0,
    };
}
