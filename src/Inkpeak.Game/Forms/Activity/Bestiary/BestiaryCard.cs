namespace Inkpeak.Game.Forms;

/// <summary>A monster's card: dim until one is slain, dotted while its reward waits, ticked once that is claimed.</summary>
public sealed class BestiaryCard : Button
{
    private static readonly SKColor Unseen = new(0xFF8E9696);

    private readonly Image picture;
    private readonly Label nameLabel;
    private readonly Image dot;
    private readonly Image tick;
    private readonly Image selection;
    private guaitujianEntity monster = new();

    public BestiaryCard(Action<guaitujianEntity> choose)
    {
        Background = Plates.Lacquer;
        picture = Add(Picture().With(image => image.Crops = true));
        nameLabel = Note().Toned(Tone.Plain).OneLine().CentredText();
        Add(Layers(nameLabel).Padded(new Edges(Space.Tiny, 2)).On(Plates.Smoke).Margined(Space.Tiny).Aligned(y: Align.End));

        // The marks keep to the left, clear of the red sun on a boss's card.
        tick = Add(Icon(RewardPictures.DoneBadge, 52).Margined(Space.Small).Aligned(Align.Start, Align.Start));
        selection = Add(Picture(Plates.Selection));
        dot = Add(RedDot().Square(44).Margined(Space.Small).Aligned(Align.Start, Align.Start));
        Finish(this, () => choose(monster));
    }

    public void Show(guaitujianEntity row, bool isChosen)
    {
        var album = GameEntry.guaitujiSys;
        var card = Formguaitujian.GetCardSpriteName(GameEntry.DataTable.guaiDBModel.GetDic(row.Id)?.moxing);
        monster = row;
        picture.Sprite = card is null ? null : MonsterLooks.Card(card, row.Id);
        picture.Tint = album.KillsOf(row.Id) > 0 ? SKColors.White : Unseen;
        nameLabel.Text = row.name;
        dot.Active = album.IsClaimable(row);
        tick.Active = album.IsClaimed(row.Id);
        selection.Active = isChosen;
    }
}
