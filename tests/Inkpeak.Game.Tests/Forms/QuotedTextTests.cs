/*
 * Runs one theory over a table of cases, each of which prepares a role, opens one form in town and
 * lists the texts expected there. Names hands the keys to the theory, which looks the rest up in
 * Cases, so that only a string travels as test data. Names and numbers that belong to the shipped
 * tables are read from them, so these expectations follow a change of the data.
 */
namespace Inkpeak.Game.Tests;

/// <summary>
/// Texts that the forms' rules give word for word. A layout may set them apart from its own words, in a label of
/// their own or after a caption, but keeps them whole.
/// </summary>
public sealed class QuotedTextTests
{
    /// <summary>
    /// Static initialisers run from top to bottom, and building Cases reads Stem and Title, so
    /// these fields must stay above it.
    /// </summary>
    private static readonly int Ring = Shipped.PieceFor(EquipSlots.Ring).Id;
    private static readonly int Stem = SignItems.TianganItemIds[0];
    private static readonly chenghaoEntity Title = Shipped.Tables.chenghaoDBModel.GetList()[0];

    /// <summary>
    /// The key doubles as the name of the test case. The indexer form lets a repeated key replace
    /// the earlier case without an error, so keep the keys distinct.
    /// </summary>
    private static readonly Dictionary<string, (Action<RoleData> Role, Action<HeadlessGame> Open, string[] Texts)> Cases = new()
    {
        ["sockets, none punched"] = (role => role.WithLevel(20), Open<Formdakong>, ["戒指孔位：无"]),
        ["sockets, an ornament of value 5"] = (
            role => role.WithLevel(20).Wearing(Ring, ring => (ring.dakong, ring.dakongshuzhi) = (1, 5)),
            Open<Formdakong>, [$"{Shipped.Tables.dakongDBModel.GetDic(1)!.jieshao}+5"]),
        ["stems at level 0"] = (role => role.WithLevel(20), Open<Formdizhi>,
            ["+0", $"{Shipped.Items.Find(row => row.Id == Stem)!.name}+0及以上", "防御+0，攻击+0，道术+0，魔法+0，魔御+0，血+0，蓝+0"]),
        ["cave, nothing built"] = (role => role.WithLevel(20), Open<Formdongfu>, ["等级：0", "已完成"]),
        ["mining, idle"] = (role => role.WithLevel(20), Open<Formwakuang>, ["当前：无矿，空闲"]),
        ["titles, one owned"] = (role => role.WithLevel(20).With(stats => stats.chenghaoList = [Title.Id]), Open<FormChenghao>,
            [$"攻击：{Title.attack} 魔法：{Title.magic} 道术：{Title.dao} 防御：{Title.defense} 魔防：{Title.magicDefense} "
                + $"HP：{Title.hp} MP：{Title.mp} 经验加成：{Title.expBonus}%"]),
        ["mount, nothing raised"] = (role => role.WithLevel(20), game => game.Tap("玩法").Tap("召唤").Tap("坐骑"),
            ["鞍LV0", "冠LV0", "灯LV0", "镫LV0", "掌LV0"]),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_form_shows_the_texts_of_its_rules_as_written(string name)
    {
        var (role, open, texts) = Cases[name];
        using var game = TestGame.InTown(role);
        open(game);

        // A text counts if it is a whole label or ends one right after a full-width colon: "+0" is
        // found in "+0" and in "加成：+0", but not in "加成+0".
        Assert.All(texts, text => Assert.Contains(game.Texts, shown => shown == text || shown.EndsWith($"：{text}", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Gives the generic Open the shape of the Action that a case holds, dropping the form it
    /// returns.
    /// </summary>
    private static void Open<T>(HeadlessGame game) where T : UIBase => game.Open<T>();
}
