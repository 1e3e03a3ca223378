using Inkpeak.Game.Server;

namespace Inkpeak.Tools;

/// <summary>After quitting, the save file holds the very role that the server had.</summary>
internal sealed class SaveReadsBackEqual : IInvariant
{
    public int Period => IInvariant.AtQuit;

    public string? Fault(HeadlessGame game)
    {
        var (saved, state) = new SaveStore(game.Files).Read(game.Role.acct);
        return state != SaveState.Intact ? $"the save is {state}"
            : Difference.Between(game.Role, saved) is { } difference ? $"role{difference} in the file"
            : null;
    }
}
