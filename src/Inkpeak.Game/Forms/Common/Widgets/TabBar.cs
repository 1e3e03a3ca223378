namespace Inkpeak.Game.Forms;

/// <summary>A row of tabs, the current one in cinnabar. The first is current at the start, which raises no event.</summary>
public sealed class TabBar : Stack
{
    private readonly TabSwitcher switcher;

    /// <summary>Tabs that only report the choice, for a form that refills one list.</summary>
    public TabBar(params string[] captions) : this([.. captions.Select(caption => (caption, (Node?)null))])
    {
    }

    /// <summary>Tabs that each show a page; the form lays the pages out.</summary>
    public TabBar(params (string Caption, Node? Page)[] pages) : base(Axis.Horizontal)
    {
        Gap = Space.Small;
        var padding = new Edges(Space.Small, 0, Space.Small, Space.Tiny);
        Tabs = [.. pages.Select(page => Add(QuietButton(page.Caption).Padded(padding).Growing()))];
        switcher = AddComponent(new TabSwitcher([.. pages.Zip(Tabs, (page, button) => new TabSwitcher.Tab(button, page.Page))]));
        switcher.onTabChanged += OnTabChanged;
        switcher.Select(0);
    }

    public event Action<int>? Changed;

    public IReadOnlyList<Button> Tabs { get; }

    /// <summary>Counted from 0. Setting it raises <see cref="Changed"/> when it differs.</summary>
    public int Current
    {
        get => switcher.Current;
        set => switcher.Select(value);
    }

    private void OnTabChanged(int current)
    {
        for (var i = 0; i < Tabs.Count; i++) Tabs[i].Background = i == current ? Plates.PrimaryButton : Plates.QuietButton;
        Changed?.Invoke(current);
    }
}
