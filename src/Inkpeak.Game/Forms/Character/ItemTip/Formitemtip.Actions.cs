/*
 * Carries out the actions of the item tip on the entry it shows. Equipment goes to BagSys.UseItem
 * at once through Move; a stack goes through AskQuantity, where FormShuru takes the number and
 * ConfirmQuantity checks it against the list the entry lies in. Entries are looked up again with
 * FindAgain before a quantity is proposed or sent, since the lists can change while a dialog is
 * open.
 */
namespace Inkpeak.Game.Forms;

// What the buttons do. A piece goes at once; for a stack the quantity is asked first.
public sealed partial class Formitemtip
{
    private const int MostProposedFromBag = 9999;

    public void paimai() => WithItem(entry => GameEntry.UI.ReopenUIForm<Paimaishuru>()?.Show(entry));

    public void kuafupaimai() => WithItem(entry => GameEntry.UI.ReopenUIForm<KuafuPaimaishuru>()?.Show(entry));

    /// <summary>Confirms the quantity dialog by smelting.</summary>
    public void OnrongluBtnClick(ItemCls entry) => ConfirmQuantity(entry, bagSys.ItemList, bagSys.ronglu);

    private static void yikoujia(ItemCls entry) => GameEntry.UI.ReopenUIForm<Yikoujiashuru>()?.Show(entry);

    /// <summary>
    /// A missing table row makes the level null, and a comparison with null is false, so such an
    /// item does not pass either.
    /// </summary>
    private static bool qianzhitiaojianchaxun(ItemCls entry) =>
        bagSys.ItemList.FindAgain(entry) is not null && GameEntry.RoleSYS.level >= RowOf(entry)?.lvl;

    private static List<ItemCls> SourceOf(ItemUseType use) =>
        use == ItemUseType.quchu ? bagSys.QianzhuangItemList : bagSys.ItemList;

    /// <summary>
    /// Proposes the whole stack, capped for the bag: a stack of 12000 gives 9999 from the bag but
    /// 12000 when taken out of the warehouse.
    /// </summary>
    private static void ProposeAll(ItemCls entry, ItemUseType use)
    {
        var most = use == ItemUseType.quchu ? int.MaxValue : MostProposedFromBag;
        if (SourceOf(use).FindAgain(entry) is not { } stack) FormDialog.ShowForm("物品不存在");
        else GameEntry.UI.GetUIForm<FormShuru>()?.Propose(Math.Min(stack.ItemNum, most));
    }

    private void zhuangbei(ItemCls entry) => Move(entry, ItemUseType.zhuangbei, "装备");

    private void chushou(ItemCls entry) => PieceWorth.SellAsking(entry, () => Move(entry, ItemUseType.chushou, "出售"));

    private void cuncang(ItemCls entry) => Move(entry, ItemUseType.cuncang, "存入");

    private void quchu(ItemCls entry) => Move(entry, ItemUseType.quchu, "取出");

    private void suoding(ItemCls entry)
    {
        bagSys.Suoding(entry);
        Close();
    }

    /// <summary>
    /// The self-made art needs a name instead of a quantity, so it leaves for Formshare before
    /// AskQuantity is reached.
    /// </summary>
    private void shiyong(ItemCls entry)
    {
        if (!qianzhitiaojianchaxun(entry))
        {
            FormDialog.ShowForm("使用前置条件不满足");
        }
        else if (entry.ItemId == ItemIds.SelfMadeArt)
        {
            GameEntry.UI.ReopenUIForm<Formshare>()?.OpenWithValidation("请输入自创武功名称", GameEntry.SkillSys.zichuang);
            Close();
        }
        else
        {
            AskQuantity(entry, ItemUseType.shiyong, "使用");
        }
    }

    /// <summary>
    /// When a stack is being sold the tip stays open behind the quantity dialog, and
    /// ConfirmQuantity closes it later. For the other uses it closes here, and the dialog's
    /// callbacks still hold the entry.
    /// </summary>
    private void Move(ItemCls entry, ItemUseType use, string verb)
    {
        var isPiece = entry.ItemType == ItemTypes.Equipment;
        if (isPiece) bagSys.UseItem(entry, 1, use);
        else AskQuantity(entry, use, verb);
        if (isPiece || use != ItemUseType.chushou) Close();
    }

    private void AskQuantity(ItemCls entry, ItemUseType use, string verb) => FormShuru.Ask(
        $"{verb}{ItemLook.NameOf(entry.ItemId)}（现有{entry.ItemNum}）",
        entry,
        stack => ConfirmQuantity(stack, SourceOf(use), (held, count) => bagSys.UseItem(held, count, use),
            staysWhenShort: use == ItemUseType.shiyong),
        stack => ProposeAll(stack, use));

    /// <summary>
    /// Without an open dialog or a readable quantity, nothing is sent and the tip closes. With 5
    /// held and 8 asked, nothing is sent either: the tip then stays only if staysWhenShort is set,
    /// as it is for using, so that the player can try again.
    /// </summary>
    private void ConfirmQuantity(ItemCls entry, List<ItemCls> source, Action<ItemCls, int> send, bool staysWhenShort = false)
    {
        if (GameEntry.UI.GetUIForm<FormShuru>() is not { Quantity: { } count } input)
        {
            Close();
            return;
        }

        if (source.FindAgain(entry) is not { } held)
        {
            FormDialog.ShowForm("物品不存在");
            Close();
            return;
        }

        // The count has been read by now, so the dialog can close before a message or the request
        // follows.
        input.Close();
        var isShort = held.ItemNum < count;
        if (isShort) FormDialog.ShowForm("数量不足");
        else send(held, count);
        if (!isShort || !staysWhenShort) Close();
    }
}
