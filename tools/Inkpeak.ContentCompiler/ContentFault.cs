namespace Inkpeak.ContentCompiler;

/// <summary>A fault in a source file. The row is the line that an editor shows; both it and the column count from 1.</summary>
public sealed record ContentFault(string File, int Row, int Column, string Message)
{
    /// <summary>The form that MSBuild and editors recognise as an error.</summary>
    public override string ToString() => $"{File}({Row},{Column}): error CONTENT: {Message.ReplaceLineEndings(" ")}";
}
