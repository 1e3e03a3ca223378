namespace Inkpeak.Game.Forms;

/// <summary>Keeps one of several tabs current and shows only its content.</summary>
public sealed class TabSwitcher(IReadOnlyList<TabSwitcher.Tab> tabs, int defaultIndex = 0) : Component
{
    public event Action<int>? onTabChanged;

    /// <summary>-1 until a tab has been selected.</summary>
    public int Current { get; private set; } = -1;

    public void Select(int idx)
    {
        if (idx < 0 || idx >= tabs.Count || idx == Current) return;
        Current = idx;
        for (var i = 0; i < tabs.Count; i++) tabs[i].content?.Active = i == idx;
        onTabChanged?.Invoke(idx);
    }

    protected override void OnCreate()
    {
        foreach (var (index, tab) in tabs.Index()) tab.button.Clicked += () => Select(index);
    }

    // Whoever opened the form may already have chosen a tab.
    protected override void OnBegin()
    {
        if (Current < 0) Select(defaultIndex);
    }

    public sealed record Tab(Button button, Node? content);
}
