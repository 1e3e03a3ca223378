namespace Inkpeak.Game.Forms;

/// <summary>Reads the whole numbers that a player typed. Null stands for a text that is none.</summary>
public static class TypedNumber
{
    public static int? Of(TextField field, int whenEmpty = 0) => field.Text.Length == 0 ? whenEmpty : Parse(field.Text);

    /// <summary>Numbers between commas; an empty field holds an empty list.</summary>
    public static List<int>? ListOf(TextField field)
    {
        List<int?> numbers = field.Text.Length == 0 ? [] : [.. field.Text.Split(',').Select(Parse)];
        return numbers.Contains(null) ? null : [.. numbers.OfType<int>()];
    }

    private static int? Parse(string text) => int.TryParse(text, out var number) ? number : null;
}
