namespace Inkpeak.Game.Forms;

/// <summary>
/// The parts of the HUD that stand over the stage, as the HUD lists them, for whatever floats over the stage to keep
/// clear of. Boxes are in canvas units from the top left corner, y down.
/// </summary>
public static class HudCover
{
    /// <summary>Whether this box overlaps a part of the HUD that is on the screen.</summary>
    public static bool Overlaps(SKRect box)
    {
        foreach (var node in PlateLayout.Covering)
        {
            if (node.IsLive && node.BoxIn(App.Canvas).IntersectsWith(box)) return true;
        }
        return false;
    }

    /// <summary>
    /// The width of the widest box centred across the screen between these heights that stays clear of the HUD's parts
    /// to either side, at most <paramref name="widest"/>. A part that spans the middle is not to be passed beside.
    /// </summary>
    public static float ClearWidth(float top, float bottom, float widest, float gap)
    {
        var middle = App.Screen.Size.X / 2;
        var width = widest;
        foreach (var node in PlateLayout.Covering)
        {
            if (!node.IsLive) continue;
            var box = node.BoxIn(App.Canvas);
            if (box.Bottom <= top || box.Top >= bottom) continue;
            var clearance = box.Left >= middle ? box.Left - middle
                : box.Right <= middle ? middle - box.Right
                : float.PositiveInfinity;
            width = Math.Min(width, 2 * (clearance - gap));
        }
        return width;
    }
}
