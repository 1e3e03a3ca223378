namespace Inkpeak.Engine;

/// <summary>
/// The file is longer than any buffer can hold, so it can never be read whole. Unlike the other failures of a read,
/// this one does not pass: the file itself is at fault.
/// </summary>
public sealed class FileTooLongException(string path, long length, Exception? inner = null)
    : IOException($"'{path}' holds {length} bytes, more than a file that is read whole can hold.", inner);
