namespace Inkpeak.Game.View;

/// <summary>The shipped file from which a stage's scenery is built.</summary>
internal static class StageMapFile
{
    /// <summary>Null, with the reason in the log, when the file is missing or damaged.</summary>
    public static StageMap? Read(string scenePath)
    {
        var path = StageMap.ResourcePath(scenePath);
        try
        {
            return StageMap.Parse(App.Resources.ReadText(path));
        }
        catch (Exception failure) when (failure is MapFormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The map '{path}' cannot be read: {failure.Message}");
            return null;
        }
    }
}
