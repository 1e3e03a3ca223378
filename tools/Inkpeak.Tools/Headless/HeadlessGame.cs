using Inkpeak.Game.Server;
using Microsoft.Extensions.Time.Testing;

namespace Inkpeak.Tools;

/// <summary>
/// The whole game with no display, on a clock that moves only when it is stepped. Tests and tools play it through
/// the real input path. An error in the log fails the step in which it was written.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 30f;
    public const string Account = "tester";
    public const string Password = "secret";

    private const string QuickHashing = """{ "PasswordIterations": 1 }""";

    private readonly int seed;
    private readonly List<string> errors = [];

    /// <summary>A fresh installation, not yet started.</summary>
    public HeadlessGame(int seed = 1)
    {
        this.seed = seed;
        Log.Written += OnLogged;
    }

    public IFileStore Files { get; init; } = new MemoryFileStore();

    public IFileStore Resources { get; init; } = new Platform().Resources;

    /// <summary>It starts on a morning, far from midnight.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 9, 0, 0, TimeSpan.Zero));

    public HeadlessShell Shell { get; } = new();

    /// <summary>The seconds that the server's once-a-second clocks have counted, near enough: a long frame counts one.</summary>
    public double ServerSeconds { get; private set; }

    /// <summary>
    /// Whether each step waits for the saves asked for in it, so that the files are up to date between steps. False
    /// lets them be written while the next frames run, as in the game.
    /// </summary>
    public bool WaitsForSaves { get; set; } = true;

    /// <summary>Lets errors gather for <see cref="TakeErrors"/> instead of failing the step.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>The server's own record of the role.</summary>
    public RoleData Role => GameEntry.Server.Role;

    public Shuxingcls Stats => Role.shuxingcls;

    internal static void SendLogin()
    {
        GameEntry.UI.CloseUIForm<FormQu>();
        GameEntry.RoleSYS.account = Account;
        GameEntry.netSvc.SendMsg(CMD.ReqAcctLogin, new ReqAcctLogin { acct = Account, pass = Password });
    }

    /// <summary>Starts the application; the next frame is its first.</summary>
    public HeadlessGame Launch()
    {
        if (!Files.Exists(GameSettings.FileName)) Files.WriteText(GameSettings.FileName, QuickHashing);
        App.Start(new Platform { Clock = Clock, Files = Files, Resources = Resources, Shell = Shell, Seed = seed });
        GameEntry.Create();
        return this;
    }

    /// <summary>Starts the application and runs it as far as the zone list.</summary>
    public HeadlessGame Boot() => Launch()
        .RunUntil(() => GameEntry.Procedure.CurrProcedureState == ProcedureState.Game, frameSeconds: 0.5f)
        .Settle();

    /// <summary>Writes a new, named role as the account's save, after the caller has changed what it likes.</summary>
    public HeadlessGame Prepare(Action<RoleData>? change = null)
    {
        var credential = Credential.Create(Password, iterations: 1);
        var role = NewRole.Create(NewRole.FirstUid, Account, credential, Clock.GetLocalNow().DateTime);
        role.nickName = "沈听澜";
        change?.Invoke(role);
        new SaveStore(Files).Write(role);
        return this;
    }

    /// <summary>Logs the prepared account in from the zone list, without the typing, and waits for its stage.</summary>
    public HeadlessGame LogIn()
    {
        SendLogin();
        Step(10).RunUntil(() => !GameEntry.UI.IsOpen<FormLoading>()).Settle();
        TipManager.Instance?.Dismiss();
        return this;
    }

    /// <summary>Quits as the host does once its loop ends, as after a signal: nothing more is asked.</summary>
    public HeadlessGame Quit()
    {
        App.Quit();
        FailOnErrors();
        return this;
    }

    public HeadlessGame Restart() => Quit().Boot().LogIn();

    public HeadlessGame Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameSeconds));
            ServerSeconds += Math.Min(frameSeconds, 1);
            App.Step(frameSeconds);
            if (WaitsForSaves) GameEntry.Server?.FlushSaves();
            FailOnErrors();
        }
        return this;
    }

    /// <summary>Enough frames for a request to be answered and for the forms to come to rest.</summary>
    public HeadlessGame Settle() => Step(6);

    public HeadlessGame Run(float seconds, float frameSeconds = FrameSeconds) =>
        Step((int)MathF.Ceiling(seconds / frameSeconds), frameSeconds);

    public HeadlessGame RunUntil(Func<bool> condition, float limitSeconds = 120, float frameSeconds = FrameSeconds)
    {
        for (float seconds = 0; seconds < limitSeconds; seconds += frameSeconds)
        {
            Step(1, frameSeconds);
            if (condition()) return this;
        }
        throw new TimeoutException($"Still waiting after {limitSeconds} s. {DescribeScreen()}");
    }

    /// <summary>Opens a form directly, for when the way to it is not the point.</summary>
    public T Open<T>() where T : UIBase
    {
        var form = GameEntry.UI.ReopenUIForm<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} did not open.");
        Settle();
        return form;
    }

    public void Draw(SKCanvas canvas)
    {
        App.Draw(canvas);
        FailOnErrors();
    }

    public void Screenshot(string path) => Png.Write(path, App.Screen.Pixels.Width, App.Screen.Pixels.Height, Draw);

    public IReadOnlyList<string> TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        App.Quit();
        Log.Written -= OnLogged;
    }

    private void OnLogged(LogLevel level, string text)
    {
        if (level == LogLevel.Error) errors.Add(text);
    }

    private void FailOnErrors()
    {
        if (errors.Count == 0 || ToleratesErrors) return;
        throw new InvalidOperationException($"The game logged: {string.Join('\n', TakeErrors())}");
    }
}
