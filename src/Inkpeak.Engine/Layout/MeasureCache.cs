using System.Runtime.CompilerServices;

namespace Inkpeak.Engine;

/// <summary>
/// A node's latest answers to being measured. Each stack above a node offers it more than one room, so with too few
/// answers kept the work would double with every level of nesting.
/// </summary>
internal struct MeasureCache
{
    private const int Capacity = 12;

    private Entries entries;
    private int added;

    public readonly SKSize? Find(SKSize room)
    {
        for (var i = 0; i < Math.Min(added, Capacity); i++)
        {
            if (entries[i].Room == room) return entries[i].Wish;
        }
        return null;
    }

    public void Add(SKSize room, SKSize wish) => entries[added++ % Capacity] = (room, wish);

    public void Clear() => added = 0;

    [InlineArray(Capacity)]
    private struct Entries
    {
        private (SKSize Room, SKSize Wish) first;
    }
}
