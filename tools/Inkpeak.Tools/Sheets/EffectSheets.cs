/*
 * Splits the effect names into pages of twelve and turns each name into a strip of four frames,
 * one for each of Moments. A sheet is two strips wide, so a full page has six rows. Nothing is
 * drawn until the sheet's Paint calls the frames.
 */
namespace Inkpeak.Tools;

/// <summary>Every effect over its time, played on the hero, on light and dark ground in turn.</summary>
internal sealed class EffectSheets : ISheetSet
{
    private const int EffectsToASheet = 12;
    private const float Zoom = 0.42f;

    private static readonly SKSizeI Cell = new(200, 290);
    private static readonly float[] Moments = [0.12f, 0.3f, 0.52f, 0.75f];
    private static readonly SKColor[] Grounds = [new(0xFF93B57A), new(0xFF4C5268), new(0xFFDCE6EE)];

    public IEnumerable<ContactSheet> Sheets() => EffectLibrary.All.Select(entry => entry.Key).Chunk(EffectsToASheet)
        .Select((names, page) =>
            ContactSheet.Grid($"effects-{page + 1}", Moments.Length * 2, Cell, Palette.Ink, [.. names.SelectMany(Strip)]));

    /// <summary>
    /// The index counts within the page, so the grounds start over on each sheet and the fourth
    /// effect has the first ground again.
    /// </summary>
    private static IEnumerable<(string, Action<SKCanvas>)> Strip(string name, int index) =>
        Moments.Select(moment => (name, Frame(name, moment, Grounds[index % Grounds.Length])));

    private static Action<SKCanvas> Frame(string name, float moment, SKColor ground) => canvas =>
    {
        canvas.ClipRect(SKRect.Create(Cell));
        canvas.DrawColor(ground);
        canvas.Translate(Cell.Width / 2f, Cell.Height * 0.86f);
        canvas.Scale(Zoom);
        var (hero, effect) = (ArtLibrary.Assets.Get<IFigure>("zhu"), ArtLibrary.Assets.Get<IEffect>(name));
        if (name.StartsWith("cast") || name.StartsWith("hit")) hero.Draw(canvas, default, null);
        canvas.Translate(0, -EffectLibrary.ChestHeight);
        // Long effects are sampled only up to time 1: at moment 0.75 a duration of 3 is drawn at
        // 0.75, one of 0.4 at 0.3.
        effect.Draw(canvas, Math.Min(effect.Duration, 1) * moment);
    };
}
