namespace Inkpeak.Engine;

/// <summary>Where a node sits, along one axis, in room that is larger than it needs.</summary>
public enum Align
{
    /// <summary>Takes all the room; a node of fixed size is centred instead.</summary>
    Stretch,
    Start,
    Centre,
    End,
}

internal static class AlignExtensions
{
    public static (float Start, float Length) Fit(this Align align, float start, float room, float wish, bool isFixed) =>
        align switch
        {
            Align.Stretch when !isFixed => (start, room),
            Align.Start => (start, wish),
            Align.End => (start + room - wish, wish),
            _ => (start + (room - wish) / 2, wish),
        };
}
