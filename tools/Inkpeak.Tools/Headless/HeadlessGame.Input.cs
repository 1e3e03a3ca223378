namespace Inkpeak.Tools;

// The mouse and the keyboard, and what can be read on the screen.
public sealed partial class HeadlessGame
{
    private const int DragSteps = 6;
    private const int TextsDescribed = 60;

    /// <summary>The text of the dialog on the screen, if any.</summary>
    public string? Dialog => GameEntry.UI.GetUIForm<FormDialog>() is { IsActive: true } dialog ? dialog.Message : null;

    /// <summary>The recent floating tips and marquees, oldest first.</summary>
    public IReadOnlyList<string> Tips => TipManager.Instance?.Recent ?? [];

    /// <summary>Every text of the open forms and the HUD, without colour tags, from back to front.</summary>
    public IEnumerable<string> Texts =>
        LiveNodes().OfType<Label>().Select(label => RichText.Plain(label.Text)).Where(text => text.Length > 0);

    public bool Shows(string partOfText) => Texts.Any(text => text.Contains(partOfText, StringComparison.Ordinal));

    /// <summary>
    /// Clicks the control that shows this text, has this placeholder or has this name (an item's cell is named after the
    /// item; a form's buttons "Close" and "Help"), scrolling to it if need be. Only what a player could reach counts.
    /// </summary>
    /// <param name="beside">Another text of the same row, to choose among equal buttons.</param>
    public HeadlessGame Tap(string text, string? beside = null) => TapAt(Locate(text, beside).ScreenCentre);

    public HeadlessGame TapAt(Vector2 screen) =>
        Post(new InputEvent.PointerPressed(screen), new InputEvent.PointerReleased(screen)).Settle();

    public HeadlessGame TapWorld(Vector2 world) => TapAt(App.Stage.Camera.WorldToScreen(world));

    public HeadlessGame Drag(Vector2 from, Vector2 to)
    {
        Post(new InputEvent.PointerPressed(from)).Step();
        for (var i = 1; i <= DragSteps; i++)
        {
            Post(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)i / DragSteps))).Step();
        }
        return Step(3).Post(new InputEvent.PointerReleased(to)).Settle();
    }

    /// <summary>Replaces the text of the field that has the focus.</summary>
    public HeadlessGame Type(string text) => Press(Key.A, KeyModifiers.Control).Post(new InputEvent.TextTyped(text)).Step();

    public HeadlessGame Press(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Post(new InputEvent.KeyPressed(key, modifiers), new InputEvent.KeyReleased(key)).Settle();

    public HeadlessGame Post(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events) App.Input.Post(input);
        return this;
    }

    public bool CanTap(string text, string? beside = null) => TryLocate(text, beside) is not null;

    /// <summary>The node that <see cref="Tap"/> would click.</summary>
    public Node Locate(string text, string? beside = null) =>
        TryLocate(text, beside) ?? throw new InvalidOperationException($"Nothing to tap reads '{text}'. {DescribeScreen()}");

    public string DescribeScreen()
    {
        var forms = string.Join(", ", GameEntry.UI.OpenForms.Select(form => form.Node));
        return $"Open: {forms}. Texts: {string.Join(" | ", Texts.TakeLast(TextsDescribed))}";
    }

    private static IEnumerable<Node> LiveNodes()
    {
        App.UpdateLayout();
        return App.Canvas.Subtree().Where(node => node.IsLive);
    }

    private static Node? TryLocate(string text, string? beside)
    {
        var matches = LiveNodes().Where(node => Reads(node, text)).ToList();
        return matches.OrderBy(node => beside is null ? 0 : StepsUpTo(node, beside)).FirstOrDefault(IsReachable);
    }

    private static bool Reads(Node node, string text) =>
        node.Name == text
        || (node is Label label && RichText.Plain(label.Text) == text)
        || (node is TextField field && field.Placeholder == text);

    private static int StepsUpTo(Node? node, string text) =>
        node is null ? throw new InvalidOperationException($"Nothing reads '{text}'.")
        : node.Subtree().Any(other => other.IsLive && Reads(other, text)) ? 0
        : 1 + StepsUpTo(node.Parent, text);

    private static bool TakesTaps(Node node) => node.Get<IClickHandler>() is not null || node.Get<IPressHandler>() is not null;

    private static bool IsReachable(Node node)
    {
        var control = node;
        while (control is not null && !TakesTaps(control)) control = control.Parent;
        if (control is null) return false;
        node.GetInParents<ScrollView>()?.Reveal(node);
        return PointerRouter.NodeAt(node.ScreenCentre)?.IsWithin(control) == true;
    }
}
