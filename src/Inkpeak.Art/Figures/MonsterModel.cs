namespace Inkpeak.Art;

/// <summary>A monster's shape, with the name and the colour of its card.</summary>
/// <param name="Rig">The figure in a guise; the plain guise gives the model as drawn.</param>
/// <param name="Coat">The colours that a monster's own coat replaces; null when the model has only one wearer.</param>
internal sealed record MonsterModel(string Key, Func<Guise, FigureRig> Rig, Coat? Coat, SKColor Wash, string Card)
{
    public string Name => $"{Key}template";

    public FigureRig Plain() => Rig(Guise.Plain);
}
