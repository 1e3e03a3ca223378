namespace Inkpeak.Engine;

/// <summary>A button that shows one of several options and opens a list of them all, in front of everything else.</summary>
public sealed class Dropdown(Sprite listBackground, Func<string, bool, Button> makeRow) : Button
{
    /// <summary>The open list's order on the canvas, which leaves room for what must show over even that.</summary>
    public const int ListOrder = 1000;

    private const float LongestList = 720;
    private const float ListPadding = 12;
    private const string ListName = "DropdownList";

    private int selected;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(selected);
        }
    } = [];

    /// <summary>The index of the chosen option. Setting it raises <see cref="Changed"/> when it differs.</summary>
    public int Value
    {
        get => selected;
        set
        {
            var before = selected;
            SetSilently(value);
            if (selected != before) Changed?.Invoke(selected);
        }
    }

    public void SetSilently(int index)
    {
        selected = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption = Options.Count > 0 ? Options[selected] : "";
    }

    /// <summary>Closes an open list, choosing nothing; false when none is open.</summary>
    public static bool CloseOpenList()
    {
        if (App.Canvas.Children.LastOrDefault(node => node is { Name: ListName, IsDestroyed: false }) is not { } veil) return false;
        veil.Destroy();
        return true;
    }

    public override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);
        if (Options.Count > 0) OpenList();
    }

    private void OpenList()
    {
        var veil = App.Canvas.Add(new Button { Name = ListName, Reacts = false, Order = ListOrder });
        veil.Clicked += veil.Destroy;
        veil.AddComponent(new Tether(this));

        var list = new ScrollView(new Stack(Axis.Vertical)) { MaxHeight = LongestList }.On(listBackground).Padded(ListPadding);
        foreach (var (index, option) in Options.Index())
        {
            list.Content.Add(makeRow(option, index == selected)).Clicked += () =>
            {
                veil.Destroy();
                Value = index;
            };
        }

        var (anchor, screen) = (BoxIn(App.Canvas), App.Canvas.Box);
        list.Width = anchor.Width;
        var height = list.Measure(screen.Size).Height;
        var top = anchor.Bottom + height <= screen.Bottom ? anchor.Bottom : Math.Max(0, anchor.Top - height);
        veil.Add(list.Aligned(Align.Start, Align.Start).At(anchor.Left, -top));
        list.Reveal(list.Content.Children[selected]);
    }

    /// <summary>Takes the open list away when its drop-down disappears.</summary>
    private sealed class Tether(Dropdown owner) : Component
    {
        protected override void OnFrame()
        {
            if (!owner.IsLive) Node.Destroy();
        }
    }
}
