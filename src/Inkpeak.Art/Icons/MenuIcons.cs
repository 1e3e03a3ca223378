/*
 * Pairs each name of the menu atlas with the method that draws its picture and the look that
 * colours it. The constants are the public side; the internal table is what IconLibrary.AddTo
 * walks to turn every row into a sprite. A constant alone draws nothing, so a new picture needs
 * both a constant and a row. Some rows borrow drawings that skills or equipment slots use too, and
 * a change to such a drawing shows in those places as well.
 */
namespace Inkpeak.Art;

/// <summary>The names in the menu atlas: the buttons of the HUD, the features, and small signs.</summary>
public static class MenuIcons
{
    /// <summary>
    /// The text of a constant is the sprite's name in the catalog. As a public const it is copied
    /// into other assemblies when they are compiled, so they must be rebuilt after a change of
    /// text.
    /// </summary>
    public const string Attributes = "attributes";
    public const string Bag = "bag";
    public const string Skills = "skills";
    /// <summary>
    /// Drawn as a compass, which is also the picture of skill 42 (TaoistArts.Edict).
    /// </summary>
    public const string Features = "features";
    public const string AutoBattle = "auto-battle";
    /// <summary>
    /// Shares its sword with slot1 and with several warrior skills.
    /// </summary>
    public const string Attack = "attack";
    public const string Rage = "rage";
    /// <summary>
    /// The same vial as the mana potion; the scarlet and azure looks alone tell the two apart.
    /// </summary>
    public const string HealthPotion = "health-potion";
    public const string ManaPotion = "mana-potion";
    public const string Home = "home";
    public const string Map = "map";
    public const string Advert = "advert";
    public const string Chat = "chat";
    public const string Service = "service";
    /// <summary>
    /// The seal that TaoistArts.Stamp places in red and gold, here in the green look.
    /// </summary>
    public const string Admin = "admin";
    public const string Mail = "mail";

    /// <summary>
    /// The features from here to Synthesis have their rows in the same order in the table, which
    /// makes a missing one easy to spot.
    /// </summary>
    public const string SignIn = "sign-in";
    public const string Settings = "settings";
    public const string Lottery = "lottery";
    public const string Enhance = "enhance";
    public const string Reroll = "reroll";
    public const string Cutting = "cutting";
    public const string Mining = "mining";
    /// <summary>
    /// The fox in its burning look; WhiteFox places the same drawing in pearl for skill 30.
    /// </summary>
    public const string Summons = "summons";
    /// <summary>
    /// The lotus here is shared with MageArts.ClearMind, which recolours it in ice and silver.
    /// </summary>
    public const string Rebirth = "rebirth";
    public const string Bestiary = "bestiary";
    public const string Achievements = "achievements";
    public const string Collection = "collection";
    public const string Tower = "tower";
    public const string Auction = "auction";
    public const string Market = "market";
    public const string Cave = "cave";
    public const string Battlefield = "battlefield";
    public const string Sockets = "sockets";
    public const string Branches = "branches";
    public const string Talents = "talents";
    public const string Boss = "boss";
    public const string InnerPill = "inner-pill";
    public const string Treasure = "treasure";
    public const string Wings = "wings";
    public const string Titles = "titles";
    /// <summary>
    /// The robe is also the drawing behind slot5.
    /// </summary>
    public const string Costumes = "costumes";
    public const string Warehouse = "warehouse";
    public const string Shop = "shop";
    public const string Refining = "refining";
    public const string Synthesis = "synthesis";

    public const string Teleport = "teleport";
    public const string Rankings = "rankings";
    public const string Guild = "guild";
    public const string Story = "story";
    /// <summary>
    /// The one row that alters a ready look: the with expression makes a copy of the green look
    /// with an amber jewel and leaves IconLook.Green as it was for the other rows.
    /// </summary>
    public const string Blessing = "blessing";
    public const string Power = "power";
    public const string Lock = "lock";
    public const string Help = "help";
    public const string Star = "star";
    public const string Clock = "clock";
    public const string Experience = "experience";

