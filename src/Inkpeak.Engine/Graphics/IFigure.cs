namespace Inkpeak.Engine;

/// <summary>
/// A rigged character. It holds no state of its own, so one figure serves every unit of its kind.
/// It draws in canvas units, y down, with its feet and its shadow at the origin.
/// </summary>
public interface IFigure
{
    /// <summary>From the feet to the top of the head: where a name or a bar goes.</summary>
    float Height { get; }

    /// <summary>The body's width, for picking.</summary>
    float Width { get; }

    /// <param name="brush">Opacity and tint for every part, or null.</param>
    void Draw(SKCanvas canvas, in FigurePose pose, SKPaint? brush);
}
