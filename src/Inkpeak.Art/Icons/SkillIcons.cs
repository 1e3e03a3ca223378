using static Inkpeak.Art.SkillSchool;

namespace Inkpeak.Art;

/// <summary>The picture of each skill, by its id in the skill table.</summary>
internal static class SkillIcons
{
    public static readonly (int Id, Action<IconPen> Draw)[] Pictures =
    [
        (0, Warrior.Plate(WarriorArts.Strike)),
        (7, Warrior.Plate(WarriorArts.WindCut)),
        (8, Warrior.Plate(WarriorArts.LeafSweep)),
        (9, Warrior.Plate(WarriorArts.Thrust)),
        (10, Warrior.Plate(WarriorArts.RockBreak)),
        (11, Warrior.Plate(WarriorArts.SnowRings)),
        (12, Warrior.Plate(WarriorArts.PeakCleave)),
        (13, Warrior.Plate(WarriorArts.PineTide)),
        (14, Warrior.Plate(WarriorArts.IronBody)),
        (40, Warrior.Plate(WarriorArts.CloudBreak, rage: true)),

        (1, Mage.Plate(MageArts.Fireball)),
        (2, Mage.Plate(MageArts.FrostDew)),
        (3, Mage.Plate(MageArts.Thunder)),
        (4, Mage.Plate(MageArts.Wildfire)),
        (5, Mage.Plate(MageArts.Snowflake)),
        (6, Mage.Plate(MageArts.LightningDragon)),
        (15, Mage.Plate(MageArts.Starfall)),
        (16, Mage.Plate(MageArts.ClearMind)),
        (31, Mage.Plate(MageArts.Ward)),
        (41, Mage.Plate(MageArts.Storm, rage: true)),

        (18, Taoist.Plate(TaoistArts.FlyingCharm)),
        (19, Taoist.Plate(TaoistArts.Renewal)),
        (20, Taoist.Plate(TaoistArts.Miasma)),
        (21, Taoist.Plate(TaoistArts.Stamp)),
        (22, Taoist.Plate(TaoistArts.PoisonClouds)),
        (23, Taoist.Plate(TaoistArts.Wheel)),
        (24, Taoist.Plate(TaoistArts.CharmHost)),
        (25, Taoist.Plate(TaoistArts.SweetRain)),
        (26, Taoist.Plate(TaoistArts.Tortoise)),
        (17, Taoist.Plate(TaoistArts.PaperSoldier)),
        (30, Taoist.Plate(TaoistArts.WhiteFox)),
        (42, Taoist.Plate(TaoistArts.Edict, rage: true)),

        (32, InkPainter.Plate(PainterArts.InkBlade)),
        (33, InkPainter.Plate(PainterArts.Landscape)),
        (34, InkPainter.Plate(PainterArts.OneStroke)),
        (35, InkPainter.Plate(PainterArts.EmptyCircle)),
        (43, InkPainter.Plate(PainterArts.InkWave, rage: true)),

        (101, Beast.Plate(WarriorArts.Claws)),
        (102, Beast.Plate(WarriorArts.Sting)),
        (103, Beast.Plate(MageArts.Fireball)),
        (104, Beast.Plate(MageArts.Snowflake)),
        (105, InkPainter.Plate(PainterArts.InkBlade)),
        (106, Beast.Plate(MageArts.Thunder)),
        (107, Beast.Plate(WarriorArts.RockBreak)),
        (108, Beast.Plate(WarriorArts.Thrust)),
        (109, Beast.Plate(TaoistArts.Miasma)),
    ];
}
