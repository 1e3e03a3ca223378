/*
 * Shows the bounds of the piece in the picked slot, keeps at most one of them locked, and sends
 * the reroll with slot and lock. currentLockIndex holds the lock: the toggles are set from it, and
 * the gold bars asked for follow it. Picking a slot clears lock and result. An answer arrives as
 * FlashXilian, which redraws the piece before the result is shown.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The reroll: shows the ten bounds of a worn piece, of which one may be locked, and the last result.</summary>
public sealed partial class Formxilian : UIFormBase
{
    private int currentLockIndex;

    /// <param name="index">The bound that rerolls leave alone, from 1; 0 for none.</param>
    public void SetLockIndex(int index)
    {
        currentLockIndex = index;
        // Toggles count from 0 and the lock from 1: index 3 ticks toggle 2 and clears the rest.
        // Silent, or each change would call back into SetLockIndex.
        foreach (var (i, toggle) in lockToggles.Index()) toggle.SetSilently(i + 1 == index);
        UpdateMaterialNumDisplay();
    }

    protected override void OnCreate()
    {
        xilianweizhi.Picked += SelectWeizhi;
        foreach (var (i, toggle) in lockToggles.Index()) toggle.Changed += isOn => OnLockToggleChanged(i + 1, isOn);
        RedrawOn(UpdateMaterialNumDisplay, EvtID.Flashchiyao);
        Listen(EvtID.FlashXilian, (result, _) => OnXilianResult(result as XilianResult));
    }

    protected override void OnShow() => ShowEquipAttrs();

    private static string Describe(XilianResult result)
    {
        // A change from 5 to 8 reads 5→8↑ in the good tone; equal values get the plain tone and =.
        var (tone, mark) = (result.newValue - result.oldValue) switch
        {
            > 0 => (Tone.Good, "↑"),
            < 0 => (Tone.Bad, "↓"),
            _ => (Tone.Plain, "="),
        };
        var name = XilianSys.GetAttrName(result.attrIndex);
        return RichText.Coloured($"{name}:{result.oldValue}→{result.newValue}{mark}{(result.isBaodi ? "[保底]" : "")}", tone);
    }

    private void OnLockToggleChanged(int attrIndex, bool isOn) => SetLockIndex(isOn ? attrIndex : 0);

    private void SelectWeizhi()
    {
        // The lock was chosen for the piece shown before, so it does not carry over.
        SetLockIndex(0);
        resultTxt.Active = false;
        ShowEquipAttrs();
    }

    private void ShowEquipAttrs()
    {
        xilianweizhi.Redraw();
        xilianweizhi.ShowChosen(xuanzhongImg);
        Dangqianxuanzhong.Text = xilianweizhi.SlotName;
        UpdateMaterialNumDisplay();

        var piece = xilianweizhi.Piece;
        foreach (var (toggle, bound) in lockToggles.Zip(PieceBound.All))
        {
            toggle.Interactable = piece is not null;
            toggle.Caption = piece is null ? bound.Name : $"{bound.Name}:{RichText.Coloured(bound.Read(piece), Tone.Good)}";
        }
        if (piece is null) FormDialog.ShowForm("请将对应部位装备穿上");
    }

    private void UpdateMaterialNumDisplay() =>
        costs.Show((ItemIds.GoldOre, RerollRules.OreSpent), (ItemIds.GoldBar, RerollRules.GoldBarsNeeded(currentLockIndex)));

    private void OnXilianClick() => GameEntry.xilianSys.Xilian(xilianweizhi.Slot, currentLockIndex);

    private void OnXilianResult(XilianResult? result)
    {
        // A hidden form skips the answer, since ShowEquipAttrs could open its dialog for an empty
        // slot; OnShow reads the piece anew.
        if (!IsActive) return;
        ShowEquipAttrs();
        if (result is null) return;
        resultTxt.Text = Describe(result);
        resultTxt.Active = true;
        if (result.newValue > result.oldValue) flare.Play();
    }
}
