/*
 * Each practice starts afresh from the bag and the role's state, takes the first recipe that
 * IsWanted accepts and carries it one step further: a hunt for the blank, then for the first
 * material that is short, then the refining itself. No progress is stored here between practices.
 */
namespace Inkpeak.Tools;

/// <summary>After a breakthrough, gathers what refining asks for, and refines the weapon of its way and the robe.</summary>
public sealed class Refining(Player player) : Habit(player, everySeconds: 1200)
{
    private static readonly TimeSpan Spell = TimeSpan.FromMinutes(20);
    private static readonly int[] Aids = [ItemIds.TemperingAid, ItemIds.CraftsmanAid, ItemIds.DivineAid];

    public static bool IsBlank(int itemId) =>
        Tables.xiuzhenLianzhiDBModel.GetList().Exists(recipe => recipe.baseEquipId == itemId);

    protected override void Practise()
    {
        if (Tables.xiuzhenLianzhiDBModel.GetList().Find(IsWanted) is not { } recipe) return;

        var blank = Bag.ItemList.Find(piece => piece.ItemId == recipe.baseEquipId && piece.jiahao >= RefiningRules.NeededPlus);
        // With no material short, FirstOrDefault gives a need whose ItemId is 0, so 0 means ready.
        // A missing blank puts its own id here instead, which is why Refine can count on a blank.
        var lacking = blank is null
            ? recipe.baseEquipId
            : RefiningRules.Materials(recipe).FirstOrDefault(need => Count(need.ItemId) < need.Count).ItemId;
        if (lacking == 0) Refine(blank!, recipe);
        else if (Player.Atlas.BestSourceOf(lacking) is { } source) Player.Hunt(source, Spell);
    }

    private bool IsWanted(xiuzhenLianzhiEntity recipe)
    {
        if (Role.level < recipe.needLvl || GameEntry.zhuanshengSys.Xiuzhencishu < recipe.needJingjie) return false;
        var (target, plain) = (Tables.itemDBModel.GetDic(recipe.targetEquipId)!, new ItemCls());
        var figures = new Might(PieceBonus.Listed(target, plain), Player.Style.Way);
        // A weapon must also add to the blow of the style's way, so weapons of other ways are
        // passed over.
        return Count(target.Id) == 0 && (target.Weizhi != EquipSlots.Weapon || figures.OwnBlow > 0);
    }

    private void Refine(ItemCls blank, xiuzhenLianzhiEntity recipe)
    {
        // The blank has to be worn before the request goes out.
        if (!blank.Iszhuangbei)
        {
            // The recipe may open a level before the blank can be worn.
            if (!WearRules.Admits(Tables.itemDBModel.GetDic(blank.ItemId), Role.level)) return;
            Do("wearing", () => Bag.UseItem(blank, 1, ItemUseType.zhuangbei));
        }

        List<int> aids = [.. Aids.Where(aid => Count(aid) > 0)];
        Do("refining", () => GameEntry.xiuzhenLianzhiSys.ReqXiuzhenLianzhi(blank.Id, aids, recipe.Id));
    }
}
