namespace Inkpeak.Tools;

/// <summary>The forms that random play has opened and the commands that it has sent.</summary>
public sealed class MonkeyReach
{
    public SortedSet<string> Forms { get; } = new(StringComparer.OrdinalIgnoreCase);

    public SortedSet<CMD> Commands { get; } = [];

    public override string ToString()
    {
        var missed = Shipped.Tables.Sys_UIFormDBModel.NameByDic.Keys.Except(Forms).ToList();
        return $"""
            Forms reached ({Forms.Count}): {string.Join(' ', Forms)}
            Forms not reached ({missed.Count}): {string.Join(' ', missed)}
            Commands sent ({Commands.Count}): {string.Join(' ', Commands)}
            """;
    }
}
