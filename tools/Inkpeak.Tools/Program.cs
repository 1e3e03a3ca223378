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
return root.Parse(args).Invoke();
