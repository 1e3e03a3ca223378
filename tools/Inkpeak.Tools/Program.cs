using System.CommandLine;
using Inkpeak.Tools;

var root = new RootCommand("Inkpeak's developer tools.")
{
    BenchCommand.Create(),
    ContentCommand.Create(),
    GalleryCommand.Create(),
    PlaythroughCommand.Create(),
    SheetsCommand.Create(),
};
return root.Parse(args).Invoke();
