/*
 * Shows three pages of signs, whose rows ask to raise a level with a spare piece, and turns the
 * sum of the levels into one bonus. Layout builds pages, tabs and dots in the order stems,
 * branches, zodiac, and dizhiFlash joins them to the levels by place, so these orders must stay
 * alike. Showing the form asks DizhiSys for the levels and draws those it has by then; the events
 * redraw it later.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The heavenly stems, the earthly branches and the zodiac: a tab of signs for each, fed with spare pieces.</summary>
public sealed class Formdizhi : UIFormBase
{
    private const int HelpId = 212;

    private readonly Flare flare = Flare.Create();
    private SignRow[][] pages;
    private TabBar xuanze;
    private Image[] dots;
    private Label totalLabel;
    private Label bonusLabel;

    private static DizhiSys Sys => GameEntry.dizhiSys;

    protected override Node Layout()
    {
        // Stems share ReqShengji with the branches and are numbered after them: the first stem
        // asks for DizhiItemIds.Count + 1.
        pages =
        [
            Rows("甲乙丙丁戊己庚辛壬癸", SignItems.TianganItemIds, number => Sys.ReqShengji(SignItems.DizhiItemIds.Count + number)),
            Rows("子丑寅卯辰巳午未申酉戌亥", SignItems.DizhiItemIds, Sys.ReqShengji),
            Rows("鼠牛虎兔龙蛇马羊猴鸡狗猪", SignItems.ShengxiaoItemIds, Sys.ReqShengxiaoShengji),
        ];
        Node[] lists = [.. pages.Select(rows => Scrolling(Column(Space.Small, rows)))];
        xuanze = new TabBar(("天干", lists[0]), ("地支", lists[1]), ("生肖", lists[2]));
        dots = [.. xuanze.Tabs.Select(tab => tab.Add(RedDot()))];
        var banner = Banner(StarWheelPicture.Sprite, height: 400,
            flare.Node.At(StarWheelPicture.WheelOffset, 0),
            Column(Space.Tiny,
                totalLabel = Outlined(size: TextSize.Heading).Toned(Tone.Accent),
                bonusLabel = Outlined()).Margined(Space.Large).Sized(width: 340).Aligned(Align.Start, Align.Centre));
        return Sheet("干支生肖", Column(Space.Small, [xuanze, banner, .. lists]), HelpId);
    }

    protected override void OnCreate()
    {
        RedrawOn(dizhiFlash, EvtID.dizhi, EvtID.shengxiao);
        RedrawOnBagChange(dizhiFlash);
    }

    protected override void OnShow()
    {
        Sys.ReqChaxun();
        Sys.ReqShengxiaoChaxun();
        dizhiFlash();
    }

    /// <summary>
    /// Signs and item ids pair by place, so itemIds needs an id for each sign. Requests count from
    /// 1, so the third row passes 3; the flare marks the press, not the answer.
    /// </summary>
    private SignRow[] Rows(string signs, IReadOnlyList<int> itemIds, Action<int> request) =>
    [
        .. signs.Select((sign, index) => new SignRow(sign, itemIds[index], () =>
        {
            request(index + 1);
            flare.Play();
        })),
    ];

    private void dizhiFlash()
    {
        int[][] levels = [Sys.Stems, Sys.Branches, Sys.Zodiac];
        foreach (var (rows, pageLevels, dot) in pages.Zip(levels, dots))
        {
            foreach (var (row, level) in rows.Zip(pageLevels)) row.Show(level);
            // Read after the rows are shown, because Show is what sets CanRaise.
            dot.Active = rows.Any(row => row.CanRaise);
        }

        // Clamped, so a level below 0 adds nothing and one above the top adds only TopLevel.
        var total = levels.Sum(page => page.Sum(level => Math.Clamp(level, 0, SignItems.TopLevel)));
        totalLabel.Text = $"总等级 {total}";
        bonusLabel.Text = total == 0 ? "以装备点亮星位" : StatText.Of(GrowthBonus.Dizhi(total));
    }
}
