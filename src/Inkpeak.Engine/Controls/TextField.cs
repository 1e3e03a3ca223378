namespace Inkpeak.Engine;

/// <summary>One line that the player types into, with a caret, a selection, the clipboard and the input method.</summary>
public sealed partial class TextField : Control, IPressHandler, IDragHandler
{
    private readonly TextBuffer buffer = new();
    private string composition = "";

    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>The field lost the focus.</summary>
    public event Action<string>? Left;

    public string Text
    {
        get => buffer.Text;
        set => Edit(() =>
        {
            buffer.SelectAll();
            buffer.Replace(value, int.MaxValue);
        });
    }

    /// <summary>How many characters the player can enter.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>The characters that may be typed or pasted; the others are left out. Null takes every character.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Shows dots, and keeps the text off the clipboard.</summary>
    public bool IsMasked { get; set; }

    public bool IsFocused => App.Input.Focused == this;

    /// <summary>Whether a click on the field's middle would land on it.</summary>
    internal bool IsInReach
    {
        get
        {
            App.UpdateLayout();
            return IsLive && PointerRouter.NodeAt(ScreenCentre) == this;
        }
    }

    /// <summary>Takes the keyboard, with the whole text selected so that typing replaces it.</summary>
    public void Focus()
    {
        App.Input.Focused = this;
        buffer.SelectAll();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable) return;
        App.Input.Focused = this;
        buffer.MoveCaret(IndexAt(pointer.Position), selecting: false);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer) => buffer.MoveCaret(IndexAt(pointer.Position), selecting: true);

    internal void GainFocus()
    {
        App.UpdateLayout();
        var scale = App.Screen.PixelsPerUnit;
        App.Platform.Shell.StartTextInput(SKMatrix.CreateScale(scale, scale).MapRect(BoxIn(App.Canvas)));
    }

    internal void LoseFocus()
    {
        composition = "";
        Left?.Invoke(Text);
    }

    internal void Compose(string text) => composition = text;

    internal void Type(string text)
    {
        composition = "";
        if (Accepts is { } accepts) text = string.Concat(text.Where(accepts));
        Edit(() => buffer.Replace(text, MaxLength));
    }

    internal void PressKey(InputEvent.KeyPressed press)
    {
        // While the input method composes, the keys are its own.
        if (composition.Length > 0) return;
        var (key, modifiers, isRepeat) = press;
        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        var collapses = buffer.HasSelection && !shift;
        switch (key)
        {
            case Key.Left: buffer.MoveCaret(collapses ? buffer.Selection.Start : buffer.Caret - 1, shift); break;
            case Key.Right: buffer.MoveCaret(collapses ? buffer.Selection.End : buffer.Caret + 1, shift); break;
            case Key.Home: buffer.MoveCaret(0, shift); break;
            case Key.End: buffer.MoveCaret(int.MaxValue, shift); break;
            case Key.Backspace: Edit(() => buffer.Erase(-1)); break;
            case Key.Delete: Edit(() => buffer.Erase(1)); break;
            case Key.A when control: buffer.SelectAll(); break;
            case Key.C or Key.X when control: Copy(cut: key == Key.X); break;
            case Key.V when control: Type(App.Platform.Shell.Clipboard); break;
            case Key.Tab: FocusNeighbour(shift ? -1 : 1); break;
            case Key.Enter when !isRepeat: Submitted?.Invoke(); break;
            case Key.Escape: App.Input.Focused = null; break;
        }
    }

    private void Copy(bool cut)
    {
        if (IsMasked || !buffer.HasSelection) return;
        App.Platform.Shell.Clipboard = buffer.SelectedText;
        if (cut) Type("");
    }

    private void FocusNeighbour(int step)
    {
        var reachable = App.Canvas.Subtree().OfType<TextField>()
            .Where(other => other == this || other is { Interactable: true, IsInReach: true })
            .ToList();
        reachable[(reachable.IndexOf(this) + step + reachable.Count) % reachable.Count].Focus();
    }

    private void Edit(Action change)
    {
        var before = Text;
        change();
        if (Text != before) Changed?.Invoke(Text);
    }
}
