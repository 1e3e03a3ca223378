namespace Inkpeak.Engine;

/// <summary>The motions that every figure knows. Idling and walking loop; the others play once.</summary>
public enum FigureAction
{
    Idle,
    Walk,
    Attack,
    Flinch,
    Die,
}
