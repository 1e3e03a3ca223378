namespace Inkpeak.Tools;

/// <summary>A family of contact sheets. Every class that implements this is found by <c>./dev sheets</c>.</summary>
internal interface ISheetSet
{
    IEnumerable<ContactSheet> Sheets();
}
