/*
 * Takes the pictures in two passes that share one filter. First, each shot whose name contains one
 * of the texts is taken in a window of the given size and saved under its name; then the contact
 * sheets are written to the same folder, one call per text. The window size has no bearing on the
 * sheets.
 */
using System.CommandLine;

namespace Inkpeak.Tools;

/// <summary>./dev gallery: photographs every form and stage of the running game, and adds the art's contact sheets.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the pictures whose name contains one of: a,b,c." };
        var width = new Option<int>("--width") { Description = "Window width in pixels.", DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { Description = "Window height in pixels.", DefaultValueFactory = _ => 960 };
        var command = new Command("gallery", "Write a picture of every form, stage and contact sheet.")
        {
            folder, only, width, height,
        };
        // The filter is split at commas without trimming, so a space after a comma becomes part of
        // the text.
        command.SetAction(parsed => Write(
            parsed.GetRequiredValue(folder),
            (parsed.GetValue(only) ?? "").Split(','),
            new SKSizeI(parsed.GetValue(width), parsed.GetValue(height))));
        return command;
    }

    private static void Write(DirectoryInfo folder, string[] only, SKSizeI window)
    {
        // Does nothing when the folder already exists, and empties nothing in it.
        folder.Create();
        foreach (var shot in Shot.All())
        {
            if (!only.Any(text => shot.Name.Contains(text, StringComparison.OrdinalIgnoreCase))) continue;
            var path = Path.Combine(folder.FullName, shot.Name + ".png");
            // Printed before the shot is taken, so if one throws, the last path shown tells which.
            Console.WriteLine(path);
            shot.Take(game => game.Screenshot(path), window);
        }
        foreach (var text in only) SheetsCommand.Write(folder, text);
    }
}
