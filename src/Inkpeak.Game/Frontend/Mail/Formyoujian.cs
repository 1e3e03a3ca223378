/*
 * Fills the mailbox from the mail system's list, one card a mail; showing the form or a
 * FlashYoujian event empties the list and builds the cards anew.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The mailbox.</summary>
public sealed class Formyoujian : UIFormBase
{
    private const int HelpId = 246;

    private ScrollView scrollRect;

    protected override Node Layout() => ShortSheet("邮件",
        Column(Space.Small,
            Banner(RewardPictures.Geese, height: 300),
            scrollRect = ScrollList("鸿雁未至，暂时没有邮件").Growing(0)),
        HelpId);

    protected override void OnCreate() => RedrawOn(FlashYoujian, EvtID.FlashYoujian);

    protected override void OnShow() => FlashYoujian();

    private void FlashYoujian()
    {
        scrollRect.Content.Clear();
        foreach (var mail in GameEntry.youjianSys.youjians)
        {
            // Set writes to labels that the card's Layout makes, so the component is attached
            // first.
            scrollRect.Content.Add(new Node()).AddComponent(new youjianTemplate(mail)).Set();
        }
    }
}
