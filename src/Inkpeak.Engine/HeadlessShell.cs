namespace Inkpeak.Engine;

/// <summary>The shell of a run without a window: it only remembers what it was asked.</summary>
public sealed class HeadlessShell : IShell
{
    public string Clipboard { get; set; } = "";

    public bool IsTyping { get; private set; }

    public List<Uri> OpenedUrls { get; } = [];

    public void StartTextInput(SKRect field) => IsTyping = true;

    public void StopTextInput() => IsTyping = false;

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);
}
