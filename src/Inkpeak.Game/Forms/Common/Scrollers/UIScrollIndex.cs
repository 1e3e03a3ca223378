namespace Inkpeak.Game.Forms;

/// <summary>Tells which entry a recycled item of a scroller shows.</summary>
public sealed class UIScrollIndex : Component
{
    public int Index { get; private set; }

    /// <param name="pos">From the content's top left corner, y up.</param>
    public void SetUI(int value, Vector2 pos) => (Index, Node.Position) = (value, pos);
}
