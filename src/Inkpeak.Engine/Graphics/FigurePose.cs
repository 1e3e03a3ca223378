namespace Inkpeak.Engine;

/// <summary>What a figure is doing at one moment.</summary>
/// <param name="Seconds">Time since the action began.</param>
public readonly record struct FigurePose(FigureAction Action, float Seconds, bool FacesLeft = false)
{
    public const float AttackSeconds = 0.45f;
    public const float FlinchSeconds = 0.25f;
    public const float DieSeconds = 0.7f;
}
