namespace Inkpeak.Tools;

/// <summary>The gallery's pictures of one feature. Every class that implements this is found by <c>./dev gallery</c>.</summary>
public interface IGallerySet
{
    IEnumerable<Shot> Shots();
}
