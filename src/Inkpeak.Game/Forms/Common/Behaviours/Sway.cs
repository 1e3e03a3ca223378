namespace Inkpeak.Game.Forms;

/// <summary>Moves its node to and fro without end: a flame's flicker, a tool at work.</summary>
/// <param name="pose">Given the node and a phase that swings between 0 and 1 once a period.</param>
public sealed class Sway(float period, Action<Node, float> pose) : Component
{
    protected override void OnFrame() => pose(Node, 0.5f + 0.5f * MathF.Sin(App.Time.Looping / period * MathF.Tau));
}
