/*
 * Checks that the icons of the art library are whole and can be told apart. The first test paints
 * each icon of an atlas into a bitmap with a margin, and looks for emptiness, stray pixels and
 * exact copies. An icon that is merely recoloured passes there, so the second test compares
 * silhouettes within a family of items, where colour does not count. Both gather their findings in
 * a list, so that one run names every offender.
 */
using System.Security.Cryptography;

namespace Inkpeak.Art.Tests;

public sealed class IconTests
{
    private const int Side = 128;
    private const int Opaque = 200;

    // A recolour shares all of its outline; one with a shape or an emblem of its own shares less than this.
    private const double SameOutline = 0.998;

    [Theory]
    [InlineData(ArtLibrary.ItemAtlas)]
    [InlineData(ArtLibrary.SkillAtlas)]
    [InlineData(ArtLibrary.MenuAtlas)]
    public void Every_icon_fills_its_box_uncut_and_looks_like_no_other(string atlas)
    {
        var names = ArtLibrary.Assets.Names<Sprite>()
            .Where(name => name.StartsWith(atlas + "/", StringComparison.Ordinal))
            .ToList();
        var owners = new Dictionary<string, string>();
        var faults = new List<string>();
        foreach (var name in names)
        {
            // A margin round the box catches whatever the painter lets stray outside it.
            using var bitmap = new SKBitmap(Side + 2, Side + 2);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(1, 1);
            ArtLibrary.Assets.Get<Sprite>(name).Paint(canvas);

            var solid = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > Opaque).Select(pixel => pixel.Index).ToList();
            // At least a twentieth of the box must be solid, which is 819 of its 16384 pixels.
            if (solid.Count < Side * Side / 20) faults.Add($"{name} is nearly empty");
            if (solid.Any(InMargin)) faults.Add($"{name} is cut off");
            var print = Convert.ToHexString(SHA256.HashData(bitmap.GetPixelSpan()));
            // TryAdd keeps the first icon with a given print, so the fault can name the one that
            // this icon repeats.
            if (!owners.TryAdd(print, name)) faults.Add($"{name} is the same as {owners[print]}");
        }

        // With a misspelt atlas the loop would find no faults, and the test would pass without
        // looking at anything.
        Assert.NotEmpty(names);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Grades and kinds of one family differ in shape, so that they tell apart without their colours.</summary>
    [Theory]
    [InlineData("drill")]
    [InlineData("pill")]
    [InlineData("ticket", "voucher")]
    [InlineData("sword")]
    [InlineData("staff")]
    [InlineData("whisk")]
    [InlineData("robe")]
    [InlineData("hat")]
    [InlineData("boots")]
    [InlineData("belt")]
    [InlineData("pendant")]
    [InlineData("necklace")]
    [InlineData("beads")]
    [InlineData("bracer")]
    [InlineData("bangle")]
    [InlineData("cord")]
    [InlineData("thumbring")]
    [InlineData("ring")]
    [InlineData("band")]
    [InlineData("medal")]
    [InlineData("gourd")]
    public void The_items_of_a_family_differ_in_outline_not_in_tint_alone(params string[] family)
    {
        // The slash before the kind and the hyphen after it make it match as a whole: "ring" does
        // not take in the thumbrings.
        var outlines = ArtLibrary.Assets.Names<Sprite>()
            .Where(name => family.Any(kind => name.StartsWith($"{ArtLibrary.ItemAtlas}/{kind}-", StringComparison.Ordinal)))
            .Select(name => (Name: name, Outline: Outline(name)))
            .ToList();

        // Each outline is compared with the later ones only, so a pair is met once and nothing is
        // compared with itself: three items make three pairs.
        var alike = outlines.Index()
            .SelectMany(entry => outlines.Skip(entry.Index + 1)
                .Select(other => (other.Name, Shared: entry.Item.Outline.Overlap(other.Outline)))
                .Where(other => other.Shared > SameOutline)
                .Select(other => $"{entry.Item.Name} and {other.Name}: {other.Shared:P1}"))
            .ToList();

        // Too few items would leave little or nothing to compare. Where a case lists two kinds,
        // they are counted and compared together.
        Assert.True(outlines.Count > 2, string.Join(", ", family));
        Assert.True(alike.Count == 0, string.Join('\n', alike));
    }

    private static Silhouette Outline(string name) => Silhouette.Of(Side, ArtLibrary.Assets.Get<Sprite>(name).Paint);

    /// <summary>
    /// The bitmap is 130 pixels wide, so pixel 259 is column 129 of row 1, in the right margin,
    /// while pixel 131 is column 1 of row 1, inside the box.
    /// </summary>
    private static bool InMargin(int pixel) => pixel % (Side + 2) is 0 or Side + 1 || pixel / (Side + 2) is 0 or Side + 1;
}
