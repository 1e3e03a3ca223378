namespace Inkpeak.Tools;

/// <summary>Something that must hold whatever a player does. The monkey finds every class that implements this.</summary>
internal interface IInvariant
{
    const int AtQuit = 0;

    /// <summary>The moves between two checks, or <see cref="AtQuit"/>.</summary>
    int Period => 1;

    /// <summary>What is wrong with the logged-in game; null when nothing is.</summary>
    string? Fault(HeadlessGame game);

    /// <summary>Called after each start of the game, for an invariant that listens to the server between checks.</summary>
    void Listen(HeadlessGame game)
    {
    }
}
