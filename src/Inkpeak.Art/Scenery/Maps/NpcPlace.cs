namespace Inkpeak.Art;

/// <summary>Where an NPC stands, in world units.</summary>
public readonly record struct NpcPlace(int Id, Vector2 Position);
