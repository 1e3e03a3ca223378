namespace Inkpeak.Game.View;

/// <summary>A number or a word that pops up over a unit, rises and fades within a second.</summary>
public sealed class JumpNumTemplate : Component
{
    public const float LifeSeconds = 1;

    /// <summary>World units a second. All texts rise alike, so two that start apart never run into each other.</summary>
    public const float RiseSpeed = 0.95f;

    private const float PopSeconds = 0.14f;
    private const float PopScale = 1.55f;
    private const float FadeSeconds = 0.3f;
    private const float Drift = 0.16f;
    private const float DealtSize = 64;
    private const float NumberSize = 50;

    // Every new size of a digit has to be rimmed anew, so the pop passes through the same few.
    private const int PopSizes = 8;

    private static readonly SKColor normalColor = Palette.Paper;
    private static readonly SKColor skillDamageColor = new(0xFFFFD84A);
    private static readonly SKColor woundColor = new(0xFFE02A1E);
    private static readonly SKColor buffDamageColor = new(0xFFD9A8FF);
    private static readonly SKColor ZhiliaoColor = Tone.Good;
    private static readonly SKColor JiansuColor = new(0xFF8FD4FF);

    private static readonly (string State, float Side)[] Jumps = [("JumpLeft", -1), ("JumpRight", 1), ("JumpCenter", 0)];

    private readonly Animator ani = new();
    private Vector2 start;
    private float side;
    private bool pops;

    public Label txt { get; } = StageText.Make(normalColor);

    /// <summary>The size that a text will have, in world units, near enough to keep texts apart.</summary>
    public static Vector2 SizeOf(in JumpUpdateInfo info)
    {
        var letters = 0.4f;
        foreach (var letter in info.jumpVal) letters += char.IsAscii(letter) ? 0.62f : 1;
        return new Vector2(letters, 0.95f) * FontSizeOf(info) / World.UnitSize;
    }

    public void Show(JumpUpdateInfo info)
    {
        (txt.Text, txt.Colour) = info.jumpType switch
        {
            JumpType.normal => (info.jumpVal, normalColor),
            JumpType.SkillDamage => (info.jumpVal, info.IsOwn ? woundColor : skillDamageColor),
            JumpType.BuffDamage => (info.jumpVal, buffDamageColor),
            JumpType.Zhiliao => ("+" + info.jumpVal, ZhiliaoColor),
            JumpType.Jiansu => ("减速", JiansuColor),
            _ => (txt.Text, SKColors.White),
        };
        txt.Outline = txt.Colour == woundColor ? SKColors.White : Palette.Ink;
        txt.FontSize = FontSizeOf(info);
        pops = info.jumpType != JumpType.normal;

        var jump = Jumps[App.Random.Next(Jumps.Length)];
        (start, side) = (info.pos, jump.Side);
        ani.Play(jump.State, info.Delay);
        Animate();
    }

    protected override Node Layout() => txt;

    protected override void OnFrame()
    {
        if (ani.StateSeconds >= LifeSeconds) Recycle();
        else Animate();
    }

    private static float FontSizeOf(in JumpUpdateInfo info) => info.jumpType switch
    {
        JumpType.normal => TextSize.Small,
        JumpType.SkillDamage when !info.IsOwn => DealtSize,
        _ => NumberSize,
    };

    private void Animate()
    {
        var seconds = ani.StateSeconds;
        var age = Math.Max(seconds, 0);
        Node.Opacity = seconds < 0 ? 0 : Math.Min(1, (LifeSeconds - age) / FadeSeconds);
        var settled = MathF.Round(Ease.Out(Math.Min(1, age / PopSeconds)) * PopSizes) / PopSizes;
        Node.Scale = pops ? float.Lerp(PopScale, 1, settled) : 1;
        Node.Position = start + new Vector2(side * Drift * Ease.OutCubic(age / LifeSeconds), RiseSpeed * age);
    }

    private void Recycle()
    {
        ani.Play("Empty");
        StageTemplates.Despawn(Node);
    }
}