    /// <summary>
    /// One row for each constant above. The middle value is a method, not a finished picture: it
    /// runs when the sprite is painted, with a pen that carries the look in the third value. That
    /// is how one drawing can serve several rows. A method with more parameters than the pen needs
    /// a lambda here.
    /// </summary>
    internal static readonly (string Name, Action<IconPen> Draw, IconLook Look)[] Pictures =
    [
        (Attributes, CreatureIcons.Adept, IconLook.Blue),
        (Bag, WealthIcons.Pouch, IconLook.Red),
        (Skills, WritingIcons.Book, IconLook.Blue),
        (Features, SignIcons.Compass, IconLook.Golden),
        (AutoBattle, SignIcons.AutoBattle, IconLook.Golden),
        (Attack, BladeIcons.Sword, IconLook.Bright),
        (Rage, SignIcons.Fire, IconLook.Burning),
        (HealthPotion, MedicineIcons.Vial, IconLook.Scarlet),
        (ManaPotion, MedicineIcons.Vial, IconLook.Azure),
        (Home, PlaceIcons.House, IconLook.Blue),
        (Map, WritingIcons.Map, IconLook.Wooden),
        (Advert, SignIcons.Gift, IconLook.Red),
        (Chat, SignIcons.Speech, IconLook.Green),
        (Service, HonourIcons.Lantern, IconLook.Red),
        (Admin, HonourIcons.Seal, IconLook.Green),
        (Mail, WritingIcons.Letter, IconLook.Red),
        (SignIn, WritingIcons.Calendar, IconLook.Red),
        (Settings, ToolIcons.Gear, IconLook.Golden),
        (Lottery, SignIcons.Wheel, IconLook.Red),
        (Enhance, ToolIcons.Anvil, IconLook.Bright),
        (Reroll, SignIcons.Reroll, IconLook.Green),
        (Cutting, SignIcons.Cut, IconLook.Red),
        (Mining, ToolIcons.Pick, IconLook.Bright),
        (Summons, CreatureIcons.Fox, IconLook.Burning),
        (Rebirth, CreatureIcons.Lotus, IconLook.Blooming),
        (Bestiary, WritingIcons.Bestiary, IconLook.Red),
        (Achievements, HonourIcons.Cup, IconLook.Golden),
        (Collection, WritingIcons.Scroll, IconLook.Blue),
        (Tower, PlaceIcons.Pagoda, IconLook.Red),
        (Auction, WealthIcons.Gavel, IconLook.Wooden),
        (Market, WealthIcons.Scales, IconLook.Red),
        (Cave, PlaceIcons.Cave, IconLook.Green),
        (Battlefield, HonourIcons.Drum, IconLook.Red),
        (Sockets, SignIcons.Sockets, IconLook.Golden),
        (Branches, SignIcons.Dial, IconLook.Blue),
        (Talents, PlaceIcons.Tree, IconLook.Green),
        (Boss, CreatureIcons.Demon, IconLook.Red),
        (InnerPill, MedicineIcons.Pill, IconLook.Golden),
        (Treasure, MedicineIcons.Flask, IconLook.Green),
        (Wings, HonourIcons.Wings, IconLook.Bright),
        (Titles, HonourIcons.Plaque, IconLook.Red),
        (Costumes, GarmentIcons.Robe, IconLook.Violet),
        (Warehouse, WealthIcons.Chest, IconLook.Wooden),
        (Shop, PlaceIcons.Stall, IconLook.Red),
        (Refining, MedicineIcons.Furnace, IconLook.Green),
        (Synthesis, SignIcons.Merge, IconLook.Golden),
        (Teleport, PlaceIcons.Portal, IconLook.Blue),
        (Rankings, PlaceIcons.Podium, IconLook.Golden),
        (Guild, HonourIcons.Banner, IconLook.Red),
        (Story, WritingIcons.OpenBook, IconLook.Blue),
        (Blessing, MedicineIcons.OilEwer, IconLook.Green with { Jewel = IconMaterial.Amber }),
        (Power, SignIcons.CrossedSwords, IconLook.Bright),
        (Lock, ToolIcons.Lock, IconLook.Golden),
        (Help, SignIcons.Query, IconLook.Golden),
        (Star, SignIcons.Star, IconLook.Golden),
        (Clock, SignIcons.Clock, IconLook.Golden),
        (Experience, SignIcons.Ascent, IconLook.Green),
    ];
}
