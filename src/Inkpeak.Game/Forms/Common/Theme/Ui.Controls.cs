namespace Inkpeak.Game.Forms;

// The words for buttons, fields, bars and the other controls.
public static partial class Ui
{
    public const float ControlHeight = 92;

    private const float ButtonWidth = 260;
    private const float CompactButtonWidth = 168;

    /// <summary>Cinnabar: the main action of a form.</summary>
    public static Button PrimaryButton(string caption, Action? onClick = null) =>
        PlateButton(Plates.PrimaryButton, caption, onClick);

    /// <summary>Jade: any other action.</summary>
    public static Button SecondaryButton(string caption, Action? onClick = null) =>
        PlateButton(Plates.SecondaryButton, caption, onClick);

    /// <summary>Paper: cancelling, and small adjustments.</summary>
    public static Button QuietButton(string caption, Action? onClick = null) => PlateButton(Plates.QuietButton, caption, onClick);

    /// <summary>Narrows a button, for the end of a list's row.</summary>
    public static Button Compact(this Button button) => button.With(self => self.MinWidth = CompactButtonWidth);

    /// <summary>Turns a main action to paper while it has nothing to gain. A tap still answers, with the reason.</summary>
    public static void Invite(this Button button, bool isWorthATap) =>
        button.Background = isWorthATap ? Plates.PrimaryButton : Plates.QuietButton;

    /// <summary>Makes any content clickable, with the press feedback and the click sound of a button.</summary>
    public static Button Tappable(Node content, Action? onClick = null) => Finish(new Button().Containing(content), onClick);

    /// <summary>A round lacquer button with one of <see cref="MenuIcons"/> on it and a caption below.</summary>
    public static Button IconButton(string icon, string caption, Action? onClick = null, float side = 120)
    {
        var disc = Layers(Icon(MenuIcon(icon), side * 0.72f)).On(Plates.RoundButton).Square(side);
        return Tappable(Column(0, disc, Outlined(caption).With(label => label.Active = caption.Length > 0)), onClick).Centred();
    }

    public static Toggle Checkbox(string caption)
    {
        var tick = Picture(Plates.Tick);
        var row = Row(Space.Small, Layers(tick).On(Plates.Field).Square(60), Body(caption).OneLine());
        return Finish(new Toggle(tick) { MinHeight = 88 }.Containing(row), null);
    }

    public static TextField InputBox(string placeholder = "", int maxLength = 200) => new()
    {
        Placeholder = placeholder,
        MaxLength = maxLength,
        Colour = Palette.Ink,
        Background = Plates.Field,
        FocusRing = Plates.FocusRing,
        Padding = new Edges(Space.Medium, 0),
        Height = ControlHeight,
    };

    /// <summary>A field behind its caption; those of a column line up.</summary>
    public static Node FieldLine(string caption, TextField field) =>
        Row(Space.Small, Body(caption).OneLine().CentredText().Sized(width: 130), field.Growing());

    /// <param name="fill">One of the bars' plates, such as <see cref="Plates.GoldBar"/>.</param>
    public static ProgressBar Bar(Sprite fill, float height = 48) =>
        new ProgressBar(fill) { Height = height, Padding = 4 }.On(Plates.BarTrack).Containing(Outlined());

    public static Slider SliderBar(float min, float max, bool wholeNumbers = true)
    {
        var (bar, knob) = (Bar(Plates.JadeBar, 32).Margined(new Edges(26, 0)), Icon(Plates.Knob, 64));
        return new Slider(bar, knob) { Min = min, Max = max, WholeNumbers = wholeNumbers, Height = 88 }.Containing(bar, knob);
    }

    public static Dropdown DropdownBox(params IReadOnlyList<string> options)
    {
        var face = Row(Space.Small, Body().OneLine().Growing(), Icon(Plates.Arrow, 36).With(arrow => arrow.Rotation = -90));
        var dropdown = new Dropdown(Plates.Lacquer, OptionRow)
            { Height = 88, MinWidth = 220, Padding = new Edges(Space.Medium, 0) };
        return Finish(dropdown.On(Plates.Field).Containing(face).With(self => self.Options = options), null);
    }

    /// <summary>What every clickable thing shares: its action and its click sound.</summary>
    internal static T Finish<T>(T button, Action? onClick) where T : Button
    {
        button.Clicked += onClick;
        return button.Carrying(new AudioButton());
    }

    private static Button OptionRow(string option, bool isChosen) =>
        Tappable(Body(option).OneLine().Toned(isChosen ? Tone.Accent : Tone.Plain))
            .Padded(new Edges(Space.Small, 0))
            .Sized(height: 80);

    private static Button PlateButton(Sprite plate, string caption, Action? onClick) =>
        Tappable(Body(caption).OfSize(TextSize.Button).OneLine().CentredText(), onClick)
            .On(plate)
            .Padded(new Edges(24, 0, 24, 6))
            .Sized(height: ControlHeight)
            .With(button => button.MinWidth = ButtonWidth);
}
