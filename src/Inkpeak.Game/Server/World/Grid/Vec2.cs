namespace Inkpeak.Game.Server;

/// <summary>A point as a grid-map file writes it.</summary>
public readonly record struct Vec2(float x, float y);
