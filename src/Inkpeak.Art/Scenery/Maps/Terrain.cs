namespace Inkpeak.Art;

/// <summary>What a cell of a map is made of. Each value is the character that stands for it in a map's text.</summary>
public enum Terrain
{
    Ground = '.',

    /// <summary>Darker, overgrown ground.</summary>
    Rough = ',',
    Road = '=',
    Paving = '+',

    /// <summary>Whatever flows in the region: water, ice, lava or cloud.</summary>
    Water = '~',

    /// <summary>A bridge or boardwalk over water.</summary>
    Planks = '-',

    /// <summary>Blocked, and filled with the region's trees or rocks.</summary>
    Thicket = '#',
}
