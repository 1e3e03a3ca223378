using System.CommandLine;

namespace Inkpeak.Tools;

/// <summary>./dev content: loads the tables as the game does and lists every fault in them.</summary>
internal static class ContentCommand
{
    public static Command Create()
    {
        var command = new Command("content", "Check the tables, maps and assets against the rules.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var audit = Audit.OfShippedContent();
        var faults = audit.Run(Audit.Checks);
        var sources = TableSources.Find();
        foreach (var fault in faults) Console.Error.WriteLine(sources.Describe(fault));
        Console.WriteLine($"{audit.Tables.All.Sum(table => table.Count)} rows checked, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
