/*
 * Lets the player choose a recipe, tick aids and refine a worn piece into another. A tap on a card
 * goes through OnSelectPeifang to ShowPeifang, which marks the card, finds the piece and writes
 * needs, stock and chance. currentIndex and selectedEquipDbId carry the choice to OnRefineClick,
 * which sends the request after a confirmation. The answer comes back as FlashXiuzhenLianzhi and
 * is told in a dialog. A redraw on Flashchiyao keeps the ticked aids; choosing a recipe clears
 * them.
 */
namespace Inkpeak.Game.Forms;

/// <summary>Refining: the recipes, what the chosen one asks and gives, and the aids that better its chance.</summary>
public sealed partial class FormXiuzhenLianzhi : UIFormBase
{
    private int currentIndex;
    /// <summary>
    /// Id of the worn piece to be refined, set by ShowPieces; 0 while no piece fits.
    /// </summary>
    private int selectedEquipDbId;

    private static IReadOnlyList<xiuzhenLianzhiEntity> allPeifang => GameEntry.DataTable.xiuzhenLianzhiDBModel.GetList();

    /// <summary>
    /// Built on each read, since the toggles exist only after Layout. Events, captions and the
    /// request all draw on this one list, so they agree on which toggle stands for which item.
    /// </summary>
    private (Toggle Toggle, int ItemId, string Effect)[] Aids =>
    [
        (toggleCuilian, ItemIds.TemperingAid, $"成功率+{RefiningRules.TemperingPercent}%"),
        (toggleTiangong, ItemIds.CraftsmanAid, "失败时返还一半材料"),
        (toggleShenlian, ItemIds.DivineAid, "必定成功"),
    ];

    private List<int> ChosenAids => [.. Aids.Where(aid => aid.Toggle.IsOn).Select(aid => aid.ItemId)];

    protected override void OnCreate()
    {
        foreach (var aid in Aids) aid.Toggle.Changed += _ => OnAssistChanged();
        Listen(EvtID.FlashXiuzhenLianzhi, (_, _) => OnRefineResult());
        RedrawOn(ShowPeifang, EvtID.Flashchiyao);
        LoadPeifangList();
    }

    protected override void OnShow() => ShowPeifang();

    private static string NameOf(int itemId, string fallback) => GameEntry.DataTable.itemDBModel.GetDic(itemId)?.name ?? fallback;

    private static string Met(string text, bool isMet) => RichText.Coloured(text, Tone.OfNeed(isMet));

    private void LoadPeifangList()
    {
        peifangListRoot.Refill(allPeifang.Select(RecipeCard));
        // With no recipes ShowPeifang returns at once, so the message and the hidden details set
        // below stay in place.
        if (allPeifang.Count > 0) return;
        txtEquipName.Text = "暂无配方";
        details.Active = btnRefine.Interactable = false;
    }

    private void OnSelectPeifang(int index)
    {
        currentIndex = index;
        // Silent, because a Changed event would work out the chance again for each toggle;
        // ShowPeifang does it once at the end.
        foreach (var aid in Aids) aid.Toggle.SetSilently(false);
        ShowPeifang();
    }

    private void ShowPeifang()
    {
        if (allPeifang.ElementAtOrDefault(currentIndex) is not { } recipe) return;
        foreach (var (i, card) in peifangListRoot.Children.Index())
        {
            card.Background = i == currentIndex ? Plates.CardChosen : Plates.Card;
        }
        ShowPieces(recipe);

        var realm = GameEntry.DataTable.jingjieDBModel.GetDic(recipe.needJingjie)?.name ?? "无";
        txtNeedCondition.Text = Met($"等级: {recipe.needLvl}", GameEntry.RoleSYS.level >= recipe.needLvl)
            + Met($"  境界: {realm}", GameEntry.zhuanshengSys.Xiuzhencishu >= recipe.needJingjie);
        txtMaterials.Show(RefiningRules.Materials(recipe));
        foreach (var (toggle, itemId, effect) in Aids)
        {
            var owned = GameEntry.BagSys.StackSize(itemId);
            var stock = Met($"({ShortNumber.Of(owned)})", owned > 0);
            toggle.Caption = $"{ItemLook.NameOf(itemId)} {stock}  {RichText.Coloured(effect, Tone.Muted)}";
        }
        OnAssistChanged();
    }

