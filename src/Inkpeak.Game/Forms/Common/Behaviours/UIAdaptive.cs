namespace Inkpeak.Game.Forms;

/// <summary>Keeps its node clear of both sides on a screen that is wider than the standard one.</summary>
public sealed class UIAdaptive : Component
{
    public float Offset { get; init; } = 30;

    protected override void OnCreate()
    {
        GameEntry.Event.Common.AddEventListener(QualityManager.ScreenKey, Apply);
        Apply(null);
    }

    protected override void OnTeardown() => GameEntry.Event.Common.RemoveEventListener(QualityManager.ScreenKey, Apply);

    private void Apply(object? userData) =>
        Node.Margin = new Edges(GameEntry.UI.CurrScreen > GameEntry.UI.StandardScreen ? Offset : 0, 0);
}
