namespace Inkpeak.Tools;

/// <summary>The title's landscape and logo, as the widest window shows them.</summary>
internal sealed class TitleSheets : ISheetSet
{
    public IEnumerable<ContactSheet> Sheets() =>
    [
        new("title", 1700, 960, canvas =>
        {
            canvas.Scale(0.5f);
            ArtLibrary.Assets.Get<Sprite>("title-backdrop").DrawAt(canvas, 1700, 960);
            ArtLibrary.Assets.Get<Sprite>("title-logo").DrawAt(canvas, 1450, 400);
        }),
    ];
}
