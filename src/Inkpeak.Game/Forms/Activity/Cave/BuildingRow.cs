/*
 * Shows one building and sends its upgrade and harvest requests. The constructor builds the fixed
 * parts, and Flash fills in the level, countdowns, state and buttons from the cave system and the
 * number of rebirths, so a row says nothing useful until Flash has run. Both buttons go through
 * Request, which checks the lock, records the building in the cave system and then sends.
 */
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
    private readonly Label stateLabel;
    private readonly string crops;
    private readonly Button upgradeButton;
    private readonly Button harvestButton;

    public BuildingRow(DongfuType type, string name, string crops) : base(Axis.Horizontal)
    {
        // The enum's value serves as an index here and into the portraits, so both lists have to
        // follow the enum's order.
        building = DongfuBuilding.All[(int)type];
        this.crops = crops;
        Gap = Space.Medium;
        Padding = Space.Medium;
        Background = Plates.Card;
        AddRange(
        [
            picture = Icon(CavePicture.Portraits[(int)type], 152),
            Column(Space.Tiny, Body(name).Toned(Tone.Accent), levelLabel = Body(), stateLabel = Note().OneLine()).Growing(),
            TimedAction(upgradeLabel = Note(), upgradeButton = SecondaryButton("升级", Upgrade)),
            TimedAction(harvestLabel = Note(), harvestButton = PrimaryButton("收获", Harvest)),
        ]);
    }

    private static DongfuSys Cave => GameEntry.dongfuSys;

    private bool IsOpen => building.IsOpenAt(GameEntry.zhuanshengSys.Xiuzhencishu);

    /// <summary>
    /// The first matching state wins: locked, then unbuilt, then top level, and otherwise the
    /// crops. A locked building at level 0 therefore says that it opens after a rebirth, not that
    /// it can be built.
    /// </summary>
    public void Flash()
    {
        var (level, upgradeSeconds, harvestSeconds) = Cave.StateOf(building.Type);
        picture.Opacity = level > 0 ? 1 : UnbuiltOpacity;
        levelLabel.Text = $"等级：{level}";
        upgradeLabel.Text = Formdongfu.FormatTime(upgradeSeconds);
        harvestLabel.Text = Formdongfu.FormatTime(harvestSeconds);
        (stateLabel.Text, stateLabel.Colour) = (level, upgradeSeconds) switch
        {
            _ when !IsOpen => ("修真后开启", Tone.Bad),
            ( < 1, _) => ("尚未建成，升级即可建造", Tone.Muted),
            ( >= DongfuBuilding.TopLevel, _) => ("已满级", Tone.Good),
            _ => (crops, Tone.Muted),
        };
        // The countdowns alone gate the buttons; the cave itself refuses an unbuilt harvest or a finished building.
        upgradeButton.Interactable = IsOpen && upgradeSeconds <= 0;
        harvestButton.Interactable = IsOpen && harvestSeconds <= 0;
    }

    private static Node TimedAction(Label countdown, Button button) =>
        Column(Space.Small, countdown.Toned(Tone.Plain).OneLine().CentredText(), button.Compact())
            .Sized(190)
            .Aligned(y: Align.Centre);

    private void Upgrade() => Request(Cave.ReqDongfuShengji, "修真次数不够，无法升级修真洞府");

    private void Harvest() => Request(Cave.ReqDongfuShouhuo, "修真次数不够，无法收获修真洞府");

    private void Request(Action send, string whenLocked)
    {
        // The buttons show the state at the last Flash, while this reads the number of rebirths at
        // the moment of the press.
        if (!IsOpen)
        {
            FormDialog.ShowForm(whenLocked);
            return;
        }

        // The request takes no argument, so the building has to be recorded before it is sent.
        Cave.dongfuType = building.Type;
        send();
    }
}
