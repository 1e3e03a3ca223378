using Inkpeak.Game.Server;

namespace Inkpeak.Tools;

/// <summary>One life of random play: makes a move, checks the invariants, and goes on until one of them breaks.</summary>
internal sealed partial class Monkey(HeadlessGame game, int seed, MonkeyReach reach)
{
    private const int StepsKept = 25;
    private const int MovesAtTheTitle = 25;

    private static readonly TimeSpan LongestMove = TimeSpan.FromSeconds(90);

    private readonly Random random = new(seed);
    private readonly Queue<string> lastSteps = [];
    private readonly List<IInvariant> invariants = [.. Discovery.All<IInvariant>()];
    private int moves;

    /// <summary>Clicks only; drags, typing and the other moves come on top.</summary>
    public int Taps { get; private set; }

    /// <summary>Null when nothing went wrong.</summary>
    public MonkeyFailure? Live(int taps)
    {
        // Nothing can be thrown into a game that hangs, so that ends the process.
        using var watchdog = new Timer(_ => Environment.FailFast(Failure("the game hangs", taps).ToString()));
        try
        {
            Note($"begin as {MonkeyRoles.Prepare(game, seed)}");
            Start();
            while (Taps < taps)
            {
                watchdog.Change(LongestMove, Timeout.InfiniteTimeSpan);
                Move();
                moves++;
                if (App.QuitRequested) Restart();
                Check(invariant => invariant.Period > 0 && moves % invariant.Period == 0);
            }
            Quit();
            return null;
        }
        catch (Exception failure)
        {
            return Failure(failure is BrokenInvariantException ? failure.Message : failure.ToString(), taps);
        }
    }

    // The last moves need not have been taps, so a repeat must run on to the next one.
    private MonkeyFailure Failure(string fault, int taps) => new(fault, seed, Math.Min(Taps + 1, taps), [.. lastSteps]);

    private void Start()
    {
        game.Boot();
        GameEntry.netSvc.Sending += request => reach.Commands.Add(request.cmd);
        foreach (var invariant in invariants) invariant.Listen(game);
        if (OneIn(4)) PlayAtTheTitle();
        if (GameEntry.Server.roleData is not null) return;

        Note("log in");
        GameEntry.UI.CloseAllDefaultUIForm();
        game.LogIn();
    }

    private void PlayAtTheTitle()
    {
        for (var i = 0; i < MovesAtTheTitle && GameEntry.Server.roleData is null; i++) TapControl();
    }

    private void Restart()
    {
        Quit();
        Start();
    }

    private void Quit()
    {
        Note("quit");
        // The monkey may have changed the password, and cannot remember to what.
        GameEntry.Server.roleData?.pass = Credential.Create(HeadlessGame.Password, iterations: 1);
        GameEntry.Server.NoteProgress();
        game.Quit();
        Check(invariant => invariant.Period == IInvariant.AtQuit);
    }

    private void Check(Func<IInvariant, bool> isDue)
    {
        if (GameEntry.Server.roleData is null) return;
        foreach (var invariant in invariants.Where(isDue))
        {
            if (invariant.Fault(game) is { } fault) throw new BrokenInvariantException($"{invariant.GetType().Name}: {fault}");
        }
    }

    private void Note(string step)
    {
        lastSteps.Enqueue(step);
        if (lastSteps.Count > StepsKept) lastSteps.Dequeue();
    }

    private void Pass(int frames, float frameSeconds = HeadlessGame.FrameSeconds)
    {
        game.Step(frames, frameSeconds);
        foreach (var form in GameEntry.UI.OpenForms) reach.Forms.Add(form.SysUIForm.AssetPath_Chinese);
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private sealed class BrokenInvariantException(string message) : Exception(message);
}
