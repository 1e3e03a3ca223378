namespace Inkpeak.Game.Framework;

// The effects that play as a form opens.
public partial class UIBase
{
    public List<UIEffectGroup> UIEffectGroups { get; } = [];

    /// <summary>Played from their start at each opening; every other effect of the form is stopped then.</summary>
    public List<UIEffect> effectOnOpenPlay { get; } = [];

    private void RestartEffects()
    {
        foreach (var group in UIEffectGroups)
        {
            foreach (var node in group.Group) SceneObjectUtil.SetEffectOrder(node, Node.Order + group.Order);
        }
        foreach (var effect in Node.Subtree().OfType<UIEffect>()) effect.Stop();
        foreach (var effect in effectOnOpenPlay) effect.Play();
    }
}
