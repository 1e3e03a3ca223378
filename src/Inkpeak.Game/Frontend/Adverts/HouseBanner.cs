/*
 * Puts a strip on the app's canvas and passes taps on as events. The close button only raises
 * Closed; the strip itself is taken down by Destroy, which is left to the banner's owner.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The house advert as a strip across the screen, which stays until it is closed.</summary>
public sealed class HouseBanner : IBannerAdvert
{
    private const float Width = 900;

    private Node? strip;

    public event Action? Shown;

    public event Action? Clicked;

    public event Action? Closed;

    public bool IsLoaded { get; private set; } = true;

    public bool Show() => Show(Align.End, 0);

    public bool Show(Align alignment, int offset)
    {
        // The strip field is never set back to null, so one banner can be put up only once.
        if (!IsLoaded || strip is not null) return false;
        var face = Row(
            Icon(ItemLook.Ingot, ControlHeight),
            Body(FormAdvert.Motto).Toned(Tone.Accent).OneLine().Growing(),
            QuietButton("关闭", () => Closed?.Invoke()).Compact());
        var button = new Button().On(Plates.Lacquer).Padded(Space.Medium).Containing(face);
        button.Clicked += () => Clicked?.Invoke();
        strip = App.Canvas.Add(button.Sized(Width).Margined(new Edges(0, offset)).Aligned(Align.Centre, alignment));
        Shown?.Invoke();
        return true;
    }

    /// <summary>
    /// Also works before Show, when there is no strip to remove.
    /// </summary>
    public void Destroy()
    {
        IsLoaded = false;
        strip?.Destroy();
    }
}
