using System.Text;

namespace Inkpeak.Engine;

/// <summary>One line of text being edited, with its caret and selection. Indexes count whole characters.</summary>
internal sealed class TextBuffer
{
    private readonly List<Rune> runes = [];
    private int anchor;

    public IReadOnlyList<Rune> Runes => runes;

    public int Caret { get; private set; }

    public (int Start, int End) Selection => (Math.Min(anchor, Caret), Math.Max(anchor, Caret));

    public bool HasSelection => anchor != Caret;

    public string Text => string.Concat(runes);

    public string SelectedText => string.Concat(runes[Selection.Start..Selection.End]);

    public void MoveCaret(int to, bool selecting)
    {
        Caret = Math.Clamp(to, 0, runes.Count);
        if (!selecting) anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, runes.Count);

    /// <summary>Puts text in place of the selection, without control characters and only as far as the limit allows.</summary>
    public void Replace(string text, int maxLength)
    {
        var (start, end) = Selection;
        runes.RemoveRange(start, end - start);
        List<Rune> added = [.. text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(maxLength - runes.Count)];
        runes.InsertRange(start, added);
        MoveCaret(start + added.Count, selecting: false);
    }

    /// <summary>Removes the selection, or else the character on one side (-1 or 1) of the caret.</summary>
    public void Erase(int side)
    {
        if (!HasSelection) MoveCaret(Caret + side, selecting: true);
        Replace("", 0);
    }
}
