/*
 * Runs the feeding of both tracks, from a tapped material to the request sent to qiegesys.
 * AskQuantity opens FormShuru, whose buttons call back into ConfirmClick or zuidashuliangClick;
 * these look the form up again through QuantityForm. Levels are redrawn by FlashQiege on its
 * event, while the bag counts are also polled.
 */
namespace Inkpeak.Game.Forms;

/// <summary>Cutting and hat training: two tracks that are fed with ore and fragments.</summary>
public sealed partial class Formqiege : UIFormBase
{
    private const int MostByMaxButton = 999;

    private static readonly int[] OrdinaryFeeds = [ItemIds.GoldOre, ItemIds.DiamondSand, ItemIds.ArtifactFragment];

    private static FormShuru? QuantityForm => GameEntry.UI.GetUIForm<FormShuru>();

    protected override void OnCreate()
    {
        tabs.Changed += tab => Shell!.TitleLabel.Text = tabs.Tabs[tab].Caption;
        RedrawOn(FlashQiege, EvtID.FlashQiege);
        PollWhileShown(Poller.BagMilliseconds, UpdateButtonImages);
    }

    protected override void OnShow() => FlashQiege();

    private static (string Title, string Lines) CuttingAt(int level) =>
        ($"切割{level}级", level == 0 ? "尚无加成" : $"伤害上限+{TrainingRules.CuttingDamage(level)}");

    private static void AskQuantity(int track, int itemId)
    {
        // The cutting level alone decides this, and the refusal below needs the cutting track too.
        // So the hat still takes ordinary materials at any cutting level, and the super fragment,
        // which is not in OrdinaryFeeds, passes on both counts.
        var isSpent = GameEntry.qiegesys.qiegeLvl >= TrainingRules.OrdinaryCap && OrdinaryFeeds.Contains(itemId);
        if (track == TrainingRules.Cutting && isSpent)
        {
            FormDialog.ShowForm("该物品最高到10级");
            return;
        }

        FormShuru.Ask(
            $"投入{ItemLook.NameOf(itemId)}（现有{GameEntry.BagSys.StackSize(itemId)}）",
            new ItemCls { ItemId = itemId },
            item => ConfirmClick(item, track),
            zuidashuliangClick);
    }

    private static void ConfirmClick(ItemCls item, int zhiling)
    {
        // Ask leaves closing to this action. Without a valid quantity the form stays open;
        // otherwise the count is captured before Close.
        if (QuantityForm is not { Quantity: { } count } form) return;
        form.Close();
        // The stock is read again here, since the figure in the prompt dates from when the form
        // opened and the player may type more than that.
        if (GameEntry.BagSys.StackSize(item.ItemId) < count) FormDialog.ShowForm("物品不足");
        else GameEntry.qiegesys.Touruwupin(item.ItemId, count, zhiling);
    }

    private static void zuidashuliangClick(ItemCls item)
    {
        if (QuantityForm is not { } form) return;
        var owned = GameEntry.BagSys.StackSize(item.ItemId);
        if (owned == 0)
        {
            form.Close();
            FormDialog.ShowForm("物品不足");
            return;
        }

        // Owning 40 proposes 40, and owning 5000 proposes 999. The limit binds only this button: a
        // larger typed number is checked against the stock alone.
        form.Propose(Math.Min(owned, MostByMaxButton));
    }

    private void FlashQiege()
    {
        ShowTrack(qiegejindu, TrainingRules.Cutting);
        ShowTrack(doulijindu, TrainingRules.Hat);
        var level = GameEntry.qiegesys.qiegeLvl;
        // At the cap there is no next level to compare with, so null is passed for the second
        // half.
        cuttingEffect.Show(CuttingAt(level), level < TrainingRules.CuttingCap ? CuttingAt(level + 1) : null);
        UpdateButtonImages();

        void ShowTrack(TrackBanner banner, int track)
        {
            var progress = GameEntry.qiegesys.ProgressOf(track);
            banner.Show($"LV.{progress.Level}", progress);
            oneKeyButtons[track].Invite(progress.Level < TrainingRules.TopLevel(track));
        }
    }

    private void UpdateButtonImages()
    {
        foreach (var (itemId, cell) in feedCells)
        {
            cell.Show(itemId).CountText = ShortNumber.Of(GameEntry.BagSys.StackSize(itemId));
        }
    }
}
