namespace Inkpeak.Game.Forms;

/// <summary>One entry of the feature menu.</summary>
internal sealed record Feature(string Caption, string IconName, Action Open, FeatureGate? Gate)
{
    /// <summary>The form opens over the menu instead of in its place.</summary>
    public bool KeepsMenu { get; init; }

    public static Feature Of<T>(string caption, string iconName, FeatureGate? gate = null) where T : UIBase =>
        new(caption, iconName, () => GameEntry.UI.ReopenUIForm<T>(), gate);
}