    private void ShowPieces(xiuzhenLianzhiEntity recipe)
    {
        // Takes the first worn entry of the right item whose plus is high enough; one that lies
        // unworn in the bag does not count.
        var piece = GameEntry.BagSys.ItemList.Find(entry =>
            entry.ItemId == recipe.baseEquipId && entry.Iszhuangbei && entry.jiahao >= RefiningRules.NeededPlus);
        selectedEquipDbId = piece?.Id ?? 0;
        btnRefine.Interactable = piece is not null;
        baseCell.Show(piece ?? new ItemCls { ItemId = recipe.baseEquipId, jiahao = RefiningRules.NeededPlus });
        txtEquipName.Text = $"{NameOf(recipe.baseEquipId, "未知装备")} +{RefiningRules.NeededPlus}";
        wornLabel.Text = Met($"{(piece is null ? "请先穿戴" : "已穿戴")} {txtEquipName.Text}", piece is not null);

        var name = NameOf(recipe.targetEquipId, "修真装备");
        var target = GameEntry.DataTable.itemDBModel.GetDic(recipe.targetEquipId);
        targetCell.Show(recipe.targetEquipId);
        txtPreviewAttr.Text = $"{name}\n属性提升 {recipe.attrBonusMin}%~{recipe.attrBonusMax}%";
        targetFigures.Text = $"{name}  {StatText.Of(PieceBonus.Of(target, new ItemCls()), "  ")}";
    }

    private void OnAssistChanged()
    {
        // Indexed without a check: ShowPeifang has found the recipe by then, and an empty table
        // hides the details that hold the toggles.
        txtSuccessRate.Text = $"成功率: {RefiningRules.SuccessPercent(allPeifang[currentIndex], ChosenAids)}%";
        // The divine aid makes success certain, so the other two cannot be changed while it is
        // ticked.
        toggleCuilian.Interactable = toggleTiangong.Interactable = !toggleShenlian.IsOn;
    }

    private void OnRefineClick()
    {
        // Taken before the dialog opens, so Refine sends the aids and recipe chosen at the press.
        // The piece id is read on confirmation and follows a redraw in between.
        var (aids, recipeId) = (ChosenAids, allPeifang[currentIndex].Id);
        if (selectedEquipDbId == 0) FormDialog.ShowForm($"请先穿戴+{RefiningRules.NeededPlus}装备");
        else FormDialog.Confirm("确认炼制？", Refine, "炼制");

        void Refine() => GameEntry.xiuzhenLianzhiSys.ReqXiuzhenLianzhi(selectedEquipDbId, aids, recipeId);
    }

    // The recipe stays chosen: a second try after a failure must not quietly make another piece.
    private void OnRefineResult()
    {
        if (GameEntry.xiuzhenLianzhiSys.LastResult is not { } result) return;
        if (result.success)
        {
            // newEquip may be null; id 0 then goes to NameOf, which falls back to 修真装备 if the
            // table has no such row.
            FormDialog.ShowForm($"炼制成功！\n获得：{NameOf(result.newEquip?.ItemId ?? 0, "修真装备")}", "成功");
            flare.Play();
        }
        else
        {
            var returned = result.returnMaterials.Select(entry => $"\n返还 {NameOf(entry.Key, $"物品{entry.Key}")} x{entry.Value}");
            FormDialog.ShowForm($"炼制失败{string.Concat(returned)}", "失败");
        }
        // Choosing the same recipe again clears the aids and redraws piece, stock and chance.
        OnSelectPeifang(currentIndex);
    }
}
