/*
 * Builds the sheets command and writes the pictures. Create passes the folder and the filter to
 * Write, which gathers the sheets of the discovered sheet sets, paints each one that matches into
 * a PNG named after it, and prints its path.
 */
using System.CommandLine;

namespace Inkpeak.Tools;

/// <summary>./dev sheets: writes the art's contact sheets without booting the game.</summary>
internal static class SheetsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the sheets whose name contains this text." };
        var command = new Command("sheets", "Write contact sheets of the art.") { folder, only };
        command.SetAction(parsed => Write(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? ""));
        return command;
    }

    public static void Write(DirectoryInfo folder, string only)
    {
        // Makes missing parent folders as well, and does nothing when the folder exists.
        folder.Create();
        foreach (var sheet in Discovery.All<ISheetSet>().SelectMany(set => set.Sheets()))
        {
            // Case is ignored, so "ICON" also picks a sheet named "icons".
            if (!sheet.Name.Contains(only, StringComparison.OrdinalIgnoreCase)) continue;
            var path = Path.Combine(folder.FullName, sheet.Name + ".png");
            Png.Write(path, sheet.Width, sheet.Height, sheet.Paint);
            Console.WriteLine(path);
        }
    }
}
