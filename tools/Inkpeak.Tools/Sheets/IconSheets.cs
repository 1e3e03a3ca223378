/*
 * Selects sprites by the prefix of their names, turns each into a captioned cell and cuts the
 * cells into sheets of 80, ten to a row. The three groups differ only in title and prefixes.
 */
namespace Inkpeak.Tools;

/// <summary>Every icon on lacquer, large and at the smallest size at which it must still be read.</summary>
internal sealed class IconSheets : ISheetSet
{
    private const int Columns = 10;
    private const int IconsToASheet = 80;
    private const int Large = 128;
    private const int Small = 48;

    private static readonly string[] LoosePrefixes = ["slot", "medal_", "rank_number_bg", "window-icon"];

    /// <summary>
    /// The slash closes the atlas name, so that another atlas whose name merely starts alike is not
    /// drawn in.
    /// </summary>
    public IEnumerable<ContactSheet> Sheets() =>
    [
        .. SheetsOf("icons-menu", [ArtLibrary.MenuAtlas + "/", .. LoosePrefixes]),
        .. SheetsOf("icons-items", [ArtLibrary.ItemAtlas + "/"]),
        .. SheetsOf("icons-skills", [ArtLibrary.SkillAtlas + "/"]),
    ];

    private static IEnumerable<ContactSheet> SheetsOf(string title, string[] prefixes) => ArtLibrary.Assets.Names<Sprite>()
        .Where(name => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))
        .Select(name => Cell(ArtLibrary.Assets.Get<Sprite>(name)))
        .Chunk(IconsToASheet)
        .Select((cells, page) =>
            ContactSheet.Grid($"{title}-{page + 1}", Columns, new(Large + Small, Large), Palette.Lacquer.Darker(0.5f), cells));

    private static (string Caption, Action<SKCanvas> Paint) Cell(Sprite icon)
    {
        return (icon.Name, Paint);

        void Paint(SKCanvas canvas)
        {
            icon.Draw(canvas, SKRect.Create(Large, Large));
            // The small icon spans 124 to 172 of the cell's 176 across and stands on the same
            // bottom edge as the large one, whose last 4 pixels it overlaps.
            icon.Draw(canvas, SKRect.Create(Large - 4, Large - Small, Small, Small));
        }
    }
}
