/*
 * Lays out the socket form: the chosen piece and its socket, the picker of positions, the list of
 * socket kinds, the costs and the punch button. Layout assigns the fields that Flashdakong writes
 * to, and OnCreate attaches to the picker and the checkbox it makes here. The picker takes its
 * entries from SocketPosition.All in order, which lets its Index be used as an index into that
 * same list.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class Formdakong
{
    private const int HelpId = 211;

    private ItemCell pieceCell;
    private Label shuomingTxt;
    private SlotPicker positions;
    private Label riskLabel;
    private Toggle baohuTog;
    private CostList costs;

    /// <summary>
    /// The punch button reads the picker and the checkbox at the moment of the click. Index counts
    /// from 0 and the request from 1, so the first position is sent as 1.
    /// </summary>
    protected override Node Layout() => Sheet("首饰打孔",
        Column(
            Banner(JewellerPicture.Sprite, height: 400,
                pieceCell = new ItemCell(150).Centred().At(0, 30),
                shuomingTxt = Outlined(size: TextSize.Body).Toned(Tone.Accent).Padded(new Edges(Space.Large, Space.Tiny))
                    .On(Plates.Smoke).Margined(Space.Small).Aligned(Align.Centre, Align.End)),
            positions = new SlotPicker([.. SocketPosition.All.Select(position => (position.Slot, position.Name))], side: 140),
            LacquerPanel(
                Row(Body("随机开出一种").Toned(Tone.Accent).Growing(), Note("新孔会替换旧孔").OneLine().Aligned(y: Align.Centre)),
                ScrollList("暂无可开的孔", GameEntry.DataTable.dakongDBModel.GetList().Select(KindLine))).Growing(),
            costs = new CostList(),
            Row(baohuTog = Checkbox("使用保护券"),
                riskLabel = Note().OneLine().With(label => label.TextAlign = Align.End).Aligned(y: Align.Centre).Growing()),
            CentredRow(PrimaryButton("打孔", () => GameEntry.dakongSys.Reqdakong(positions.Index + 1, baohuTog.IsOn)))),
        HelpId);

    /// <summary>
    /// One kind of socket with its chance of success. The SkillSocket kind has no level range to
    /// show, and the others run from 1 to their own shuzhi.
    /// </summary>
    private static Node KindLine(dakongEntity kind) => Row(
        Body(kind.jieshao).OneLine().Sized(width: 220),
        Note(kind.Id == SkillBoosts.SkillSocket ? "增强随机一门技能" : $"装饰，1至{kind.shuzhi}级").Aligned(y: Align.Centre).Growing(),
        Body($"成功率 {kind.jilv}%").Toned(Tone.Good).OneLine()).Sized(height: 66);
}
