/*
 * Branches and stems go through one request and the zodiac through another, with at most one
 * request for each sign in a pass.
 */
namespace Inkpeak.Tools;

/// <summary>Offers up the pieces that raise the branches, the stems and the zodiac.</summary>
public sealed class RaisingSigns(Player player) : Habit(player, everySeconds: 120)
{
    protected override int FromLevel => 10;

    protected override void Practise()
    {
        var signs = GameEntry.dizhiSys;
        // Levels and item ids are matched by index, so both lists must keep the branches before
        // the stems.
        Raise([.. signs.Branches, .. signs.Stems], [.. SignItems.DizhiItemIds, .. SignItems.TianganItemIds], signs.ReqShengji);
        Raise(signs.Zodiac, SignItems.ShengxiaoItemIds, signs.ReqShengxiaoShengji);
    }

    private void Raise(int[] levels, IReadOnlyList<int> itemIds, Action<int> request)
    {
        foreach (var (index, level) in levels.Index())
        {
            if (level < SignItems.TopLevel && Bag.Chaxunzhuangbeihejiahaoyishang(itemIds[index], level))
            {
                // Requests number the signs from 1, the arrays from 0.
                Do("signs", () => request(index + 1));
            }
        }
    }
}
