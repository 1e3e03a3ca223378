using System.Buffers;
using System.Collections.Concurrent;

namespace Inkpeak.Game.Server;

/// <summary>
/// Turns copies of the role into save files on a thread of its own, so that a large role never holds up a frame.
/// One file is written at a time; a copy that waits behind it gives way to a newer one of the same account.
/// </summary>
internal sealed class SaveWriter(SaveStore store, Action<RoleData> written)
{
    private readonly Lock gate = new();
    private readonly ConcurrentQueue<SaveOutcome> outcomes = new();

    // Each text is made in a buffer of the size of the last, rather than in pooled ones, which would stay behind on
    // every thread that ever wrote a large role.
    private int lastLength;
    private RoleData? waiting;
    private bool isWriting;
    private Task running = Task.CompletedTask;

    /// <summary>Takes a copy that nothing else will touch again.</summary>
    public void Post(RoleData copy)
    {
        // Two accounts' copies must both reach their files, so a copy of another account waits its turn.
        if (Waiting?.acct is { } other && other != copy.acct) Flush();
        lock (gate)
        {
            waiting = copy;
            if (isWriting) return;
            isWriting = true;
            running = Task.Run(WriteAll);
        }
    }

    /// <summary>Returns once every copy posted so far is written or has failed.</summary>
    public void Flush()
    {
        Task last;
        lock (gate) last = running;
        last.Wait();
    }

    /// <summary>What became of the copies, in the order they were written; for the thread that posts them.</summary>
    public bool TryTake(out SaveOutcome outcome) => outcomes.TryDequeue(out outcome);

    private RoleData? Waiting
    {
        get
        {
            lock (gate) return waiting;
        }
    }

    private void WriteAll()
    {
        while (true)
        {
            RoleData copy;
            lock (gate)
            {
                if (waiting is null)
                {
                    isWriting = false;
                    return;
                }
                (copy, waiting) = (waiting, null);
            }

            try
            {
                var text = new ArrayBufferWriter<byte>(lastLength + lastLength / 8 + 4096);
                SaveFormat.Write(copy, text);
                lastLength = text.WrittenCount;
                store.Write(copy.acct, text.WrittenSpan.ToArray());
                written(copy);
                outcomes.Enqueue(new SaveOutcome(copy, null));
            }
            catch (Exception e)
            {
                outcomes.Enqueue(new SaveOutcome(copy, e));
            }
        }
    }
}

/// <param name="Role">The copy that was to be written.</param>
/// <param name="Failure">Null when the file holds the copy.</param>
internal readonly record struct SaveOutcome(RoleData Role, Exception? Failure);
