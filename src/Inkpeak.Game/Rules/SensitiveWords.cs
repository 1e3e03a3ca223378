namespace Inkpeak.Game.Rules;

/// <summary>The test that a name or a chat line must pass.</summary>
public static class SensitiveWords
{
    public static bool AreIn(string text, List<Sys_minganEntity> words) =>
        words.Exists(word => text.AsSpan().Trim().Contains(word.name, StringComparison.OrdinalIgnoreCase));
}
