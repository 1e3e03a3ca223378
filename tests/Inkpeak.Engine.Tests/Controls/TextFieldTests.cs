/*
 * Checks a text field's editing, selection, focus and use of the input method, by playing short
 * scripts of keys and words and then reading the text, the shell's state or the pixels. The
 * constructor shows one field, 400 by 80 with a font size of 40, at the top left, so a full-width
 * character takes 40 and pointer positions can be worked out from that. Perform turns a script
 * into events and plays them within one frame.
 */
using static Inkpeak.Engine.InputEvent;

namespace Inkpeak.Engine.Tests;

public sealed class TextFieldTests : EngineTest
{
    private readonly TextField field;

    /// <summary>
    /// Show needs the engine that the base constructor starts. A field initialiser would run before
    /// that, so the field is made in the constructor body.
    /// </summary>
    public TextFieldTests() => field = Show(new TextField { FontSize = 40, Fill = SKColors.White }, height: 80);

    /// <param name="script">Keys by name, with + for Shift and ^ for Control; any other word is typed.</param>
    [Theory]
    [InlineData("墨峰 Left 之", "墨之峰")]
    [InlineData("甲𠀀乙 Left Backspace", "甲乙")]
    [InlineData("甲乙 Delete Home Backspace Delete", "乙")]
    [InlineData("甲乙丙 +Left +Left 丁", "甲丁")]
    [InlineData("甲乙丙 +Home Right 丁", "甲乙丙丁")]
    [InlineData("甲乙丙 +Left ^X Home ^V ^V", "丙丙甲乙")]
    [InlineData("甲乙丙丁 ^A ^C End ^V 戊", "甲乙丙丁甲乙")]
    [InlineData("甲\n\t乙", "甲乙")]
    public void Keys_and_typing_edit_the_text(string script, string text)
    {
        // The limit matters where four characters are pasted after four: only the first two fit,
        // and the 戊 typed next is refused.
        field.MaxLength = 6;
        Click(field);
        Perform(script);
        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects()
    {
        field.Text = "一二三四五";
        // Character edges lie at 40, 80 and 120. The drag from 45 to 115 snaps to 40 and 120,
        // which selects 二三.
        Drag(Point(45, 40), Point(115, 40));
        Perform("中");
        Assert.Equal("一中四五", field.Text);
    }

    [Fact]
    public void A_masked_field_keeps_its_text_off_the_clipboard_and_the_screen()
    {
        field.IsMasked = true;
        Shell.Clipboard = "old";
        Click(field);
        // Escape leaves the field, so that neither caret nor selection can make the two pictures
        // differ. Both texts have six characters and must look the same.
        Perform("secret ^A ^C ^X Escape");
        Assert.Equal(("secret", "old"), (field.Text, Shell.Clipboard));

        using var first = Render();
        field.Text = "WWWWWW";
        using var second = Render();
        Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()));
    }

    [Fact]
    public void A_composition_shows_owns_the_keys_and_is_no_text_until_it_is_committed()
    {
        field.Changed += Heard.Add;
        field.Submitted += () => Heard.Add("submitted");
        Click(field);
        // Enter belongs to the composition here, so it must not submit.
        Play(new TextComposed("mo feng"), new KeyPressed(Key.Enter));
        Assert.True(HasInk(from: 60, to: 120));
        Perform("墨 Enter");
        Assert.False(HasInk(from: 60, to: 120));
        AssertHeard("墨 submitted");
    }

    [Fact]
    public void A_long_text_scrolls_with_the_caret_and_comes_back_as_it_shrinks()
    {
        Click(field);
        Perform("墨墨墨墨墨墨墨墨墨墨墨墨墨墨墨墨");
        Assert.False(HasInk(from: 402, to: 700));
        // Sixteen characters are 640 wide and scroll by about 240. The four that remain end at 160
        // and would be out of sight if the scroll did not come back.
        for (var i = 0; i < 12; i++) Perform("Backspace");
        Assert.True(HasInk(from: 100, to: 150));
    }

    [Fact]
    public void Keys_reach_the_game_and_the_input_method_rests_only_while_no_field_has_the_focus()
    {
        Perform("A");
        Assert.True(App.Input.WentDown(Key.A));
        Click(field);
        Perform("B");
        // A was never released, so it is no longer held only because the field took the focus.
        Assert.Equal((true, false, false), (Shell.IsTyping, App.Input.IsHeld(Key.A), App.Input.IsHeld(Key.B)));

        Click(Point(900, 900));
        Assert.False(Shell.IsTyping);
        Click(field);
        field.Active = false;
        Perform("B");
        Assert.Equal((false, true), (Shell.IsTyping, App.Input.WentDown(Key.B)));
    }

    [Fact]
    public void Tab_goes_round_the_fields_that_the_player_can_reach()
    {
        Show(new TextField(), top: 100, height: 80);
        Show(new Node { BlocksPointer = true }, top: 100, height: 80);
        Show(new TextField { Interactable = false }, top: 200, height: 80);
        var last = Show(new TextField { Text = "旧" }, top: 300, height: 80);
        Click(field);
        // The first Tab skips the covered and the unusable field. Typing 新 replaces 旧, which shows
        // that Tab selects the text it arrives at.
        Perform("Tab 新 Tab 甲 +Tab");
        Assert.Equal(("甲", "新", true), (field.Text, last.Text, last.IsFocused));
    }

    [Fact]
    public void A_field_that_takes_the_focus_back_keeps_the_input_method()
    {
        field.Left += _ => field.Focus();
        Click(field);
        Perform("Escape");
        Assert.True(field.IsFocused && Shell.IsTyping);
    }

    [Fact]
    public void A_covered_field_gives_up_the_keyboard_and_carries_on_once_it_is_uncovered()
    {
        Click(field);
        Perform("甲");
        var cover = Show(NewButton("cover"));
        Perform("乙 Backspace");
        Assert.False(Shell.IsTyping);

        cover.Clicked += cover.Destroy;
        Click(cover);
        // The field is not clicked again; the focus has to return by itself once the cover is
        // gone.
        Perform("丙");
        Assert.Equal("甲丙", field.Text);
    }

    [Fact]
    public void A_held_key_edits_again_but_submits_once_and_stays_out_of_the_game_after_leaving_the_field()
    {
        field.Submitted += () => Heard.Add("submitted");
        Click(field);
        Perform("甲乙丙");
        foreach (var key in new[] { Key.Backspace, Key.Enter, Key.Escape })
            Play(new KeyPressed(key), new KeyPressed(key, IsRepeat: true));

        AssertHeard("submitted");
        // The first Escape leaves the field, and its repeat comes with no field focused but must
        // still not count as a new press for the game.
        Assert.Equal(("甲", false), (field.Text, App.Input.WentDown(Key.Escape)));
    }

    private static void Perform(string script) => Play([.. script.Split(' ').Select(ToEvent)]);

    /// <summary>
    /// A word that names a Key becomes a key press, so "B" is never typed as text. Words must be
    /// parted by single spaces, because word[0] fails on an empty one.
    /// </summary>
    private static InputEvent ToEvent(string word) => Enum.TryParse<Key>(word.TrimStart('+', '^'), out var key)
        ? new KeyPressed(key, word[0] switch { '+' => KeyModifiers.Shift, '^' => KeyModifiers.Control, _ => KeyModifiers.None })
        : new TextTyped(word);

    /// <summary>
    /// Compares the field's middle row with a row above the glyphs in the same column, so a plain
    /// background counts as empty. The column at `to` is left out.
    /// </summary>
    private static bool HasInk(int from, int to)
    {
        using var picture = Render();
        return Enumerable.Range(from, to - from).Any(x => picture.GetPixel(x, 40) != picture.GetPixel(x, 2));
    }
}
