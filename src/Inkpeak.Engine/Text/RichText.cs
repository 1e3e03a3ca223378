/*
 * Turns colour markup into characters paired with colours, and writes or strips the same markup.
 * One pattern decides what counts as a tag for both Plain and Read, so they agree on it. Read
 * keeps a stack of enclosing colours while it walks the text, and resolves each opening tag
 * through TryParseColour.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Inkpeak.Engine;

/// <summary>Reads colour tags such as <c>&lt;color=green&gt;+4&lt;/color&gt;</c> and <c>&lt;color=#FF0492&gt;</c>.</summary>
public static partial class RichText
{
    private static readonly Dictionary<string, SKColor> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = new(0xFFFFFFFF),
        ["black"] = new(0xFF1B2426),
        ["red"] = new(0xFFFF6B57),
        ["green"] = new(0xFF7FE08A),
        ["blue"] = new(0xFF6DB8F5),
        ["yellow"] = new(0xFFFFDF6B),
        ["orange"] = new(0xFFF0A030),
        ["purple"] = new(0xFFC493F5),
        ["cyan"] = new(0xFF7FE0DA),
        ["grey"] = new(0xFF9AA5A0),
        ["gray"] = new(0xFF9AA5A0),
    };

    /// <summary>
    /// Alpha is masked off, so a translucent colour reads back opaque.
    /// </summary>
    public static string Coloured(object text, SKColor colour) => $"<color=#{(uint)colour & 0xFFFFFF:X6}>{text}</color>";

    /// <summary>The text as the player reads it.</summary>
    public static string Plain(string text) => text.Contains('<') ? Tag().Replace(text, "") : text;

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a colour's name.</summary>
    public static bool TryParseColour(string text, out SKColor colour)
    {
        if (Names.TryGetValue(text, out colour)) return true;
        // Skia wants alpha first, so "#FF049280" is handed over as "80FF0492".
        return text.StartsWith('#') && SKColor.TryParse(text.Length == 9 ? text[7..] + text[1..7] : text, out colour);
    }

    /// <summary>Hands over each character with the colour of the innermost tag around it, or null outside all tags.</summary>
    internal static void Read(string text, bool hasTags, List<(Rune Rune, SKColor? Colour)> into)
    {
        Stack<SKColor?>? outer = null;
        SKColor? colour = null;
        for (var i = 0; i < text.Length;)
        {
            // Match searches onward from i, so a later tag must be turned down; a '<' that opens
            // no tag is kept as text.
            if (hasTags && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag && tag.Index == i)
            {
                outer ??= [];
                // Pushed even when the colour proves unknown, so that its closing tag still pops
                // its own entry.
                if (tag.Groups[1].Success) outer.Push(colour);
                // With nothing left to pop, colour becomes null.
                if (!tag.Groups[1].Success) outer.TryPop(out colour);
                else if (TryParseColour(tag.Groups[1].Value, out var named)) colour = named;
                i += tag.Length;
                continue;
            }
            // A lone surrogate decodes as U+FFFD with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            if (rune.Value != '\r') into.Add((rune, colour));
            i += length;
        }
    }

    [GeneratedRegex("<color=([#0-9A-Za-z]+)>|</color>")]
    private static partial Regex Tag();
}
