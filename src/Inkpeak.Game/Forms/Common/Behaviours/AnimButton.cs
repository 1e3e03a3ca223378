namespace Inkpeak.Game.Forms;

/// <summary>Bounces its button at each click.</summary>
public sealed class AnimButton : Bounce
{
    protected override void OnCreate() => Node.Get<Button>()?.Clicking += Play;
}
