/*
 * Builds the skill form's node tree and assigns the fields that the other half of the class fills,
 * so Flash and OnShow depend on Layout having run. The tabs and Lists name the scroll lists in the
 * same order and must stay so, because tabSwitcher.Current serves as an index into Lists. Each
 * list carries its own text for when it is empty.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class FormSkill
{
    private const int HelpId = 223;

    private Node slotRow;
    private TabBar tabSwitcher;
    private ScrollView gongjiRect;
    private ScrollView mofaRect;
    private ScrollView daoshuRect;
    private ScrollView xianfaRect;
    private ScrollView nuRect;

    protected override Node Layout()
    {
        tabSwitcher = new TabBar(
            ("武技", gongjiRect = ScrollList("尚未习得武技\n在背包中使用技能书即可学会")),
            ("魔法", mofaRect = ScrollList("尚未习得魔法\n在背包中使用技能书即可学会")),
            ("道术", daoshuRect = ScrollList("尚未习得道术\n在背包中使用技能书即可学会")),
            ("仙法", xianfaRect = ScrollList("尚未习得仙法\n修真突破之后，方能研读仙法技能书")),
            ("怒技", nuRect = ScrollList("尚未习得怒技\n使用怒技的技能书即可学会")));
        // Lists is read in here, so the five scroll lists must already be assigned by the tab
        // bar's arguments above.
        return Sheet("技能",
            Column(Space.Small,
                tabSwitcher,
                Banner(SkillPicture.Sprite, height: 280,
                    Column(Space.Tiny, Outlined("已装备", TextSize.Body).Aligned(Align.Start), slotRow = Row(Space.Small))
                        .Margined(Space.Medium)
                        .Aligned(Align.Start, Align.End)),
                Layers(Lists).Growing()),
            HelpId);
    }
}
