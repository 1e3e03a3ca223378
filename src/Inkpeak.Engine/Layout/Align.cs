namespace Inkpeak.Engine;

/// <summary>Where a node sits, along one axis, in room that is larger than it needs.</summary>
public enum Align
{
    /// <summary>Takes all the room; a node of fixed size is centred instead.</summary>
    Stretch,
    Start,
    Centre,
    End,
}
