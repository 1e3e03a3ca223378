/*
 * Fills its list only in Show, which the opener calls after opening the form, so the rows are a
 * snapshot of Members() and a later change needs another Show.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The guild's members and what each has contributed.</summary>
public sealed class Formzuzhirenyuan : UIFormBase
{
    private ScrollView scrollRect;

    public void Show() => scrollRect.Refill(GameEntry.zuzhiSys.Members()
        .Select(member => new Node().Carrying(new zuzhirenyuanTemplate(member.Uid, member.Name, member.Contribution))));

    protected override Node Layout() => ShortSheet("组织成员",
        Column(Space.Small,
            Banner(GatheringPictures.Team, height: 310),
            SinglePlayerNotice.For("组织", "名册不会有变动"),
            scrollRect = ScrollList("还没有加入组织").Growing(0)));
}
