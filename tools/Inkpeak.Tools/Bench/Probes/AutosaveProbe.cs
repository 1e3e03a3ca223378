using System.Diagnostics;
using Inkpeak.Game.Server;

namespace Inkpeak.Tools;

/// <summary>
/// The bag of a night left in auto-battle, and the autosave that comes once a minute: the frames from the one in which
/// the role is copied until its file is written beside them.
/// </summary>
internal sealed class AutosaveProbe() : WindowProbe("autosave")
{
    private const int Entries = 20_000;
    private const float LongestWaitSeconds = 75;
    private const double BytesPerMegabyte = 1e6;

    private long writtenAt;

    protected override void Prepare(RoleData role)
    {
        base.Prepare(role);
        var pieces = Shipped.Items.FindAll(row => row.type == ItemTypes.Equipment);
        for (var i = role.bagcls.ItemList.Count; i < Entries; i++) role.WithItem(pieces[i % pieces.Count].Id);
    }

    protected override async Task Play()
    {
        var server = GameEntry.Server;
        server.Written += _ => Interlocked.CompareExchange(ref writtenAt, Stopwatch.GetTimestamp(), 0);

        // Progress as kills make it, frame after frame, until the minute is up and the autosave copies the role.
        List<double> before = [];
        var (copied, copyFrame) = (0L, 0.0);
        for (var end = App.Time.Now + LongestWaitSeconds; copied == 0;)
        {
            if (App.Time.Now > end) throw new TimeoutException($"No autosave in {LongestWaitSeconds} s.");
            server.NoteProgress();
            var began = Stopwatch.GetTimestamp();
            copyFrame = await Frame();
            if (server.HasUnsavedProgress) before.Add(copyFrame);
            else copied = began;
        }

        List<double> during = [copyFrame];
        while (Interlocked.Read(ref writtenAt) == 0) during.Add(await Frame());
        var writing = Stopwatch.GetElapsedTime(copied, writtenAt).TotalMilliseconds;
        var size = App.Files.Read(new SaveStore(App.Files).SavePath(HeadlessGame.Account)).Length;
        new Figure($"frames of an autosave with {Entries} entries, longest", during.Max(), 33, "ms",
            $"the copy's frame {copyFrame:F1} ms, median before {before.Median():F1} ms; {size / BytesPerMegabyte:F1} MB " +
            $"in the file {writing:F0} ms after that frame began, over {during.Count} frames").Report();
        PeakMemory("memory with that bag", Environment.ProcessId).Report();
    }
}
