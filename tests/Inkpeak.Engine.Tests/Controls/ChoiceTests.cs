/*
 * Drives each control by clicks and drags on the canvas and collects what its Changed event
 * reports in one list, which is then compared as text. Silent changes must leave no trace there.
 */
namespace Inkpeak.Engine.Tests;

/// <summary>Drop-downs, toggles and sliders.</summary>
public sealed class ChoiceTests : EngineTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1840)]
    public void A_drop_down_opens_on_the_screen_at_its_choice_and_reports_a_new_one(float top)
    {
        var dropdown = ShowDropdown(top);
        // Thirty options of 80 are taller than the canvas, so option 19 can be clicked only if the
        // list opens scrolled to about here. A top of 1840 puts the drop-down at the very bottom.
        dropdown.SetSilently(20);
        Click(dropdown);
        Click(App.Canvas.Find("选项19")!);
        AssertHeard("19");
        Assert.Equal("选项19", dropdown.Caption);
        Assert.Same(dropdown, Assert.Single(App.Canvas.Children));
    }

    [Fact]
    public void An_open_list_goes_with_a_click_beside_it_or_with_its_drop_down()
    {
        var beside = Show(NewButton("beside"), left: 600);
        var dropdown = ShowDropdown(top: 0);
        Click(dropdown);
        Click(beside);
        AssertHeard("");
        Assert.Null(App.Canvas.Find("选项0"));

        Click(dropdown);
        dropdown.Destroy();
        Play();
        Assert.Null(App.Canvas.Find("选项0"));
    }

    [Fact]
    public void A_toggle_reports_only_real_changes()
    {
        var toggle = Show(new Toggle(new Node()));
        toggle.Changed += isOn => Heard.Add($"{isOn}");
        Click(toggle);
        // Already on after the click, so nothing is reported. The silent switch-off that follows
        // is not heard either, yet it makes the second click a real change to True.
        toggle.IsOn = true;
        toggle.SetSilently(false);
        Click(toggle);
        AssertHeard("True True");
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_survives_an_empty_range()
    {
        var (bar, knob) = (new ProgressBar(Blank()), new Node().Square(40));
        var slider = new Slider(bar, knob) { Min = 1, Max = 11, WholeNumbers = true }.Containing(bar, knob);
        Show(slider, width: 440, height: 40);
        slider.Changed += value => Heard.Add($"{value}");
        Click(Point(110, 20));
        // The drag starts where the value is already 3, so 3 is heard once; its end lies far past
        // the bar and is held at 11.
        Drag(Point(110, 20), Point(1000, 300));
        AssertHeard("3 11");

        // Max is now below Min: drawing must still work, and the value falls back to Min.
        slider.Max = 0;
        Render().Dispose();
        Assert.Equal(1, slider.Value);
    }

    private static Sprite Blank() => new("blank", 8, 8, _ => { });

    private Dropdown ShowDropdown(float top)
    {
        var dropdown = new Dropdown(Blank(), (option, _) => new Button { Name = option, Height = 80 }).Containing(new Label());
        dropdown.Options = [.. Enumerable.Range(0, 30).Select(index => $"选项{index}")];
        dropdown.Changed += index => Heard.Add($"{index}");
        return Show(dropdown, top: top, height: 80);
    }
}
