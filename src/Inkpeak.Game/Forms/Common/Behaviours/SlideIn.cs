namespace Inkpeak.Game.Forms;

/// <summary>Lets a panel rise into place each time that it appears.</summary>
public sealed class SlideIn(Node panel) : Component
{
    private const float Seconds = 0.16f;
    private const float Rise = 44;

    protected override void OnActivate()
    {
        panel.KillTweens();
        panel.Position = new Vector2(0, -Rise);
        panel.MoveTo(Vector2.Zero, Seconds).Eased(Ease.OutCubic).Unscaled();
    }
}
