/*
 * Draws one set with its bonus, its tally, a claim button or stamp, and a grid of its items.
 * SetData may be called again at any time: it updates the texts in place and rebuilds the grid.
 * Presses only send requests, and the row shows their outcome at the next SetData.
 */
namespace Inkpeak.Game.Forms;

/// <summary>One set of the collection book. A name is green once handed in, and red while the bag can supply it.</summary>
public sealed class shoujiTemplate : Component
{
    private const int Columns = 7;
    private const float MissingOpacity = 0.55f;

    // Narrow enough for a name of four characters to stay on one line.
    private const float EntryGap = 4;

    private Label jiangliTxt;
    private Label progressLabel;
    private Button lingquBtn;
    private Node claimedStamp;
    private Node entries;
    private int currentId;

    private static ShoujiSys Book => GameEntry.shoujiSys;

    public void SetData(int id)
    {
        // An unknown id leaves the row as it was, currentId included.
        if (GameEntry.DataTable.shoujiDBModel.GetDic(id) is not { } set) return;
        var itemIds = CommaList.Ints(set.wupin);
        var handedIn = itemIds.Count(Book.Yishouji.Contains);
        // The claim button reads this when pressed, so it claims the set shown last.
        currentId = id;
        jiangliTxt.Text = $"攻击、道术、魔法：{set.jiangli}";
        progressLabel.Text = $"已收集{handedIn}/{itemIds.Count}，集齐另得{CollectionRules.SetGold}金币";
        // Set before the button, whose visibility is the reverse of the stamp's, so the two never
        // show together.
        claimedStamp.Active = Book.Yilingqu.Contains(id);
        (lingquBtn.Active, lingquBtn.Interactable) = (!claimedStamp.Active, CollectionRules.IsComplete(set, Book.Yishouji));
        entries.Refill(itemIds.Select(Entry));
    }

    protected override Node Layout() => Card(
        Row(
            Column(0, jiangliTxt = Body().Toned(Tone.Accent), progressLabel = Note()).Growing(),
            lingquBtn = PrimaryButton("领取", () => Book.SendLingqu(currentId)).Compact().Centred(),
            claimedStamp = Stamp.Of("已领取")),
        entries = GridOf(Columns).With(grid => grid.Gap = EntryGap));

    private static void OnClick(int itemId) => Book.SendShouji(itemId);

    private static Node Entry(int itemId)
    {
        // An item is handed in, on offer from the bag, or missing. Only one on offer gets a press
        // action and a dot, and only a missing one is faded.
        var (isIn, isOffered) = (Book.Yishouji.Contains(itemId), Book.CanHandIn(itemId));
        var cell = new ItemCell(110, isOffered ? () => OnClick(itemId) : null).Show(itemId);
        cell.Opacity = isIn || isOffered ? 1 : MissingOpacity;
        if (isIn) cell.Add(Icon(RewardPictures.DoneBadge, 44).Aligned(Align.End, Align.End));
        if (isOffered) cell.Add(RedDot()).Active = true;

        // Handed in is tested first, so green wins over red should both hold.
        var name = Note(ItemLook.NameOf(itemId)).Toned(isIn ? Tone.Good : isOffered ? Tone.Bad : Tone.Plain);
        return Column(0, cell.Aligned(Align.Centre), name.CentredText());
    }
}
