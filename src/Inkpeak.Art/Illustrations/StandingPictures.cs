using System.Reflection;

namespace Inkpeak.Art;

/// <summary>The forms' illustrations and plates: every sprite that is a static property of a public class of the art.</summary>
public static class StandingPictures
{
    /// <summary>The largest come first, as they are the slowest to paint.</summary>
    public static IEnumerable<Sprite> All() =>
        typeof(StandingPictures).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(Sprite))
            .Select(property => (Sprite)property.GetValue(null)!)
            .OrderByDescending(sprite => sprite.Size.Width * sprite.Size.Height);
}
