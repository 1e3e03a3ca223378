/*
 * Only Stretch without a fixed size changes the length. With start 10, room 100 and wish 40, End
 * begins at 70 and Centre at 40.
 */
namespace Inkpeak.Engine;

/// <summary>Turns an alignment into a place and a length.</summary>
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
