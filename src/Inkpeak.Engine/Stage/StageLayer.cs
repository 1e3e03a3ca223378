namespace Inkpeak.Engine;

/// <summary>The stage is drawn in these layers, from back to front; inside each, nearer actors cover farther ones.</summary>
public enum StageLayer
{
    /// <summary>No layer of its own: the actor is drawn as a part of its parent.</summary>
    Parent,
    Ground,

    /// <summary>Flat on the ground: rings, markers.</summary>
    Marks,

    /// <summary>Units and props.</summary>
    Standing,
    Effects,

    /// <summary>Light and weather.</summary>
    Air,

    /// <summary>Names and bars.</summary>
    Labels,

    /// <summary>Floating numbers.</summary>
    Numbers,

    /// <summary>Over the whole stage, and still behind the interface.</summary>
    Curtain,
}
