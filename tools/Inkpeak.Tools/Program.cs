using System.CommandLine;
using Inkpeak.Tools;

var root = new RootCommand("Inkpeak's developer tools.")
{
    BenchCommand.Create(),
    ContentCommand.Create(),
    GalleryCommand.Create(),
    KillCommand.Create(),
    KillCommand.CreateVictim(),
    MonkeyCommand.Create(),
    PlaythroughCommand.Create(),
    SheetsCommand.Create(),
    SoakCommand.Create(),
};

// Every usage line then reads as a developer types it, rather than naming the assembly that the script runs.
root.HelpName = "./dev";
return root.Parse(args).Invoke();
