using System.Diagnostics;
using System.Globalization;
using Inkpeak.Game.Server;

namespace Inkpeak.Tools;

/// <summary>Kills a real process, again and again, while it saves to a real folder, and logs in after each kill.</summary>
public sealed class KillTrial(string folder)
{
    public const string VictimCommand = "save-until-killed";

    private const int BagEntries = 300;
    private const int LongestWaitMilliseconds = 60;

    private readonly DiskFileStore files = new(folder);
    private readonly Random random = new(1);

    /// <summary>The kills that left an unfinished file behind.</summary>
    public int KillsInMidWrite { get; private set; }

    /// <summary>The logins that had to fall back on the previous file.</summary>
    public int Restorations { get; private set; }

    /// <summary>The victim's side: earns gold without pause, and prints each sum once it is saved.</summary>
    public static void SaveUntilKilled(string folder)
    {
        using var game = new HeadlessGame { Files = new DiskFileStore(folder) }.Boot().LogIn();

        // Should the trial itself die, its end of the pipe closes and the victim does not live on.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        while (!orphaned.IsCompleted)
        {
            GameEntry.Server.AddGold(1);
            GameEntry.Server.SaveRoleData();
            Console.WriteLine(game.Step().Stats.jinbi.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>What the first faulty login found; null when every one found the whole role.</summary>
    public string? Run(int kills)
    {
        var piece = Shipped.Items.First(row => row.type == ItemTypes.Equipment);
        using (var game = new HeadlessGame { Files = files }) game.Prepare(role => role.WithItem(piece.Id, BagEntries));
        var bag = new SaveStore(files).Read(HeadlessGame.Account).Role!.bagcls;

        for (var kill = 1; kill <= kills; kill++)
        {
            var savedGold = StartAndKill();
            if (files.List(SaveStore.saveDir).Any(path => path.EndsWith(".tmp", StringComparison.Ordinal))) KillsInMidWrite++;
            if (FaultAtLogin(savedGold, bag) is { } fault) return $"After kill {kill}: {fault}";
        }
        return null;
    }

    /// <returns>The last sum that the victim reported as saved.</returns>
    private int StartAndKill()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillTrial).Assembly.Location, VictimCommand, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var victim = Process.Start(start)!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The victim ended before it saved.");
        Thread.Sleep(random.Next(LongestWaitMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        var rest = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(rest.LastOrDefault(first), CultureInfo.InvariantCulture);
    }

    private string? FaultAtLogin(int savedGold, Bagcls bag)
    {
        using var game = new HeadlessGame { Files = files }.Boot().LogIn();
        if (game.Dialog is not null) Restorations++;

        // The victim may have finished one more save than it lived to report.
        var gold = game.Stats.jinbi;
        if (gold - savedGold is not (0 or 1)) return $"the role has {gold} gold, but {savedGold} was saved";
        return Difference.Between(game.Role.bagcls, bag) is { } difference ? $"the bag{difference} before" : null;
    }
}
