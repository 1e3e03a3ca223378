/*
 * Ties a display name to a getter and a setter for one number of a piece, so a caller can look a
 * bound up by its message number, then read or overwrite it without a switch over the fields.
 */
namespace Inkpeak.Game.Rules;

/// <summary>One of the ten bounds of a piece that a reroll can replace.</summary>
public sealed record PieceBound(string Name, Func<ItemCls, int> Read, Action<ItemCls, int> Write)
{
    /// <summary>
    /// The order is part of the message format, because Numbered turns a number straight into a
    /// position: 4 reads index 3, the moyus entry. Moving or inserting an entry would make existing
    /// numbers change another bound.
    /// </summary>
    public static IReadOnlyList<PieceBound> All { get; } =
    [
        new("防御下限", piece => piece.fangyux, (piece, value) => piece.fangyux = value),
        new("防御上限", piece => piece.fangyus, (piece, value) => piece.fangyus = value),
        new("魔御下限", piece => piece.moyux, (piece, value) => piece.moyux = value),
        new("魔御上限", piece => piece.moyus, (piece, value) => piece.moyus = value),
        new("攻击下限", piece => piece.gongjix, (piece, value) => piece.gongjix = value),
        new("攻击上限", piece => piece.gongjis, (piece, value) => piece.gongjis = value),
        new("魔法下限", piece => piece.mofax, (piece, value) => piece.mofax = value),
        new("魔法上限", piece => piece.mofas, (piece, value) => piece.mofas = value),
        new("道术下限", piece => piece.daoshux, (piece, value) => piece.daoshux = value),
        new("道术上限", piece => piece.daoshus, (piece, value) => piece.daoshus = value),
    ];

    /// <summary>Messages count the bounds from 1; null for any other number.</summary>
    public static PieceBound? Numbered(int attrIndex) => All.ElementAtOrDefault(attrIndex - 1);
}
