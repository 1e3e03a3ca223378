namespace Inkpeak.Game.Frontend;

/// <summary>A mask that dims the screen around one element of the interface.</summary>
public interface IUIGuide
{
    Node? Target { get; }

    Node? CurrentCanvas { get; }

    /// <summary>Activating it shows the mask.</summary>
    Node Node { get; }

    void SetTarget(Node target, Node canvas);
}
