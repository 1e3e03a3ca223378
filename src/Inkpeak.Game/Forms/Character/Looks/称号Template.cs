namespace Inkpeak.Game.Forms;

/// <summary>Holds the badge of a title, taken from the pool.</summary>
public sealed class 称号Template : Component
{
    private Node 称号点;

    /// <summary>The name of the badge shown; null for none.</summary>
    public string? 称号名称 { get; private set; }

    public void Set(string? badgeName)
    {
        称号名称 = badgeName;
        StageTemplates.DespawnChildren(称号点);
        if (badgeName is not null) StageTemplates.Spawn<Image>(badgeName, 称号点)?.At(0, 0);
    }

    protected override Node Layout() => 称号点 = Layers();
}
