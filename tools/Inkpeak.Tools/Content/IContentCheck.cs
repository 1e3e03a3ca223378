namespace Inkpeak.Tools;

/// <summary>One thing that the rules expect of the content. A class that implements this is run without being listed.</summary>
public interface IContentCheck
{
    void Run(Audit audit);
}
