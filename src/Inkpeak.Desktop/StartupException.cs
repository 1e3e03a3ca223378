namespace Inkpeak.Desktop;

/// <summary>Something that the machine lacks. The message is one line for the player, shown without a stack trace.</summary>
internal sealed class StartupException(string message) : Exception(message);
