namespace Inkpeak.Engine;

/// <summary>A folder stands where a file is asked for. Like a file too long, it does not pass by itself.</summary>
public sealed class NotAFileException(string path, Exception? inner = null)
    : IOException($"'{path}' is a folder, not a file.", inner);
