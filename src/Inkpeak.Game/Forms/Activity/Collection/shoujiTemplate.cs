namespace Inkpeak.Game.Forms;

/// <summary>One set of the collection book. A name is green once handed in, and red while the bag can supply it.</summary>
public sealed class shoujiTemplate(shoujiEntity set) : Component
{
    private const int Columns = 7;

    private static ShoujiSys Book => GameEntry.shoujiSys;

    protected override Node Layout()
    {
        var itemIds = CommaList.Ints(set.wupin);
        var handedIn = itemIds.Count(Book.Yishouji.Contains);
        return Card(
            Row(
                Column(0,
                    Body($"攻击、道术、魔法：{set.jiangli}").Toned(Tone.Accent),
                    Note($"已收集{handedIn}/{itemIds.Count}，集齐另得{CollectionRules.SetGold}金币")).Growing(),
                Book.Yilingqu.Contains(set.Id) ? Stamp.Of("已领取") : ClaimButton(handedIn == itemIds.Count)),
            GridOf(Columns, itemIds.Select(Entry)).With(grid => grid.Gap = Space.Tiny));
    }

    private static Node Entry(int itemId)
    {
        var (isIn, isOffered) = (Book.Yishouji.Contains(itemId), Book.CanHandIn(itemId));
        var cell = new ItemCell(110, isOffered ? () => Book.SendShouji(itemId) : null).Show(itemId);
        cell.Opacity = isIn || isOffered ? 1 : 0.45f;
        if (isIn) cell.Add(Icon(Plates.Tick, 48).Aligned(Align.End, Align.End));
        if (isOffered) cell.Add(RedDot()).Active = true;

        var name = Note(ItemLook.NameOf(itemId)).Toned(isIn ? Tone.Good : isOffered ? Tone.Bad : Tone.Plain);
        return Column(0, cell.Aligned(Align.Centre), name.CentredText());
    }

    private Button ClaimButton(bool isComplete) =>
        SecondaryButton("领取", () => Book.SendLingqu(set.Id)).Compact().Centred().With(button => button.Interactable = isComplete);
}
