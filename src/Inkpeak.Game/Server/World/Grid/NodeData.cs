namespace Inkpeak.Game.Server;

/// <summary>One cell of a grid-map file: its column, its row and whether it can be stood on.</summary>
public readonly record struct NodeData(int x, int z, bool walkable);
