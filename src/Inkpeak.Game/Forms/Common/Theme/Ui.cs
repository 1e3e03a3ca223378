namespace Inkpeak.Game.Forms;

/// <summary>The words in which layouts are written; they are in scope everywhere. This file holds the containers.</summary>
public static partial class Ui
{
    public static Stack Column(params IEnumerable<Node> children) => Column(Space.Medium, children);

    public static Stack Column(float gap, params IEnumerable<Node> children) =>
        new Stack(Axis.Vertical) { Gap = gap }.Containing(children);

    public static Stack Row(params IEnumerable<Node> children) => Row(Space.Medium, children);

    public static Stack Row(float gap, params IEnumerable<Node> children) =>
        new Stack(Axis.Horizontal) { Gap = gap }.Containing(children);

    /// <summary>A row whose children gather in the middle, as the buttons at the foot of a form do.</summary>
    public static Stack CentredRow(params IEnumerable<Node> children) =>
        Row(Space.Large, children).With(row => row.Justify = Align.Centre);

    public static Grid GridOf(int columns, params IEnumerable<Node> children) =>
        new Grid(columns) { Gap = Space.Small }.Containing(children);

    /// <summary>Children over one another, the last on top; place them with <c>Aligned</c> and <c>At</c>.</summary>
    public static Node Layers(params IEnumerable<Node> children) => new Node().Containing(children);

    /// <summary>Takes up whatever room a stack has left.</summary>
    public static Node Spacer() => new Node().Growing();

    public static Image Divider() => new(Plates.Rule);

    /// <summary>A light slip on the paper: a row of a list, a group of figures.</summary>
    public static Stack Card(params IEnumerable<Node> children) =>
        Column(Space.Small, children).Padded(Space.Medium).On(Plates.Card);

    /// <summary>A dark, gold-rimmed plate, on which coloured text shines.</summary>
    public static Stack LacquerPanel(params IEnumerable<Node> children) =>
        Column(Space.Small, children).Padded(24).On(Plates.Lacquer);

    /// <summary>A scrolling column that fills the room left in its stack and says why when it is empty.</summary>
    public static ScrollView ScrollList(string whenEmpty, params IEnumerable<Node> rows) =>
        Scrolling(Column(Space.Small, rows), whenEmpty);

    /// <summary>
    /// The text of a dialog. It wraps, and past <paramref name="mostLines"/> whole lines it scrolls, so that the view
    /// ends between two lines and never cuts one through.
    /// </summary>
    public static ScrollView Reading(Label text, int mostLines, float minHeight = 0) => new(text)
    {
        MinHeight = minHeight,
        MaxHeight = mostLines * text.FontSize * text.LineHeight + text.Padding.Top + text.Padding.Bottom,
    };

    public static ScrollView Scrolling(Node content, string? whenEmpty = null) =>
        new(content) { Grow = 1, Placeholder = whenEmpty is null ? null : EmptyState(whenEmpty) };

    public static Node EmptyState(string why) =>
        Column(Space.Small, Picture(Plates.FaintPeaks).Sized(480, 130), Body(why).Toned(Tone.Muted).CentredText())
            .Padded(Space.Medium)
            .Centred();

    /// <summary>Replaces all children.</summary>
    public static void Refill(this Node node, IEnumerable<Node> children)
    {
        node.Clear();
        node.AddRange(children);
    }

    /// <summary>Replaces the rows of a list, which stays where it was scrolled to.</summary>
    public static void Refill(this ScrollView list, IEnumerable<Node> rows) => list.Content.Refill(rows);

    /// <summary>A new node with a row component on it; add the component's <see cref="Component.Node"/> to the list.</summary>
    public static T Make<T>() where T : Component, new() => new Node(typeof(T).Name).AddComponent<T>();
}
