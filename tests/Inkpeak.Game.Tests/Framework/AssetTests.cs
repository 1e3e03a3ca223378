/*
 * Checks how AssetLoader finds short names in an AssetCatalog, what its cache lets go, and how
 * GameUtil reads colour codes. Each asset is a string equal to its own full name, so the value
 * loaded tells which entry was chosen.
 */
namespace Inkpeak.Game.Tests;

public sealed class AssetTests
{
    [Fact]
    public void A_plain_name_comes_before_the_folders_and_a_miss_is_not_remembered()
    {
        var catalog = new AssetCatalog();
        var loader = new AssetLoader(catalog);
        // This miss comes before the names are added; if it were cached, the load of "a" below
        // would still give null.
        Assert.Null(loader.LoadAsset<string>("a"));
        Add(catalog, "Audio/a", "Sprites/a", "Sprites/b", "b");
        // "b" has a plain entry, which beats Sprites/b; "a" has none, and Sprites wins over Audio
        // although Audio/a was added first.
        Assert.Equal(("Sprites/a", "b"), (loader.LoadAsset<string>("a"), loader.LoadAsset<string>("b")));
        Assert.Null(loader.LoadAsset<Sprite>("a"));
    }

    [Fact]
    public void A_full_cache_drops_the_asset_used_longest_ago()
    {
        var catalog = new AssetCatalog();
        var loader = new AssetLoader(catalog);
        for (var i = 0; i <= AssetLoader.MaxCacheSize; i++)
        {
            Add(catalog, $"Audio/{i}");
            loader.LoadAsset<string>($"{i}");
            // Touching "0" after each new asset keeps it recent, so "1" is the oldest when the
            // last round goes one past MaxCacheSize.
            loader.LoadAsset<string>("0");
        }

        // Only a fresh search would find these.
        Add(catalog, "0", "1");
        Assert.Equal(("Audio/0", "1"), (loader.LoadAsset<string>("0"), loader.LoadAsset<string>("1")));
    }

    /// <summary>
    /// Eight digits are RRGGBBAA, so 11223380 becomes alpha 80 before 112233; six digits are
    /// opaque, "black" has a shade of its own, and an unreadable code gives white.
    /// </summary>
    [Theory]
    [InlineData("FF0000", 0xFFFF0000)]
    [InlineData("11223380", 0x80112233)]
    [InlineData("black", 0xFF1B2426)]
    [InlineData("no colour", 0xFFFFFFFF)]
    [InlineData("", 0xFFFFFFFF)]
    public void Colour_codes_have_their_alpha_last(string hex, uint argb) =>
        Assert.Equal(new SKColor(argb), GameUtil.HexToColor(hex));

    private static void Add(AssetCatalog catalog, params string[] names) =>
        Array.ForEach(names, name => catalog.Add(name, () => name));
}
