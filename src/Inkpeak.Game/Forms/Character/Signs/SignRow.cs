namespace Inkpeak.Game.Forms;

/// <summary>One stem, branch or zodiac sign: its level, its bonus, the piece that raises it and the button that does.</summary>
public sealed class SignRow : Stack
{
    private readonly int itemId;
    private readonly Label levelLabel;
    private readonly Label bonusLabel;
    private readonly Label needLabel;
    private readonly Button button;

    public SignRow(char sign, int itemId, Action raise) : base(Axis.Horizontal)
    {
        this.itemId = itemId;
        Gap = Space.Small;
        Padding = Space.Small;
        Background = Plates.Card;
        Add(new ItemCell(112).Show(itemId).Centred());
        Add(Column(0,
            Row(Space.Small,
                CardTitle($"{sign}"),
                levelLabel = CardTitle(),
                needLabel = Note().OneLine().With(label => label.TextAlign = Align.End).Aligned(y: Align.Centre).Growing()),
            bonusLabel = Note().Toned(Tone.Plain).With(label => label.BreaksAfter = "，")).Growing());
        button = Add(SecondaryButton("升级", raise).Compact().Centred());
    }

    /// <summary>Whether a press would raise the sign: the piece is in the bag and the sign is below the top.</summary>
    public bool CanRaise { get; private set; }

    public void Show(int level)
    {
        var isTop = level >= SignItems.TopLevel;
        var bonus = GrowthBonus.Dizhi(level);
        levelLabel.Text = $"+{level}";
        bonusLabel.Text = $"防御+{bonus.Fangyu.Max}，攻击+{bonus.Gongji.Max}，道术+{bonus.Daoshu.Max}，"
            + $"魔法+{bonus.Mofa.Max}，魔御+{bonus.Moyu.Max}，血+{bonus.MaxHp}，蓝+{bonus.MaxMp}";

        // The piece alone gates the button; at the top the server says that the sign is full.
        button.Interactable = GameEntry.BagSys.Chaxunzhuangbeihejiahaoyishang(itemId, level);
        CanRaise = button.Interactable && !isTop;
        button.Caption = isTop ? "满级" : "升级";
        needLabel.Text = $"{ItemLook.NameOf(itemId)}+{level}及以上";
        needLabel.Colour = isTop ? Tone.Muted : Tone.OfNeed(CanRaise);
    }
}
