using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Inkpeak.Game.Server;

namespace Inkpeak.Tools;

/// <summary>
/// Kills a real process, again and again, while it saves to a real folder, and logs in after each kill. A login must
/// find at least the last save that the game reported done, the whole bag, and nothing to tell the player.
/// </summary>
public sealed class KillTrial(string folder, int seed)
{
    public const string VictimCommand = "save-until-killed";

    private const int BagEntries = 300;
    private const int LongestWaitMilliseconds = 60;

    private readonly DiskFileStore files = new(folder);
    private readonly Random random = new(seed);

    /// <summary>How many kills left each kind of unfinished save behind, by what the folder held after them.</summary>
    public SortedDictionary<string, int> Leftovers { get; } = new(StringComparer.Ordinal);

    /// <summary>The logins that found a save newer than the last one reported done: it was whole, but not yet in place.</summary>
    public int AheadOfReport { get; private set; }

    /// <summary>The victim's side: earns gold without pause, and prints each sum once its save is done.</summary>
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
            Tally(Leftover());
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

    /// <summary>Which unfinished file the kill left, told by its suffix and whether it reads whole.</summary>
    private string Leftover()
    {
        var path = new SaveStore(files).SavePath(HeadlessGame.Account);
        foreach (var suffix in new[] { ".tmp", ".bak.part" })
        {
            if (files.Exists(path + suffix)) return $"a {(Reads(path + suffix) ? "whole" : "partial")} {suffix} file";
        }
        return "no unfinished file";
    }

    private bool Reads(string path)
    {
        try
        {
            using var text = JsonDocument.Parse(files.Read(path));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Tally(string leftover) => Leftovers[leftover] = Leftovers.GetValueOrDefault(leftover) + 1;

    private string? FaultAtLogin(int savedGold, Bagcls bag)
    {
        using var game = new HeadlessGame { Files = files, ToleratesErrors = true }.Boot().LogIn();
        if (game.TakeErrors() is [var error, ..]) return $"the game logged: {error}";
        if (game.Dialog is { } dialog) return $"the login told the player \"{dialog}\", though nothing reported saved was lost";
        var damaged = files.List(SaveStore.saveDir).FirstOrDefault(path => path.Contains(".damaged", StringComparison.Ordinal));
        if (damaged is not null) return $"{damaged} was set aside as damaged";

        // The victim may have finished one more save than it lived to report.
        var gold = game.Stats.jinbi;
        if (gold < savedGold) return $"the role has {gold} gold, but {savedGold} was reported saved";
        if (gold > savedGold + 1) return $"the role has {gold} gold, more than the {savedGold + 1} that could have been saved";
        if (gold > savedGold) AheadOfReport++;
        return Difference.Between(game.Role.bagcls, bag) is { } difference ? $"the bag{difference} before" : null;
    }
}
