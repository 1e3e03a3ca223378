namespace Inkpeak.Game.View;

/// <summary>What stands over a unit's head: its title, guild, name, rebirths and hit points.</summary>
public sealed class ItemHPPlayer(Sprite fill, float barWidth) : Component
{
    public const float BarWidth = 124;

    public static readonly SKColor PlayerName = new(255, 235, 4);
    public static readonly SKColor MonsterName = new(0xFFFFA894);
    public static readonly SKColor BossName = new(0xFF6CF06C);

    private const float BarHeight = 16;

    public OverheadBar hpSlider { get; } = new OverheadBar(fill).Sized(barWidth, BarHeight).Centred();

    public Label NickName { get; } = StageText.Make(PlayerName);

    public Label zhuansheng { get; } = StageText.Make(Palette.Paper).Hidden();

    public Label Zuzhi { get; } = StageText.Make(Palette.Jade.Lighter(0.4f)).Hidden();

    /// <summary>Holds the title's badge.</summary>
    public Node chenghaoObj { get; } = new Node().Centred();

    /// <summary>What the plate is made of, for <see cref="PlateLayout"/> to measure.</summary>
    public Node[] Parts => [chenghaoObj, Zuzhi, zhuansheng, NickName, hpSlider];

    /// <summary>A unit with no maximum shows an empty bar.</summary>
    public void SetHP(float hp, float maxhp, float delay = 0) => hpSlider.Move(hp, maxhp, delay);

    public void SetLabels(string name, string guild, int rebirths)
    {
        NickName.Text = name;
        (Zuzhi.Text, Zuzhi.Active) = (guild, guild.Length > 0);
        (zhuansheng.Text, zhuansheng.Active) = (rebirths > 0 ? $"{rebirths}转" : "", rebirths > 0);
    }

    protected override Node Layout() =>
        Column(gap: 2, chenghaoObj, Zuzhi, Row(gap: 8, zhuansheng, NickName).Centred(), hpSlider)
            .Aligned(Align.Centre, Align.End);
}
