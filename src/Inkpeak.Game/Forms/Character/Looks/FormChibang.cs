namespace Inkpeak.Game.Forms;

/// <summary>The wings that the role owns: wearing one, and raising their levels and stars.</summary>
public sealed class FormChibang : UIFormBase
{
    private const int HelpId = 216;

    private readonly LookPreview preview = new(LookPictures.CloudSea);
    private ScrollView scrollRect;

    protected override Node Layout() => Sheet("翅膀",
        Column(
            Layers(
                new Node().Carrying(preview),
                Purse.Of(Currencies.None, ItemIds.SpiritStone).On(Plates.Smoke)
                    .Margined(Space.Medium).Aligned(Align.End, Align.End)),
            scrollRect = ScrollList("尚未拥有翅膀\n羽翼只见于传说，此间还无处可得。")),
        HelpId);

    // The price of a level follows the bag, which is pushed after the wings.
    protected override void OnCreate() => RedrawOn(ChibangFlash, EvtID.FlashChibang, EvtID.Flashchiyao);

    protected override void OnShow() => ChibangFlash();

    private void ChibangFlash()
    {
        preview.Flash();
        scrollRect.Refill(GameEntry.chibangSys.chibangDict.Values.Select(wing => new Node().Carrying(new chibangitem(wing))));
    }
}
