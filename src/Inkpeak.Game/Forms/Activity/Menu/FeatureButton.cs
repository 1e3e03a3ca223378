/*
 * Builds an emblem, a caption and a lock badge, which ShowLock then shows or hides. The gate is
 * tested afresh on each ShowLock call, so the owner has to call it whenever the role's progress
 * changes. Locking alters only the looks; the click handler must test the gate itself.
 */
namespace Inkpeak.Game.Forms;

/// <summary>A feature's emblem and name; dimmed, with what it asks for, while the feature is locked.</summary>
internal sealed class FeatureButton : Button
{
    private const float Side = 132;

    private static readonly SKColor Dimmed = new(0xFF707878);

    private readonly FeatureGate? gate;
    private readonly Image emblem;
    private readonly Label caption;
    private readonly Node lockBadge;

    public FeatureButton(Feature feature, Action onClick)
    {
        gate = feature.Gate;
        emblem = Icon(MenuIcon(feature.IconName), Side * 0.76f).Centred();
        caption = Body(feature.Caption).OfSize(32).OneLine().CentredText();
        // A feature without a gate gets a badge with empty text, which ShowLock hides.
        lockBadge = Row(0, Icon(MenuIcon("lock"), 36), Outlined(gate?.Requirement ?? "").Toned(Tone.Accent))
            .Padded(new Edges(Space.Tiny, 0, Space.Small, 0))
            .On(Plates.Lacquer)
            .Aligned(Align.Centre, Align.End);
        Add(Column(0, Layers(Layers(emblem).On(Plates.RoundButton).Square(Side).Centred(), lockBadge), caption));
        Finish(this, onClick);
    }

    public void ShowLock()
    {
        // Without a gate this compares null with false, which gives false: not locked.
        var isLocked = gate?.IsPassed() == false;
        lockBadge.Active = isLocked;
        emblem.Tint = isLocked ? Dimmed : SKColors.White;
        caption.Colour = isLocked ? Tone.Muted : Tone.Plain;
    }
}
