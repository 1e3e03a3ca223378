namespace Inkpeak.Tools;

/// <summary>The controls that a player could use at this moment.</summary>
internal static class Controls
{
    public const string CloseButton = "Close";

    private const int SharesForItems = 7;

    /// <summary>The form in front of all others; null when only the HUD shows.</summary>
    public static UIBase? FrontForm => GameEntry.UI.OpenForms
        .Where(form => form.IsLive && form.SysUIForm.UIGroupId != UIGroup.Hud)
        .MaxBy(form => form.Node.Order);

    /// <summary>
    /// A random control of a kind, scrolled into view. A list's like entries count as one and its items as a few,
    /// or a full bag would drown the buttons beside it.
    /// </summary>
    public static Node? Pick<T>(Random random) where T : class
    {
        App.UpdateLayout();
        var groups = Live(App.Canvas).Where(node => node.Get<T>() is not null).Index()
            .GroupBy(GroupOf, control => control.Item, (_, nodes) => nodes.ToList()).ToList();
        while (groups.Count > 0)
        {
            var group = random.Pick(groups);
            var node = random.Pick(group);
            if (CanReach(node)) return node;
            groups.Remove(group);
        }
        return null;
    }

    private static List<Node> Live(Node root)
    {
        var nodes = new List<Node> { root };
        for (var i = 0; i < nodes.Count; i++)
        {
            foreach (var child in nodes[i].Children)
            {
                if (child is { IsLive: true, IgnoresPointer: false }) nodes.Add(child);
            }
        }
        return nodes;
    }

    private static bool CanReach(Node node)
    {
        node.Parent?.GetInParents<ScrollView>()?.Reveal(node);
        App.UpdateLayout();
        var centre = node.ScreenCentre;
        var isOnScreen = centre == Vector2.Clamp(centre, Vector2.Zero, App.Screen.Size);
        return isOnScreen && PointerRouter.NodeAt(centre)?.IsWithin(node) == true;
    }

    public static string Describe(Node node) => $"{node} \"{CaptionOf(node)}\" of {node.GetInParents<UIBase>()?.Node}";

    private static string CaptionOf(Node node) => RichText.Plain(node.GetInChildren<Label>()?.Text ?? "");

    private static object GroupOf((int Index, Node Node) control) => control.Node.Parent?.GetInParents<ScrollView>() switch
    {
        null => control.Node,
        var list when control.Node.Get<ItemCell>() is not null => (list, control.Index % SharesForItems),
        var list => (list, string.Concat(CaptionOf(control.Node).Where(char.IsLetter))),
    };
}
