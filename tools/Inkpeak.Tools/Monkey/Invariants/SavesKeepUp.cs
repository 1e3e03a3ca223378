using Inkpeak.Game.Server;

namespace Inkpeak.Tools;

/// <summary>
/// Every save reads back, as soon as it is written, as the very role that the server meant to write; the role never
/// differs from its last save unless the server knows it has unsaved progress; and no progress waits for longer than
/// the autosave's minute.
/// </summary>
public sealed class SavesKeepUp : IInvariant
{
    private const double LongestWait = 60 + 2;

    private readonly Lock gate = new();
    private RoleData? lastWritten;
    private string? readBackFault;
    private int writes;
    private double? changedSince;

    public void Listen(HeadlessGame game)
    {
        lock (gate) (lastWritten, readBackFault, writes, changedSince) = (null, null, 0, null);
        var store = new SaveStore(game.Files);

        // On the thread that writes: nothing else is written until this returns.
        GameEntry.Server.Written += copy =>
        {
            var (saved, state) = store.Read(copy.acct);
            lock (gate)
            {
                writes++;
                readBackFault ??= state != SaveState.Intact ? $"save {writes} read back as {state}"
                    : Difference.Between(copy, saved) is { } difference ? $"save {writes} read back with role{difference}"
                    : null;
                (lastWritten, changedSince) = (copy, null);
            }
        };
    }

    public string? Fault(HeadlessGame game)
    {
        var server = GameEntry.Server;
        server.FlushSaves();
        lock (gate)
        {
            if (readBackFault is not null) return readBackFault;
            lastWritten ??= new SaveStore(game.Files).Read(server.Role.acct).Role;
            if (Difference.Between(server.Role, lastWritten) is not { } difference)
            {
                changedSince = null;
                return null;
            }

            if (!server.HasUnsavedProgress) return $"role{difference} in the last save, and nothing marks it as unsaved";
            changedSince ??= game.ServerSeconds;
            var waited = game.ServerSeconds - changedSince;
            return waited > LongestWait ? $"role{difference} in the last save, {waited:0} s after the change" : null;
        }
    }
}
