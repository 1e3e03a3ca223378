namespace Inkpeak.Engine;

/// <summary>
/// Marks a node, or a component of it, as taking the pointer. An event goes to the nearest node, from the one that
/// was hit upward, that has a handler of its kind; there every such handler gets it.
/// </summary>
public interface IPointerHandler;
