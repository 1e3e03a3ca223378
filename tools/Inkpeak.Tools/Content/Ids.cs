using System.Reflection;

namespace Inkpeak.Tools;

/// <summary>Ways of listing the ids that the rules name.</summary>
internal static class Ids
{
    public static IEnumerable<int> Between(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>The constants of a class such as <see cref="ItemIds"/>, so that a new one is checked at once.</summary>
    public static IEnumerable<int> NamedBy(Type constants) =>
        constants.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => field.GetRawConstantValue())
            .OfType<int>();
}
