namespace Inkpeak.Game.Forms;

/// <summary>One building of the cave dwelling: its level, its two countdowns and their buttons.</summary>
public sealed class BuildingRow : Stack
{
    private const float UnbuiltOpacity = 0.45f;

    private readonly DongfuBuilding building;
    private readonly Image picture;
    private readonly Label levelLabel;
    private readonly Label upgradeLabel;
    private readonly Label harvestLabel;
    private readonly Button upgradeButton;
    private readonly Button harvestButton;

    public BuildingRow(DongfuType type, string name, string crops) : base(Axis.Horizontal)
    {
        building = DongfuBuilding.All[(int)type];
        Gap = Space.Medium;
        Padding = Space.Medium;
        Background = Plates.Card;
        AddRange(
        [
            picture = Icon(CavePicture.Portraits[(int)type], 152),
            Column(Space.Tiny, Body(name).Toned(Tone.Accent), levelLabel = Body(), Note(crops).OneLine()).Growing(),
            TimedAction(upgradeLabel = Note(), upgradeButton = SecondaryButton("升级", Upgrade)),
            TimedAction(harvestLabel = Note(), harvestButton = PrimaryButton("收获", Harvest)),
        ]);
    }

    private static DongfuSys Cave => GameEntry.dongfuSys;

    private bool IsOpen => building.IsOpenAt(GameEntry.zhuanshengSys.Xiuzhencishu);

    public void Flash()
    {
        var (level, upgradeSeconds, harvestSeconds) = Cave.StateOf(building.Type);
        picture.Opacity = level > 0 ? 1 : UnbuiltOpacity;
        levelLabel.Text = $"等级：{level}";
        upgradeLabel.Text = !IsOpen ? "修真后开启" : level < 1 && upgradeSeconds <= 0 ? "可建造" : Formdongfu.FormatTime(upgradeSeconds);
        harvestLabel.Text = level < 1 ? "尚未建成" : Formdongfu.FormatTime(harvestSeconds);
        upgradeButton.Interactable = IsOpen && upgradeSeconds <= 0;
        harvestButton.Interactable = IsOpen && level > 0 && harvestSeconds <= 0;
    }

    private static Node TimedAction(Label countdown, Button button) =>
        Column(Space.Small, countdown.Toned(Tone.Plain).OneLine().CentredText(), button.Compact())
            .Sized(190)
            .Aligned(y: Align.Centre);

    private void Upgrade() => Request("升级", Cave.ReqDongfuShengji);

    private void Harvest() => Request("收获", Cave.ReqDongfuShouhuo);

    private void Request(string action, Action send)
    {
        if (!IsOpen)
        {
            FormDialog.ShowForm($"修真次数不够，无法{action}修真洞府");
            return;
        }

        Cave.dongfuType = building.Type;
        send();
    }
}
