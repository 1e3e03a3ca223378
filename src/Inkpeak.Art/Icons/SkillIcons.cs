/*
 * Ties each skill id to its school and to the method that draws its picture. IconLibrary.AddTo
 * walks the table and asks every entry for a button and, outside the Beast school, for a book as
 * well. The drawings live in the arts classes and know nothing of ids or schools; the plate and
 * frame around them come from SkillIcon.
 */
using static Inkpeak.Art.SkillSchool;

namespace Inkpeak.Art;

/// <summary>The picture of each skill, by its id in the skill table.</summary>
internal static class SkillIcons
{
    /// <summary>
    /// Ids become sprite names, so they must be unique: id 7 gives skill7 and book-skill7. Rows are
    /// grouped by school and not sorted, so a position is no id; the second row holds id 7. Beast
    /// rows mostly reuse drawings of other schools, as 103 does with the Fireball of id 1, and
    /// differ from them by name and plate. Rage gives an entry a gold rim and a ring of flames.
    /// </summary>
    public static readonly SkillIcon[] All =
    [
        new(0, Warrior, WarriorArts.Strike),
        new(7, Warrior, WarriorArts.WindCut),
        new(8, Warrior, WarriorArts.LeafSweep),
        new(9, Warrior, WarriorArts.Thrust),
        new(10, Warrior, WarriorArts.RockBreak),
        new(11, Warrior, WarriorArts.SnowRings),
        new(12, Warrior, WarriorArts.PeakCleave),
        new(13, Warrior, WarriorArts.PineTide),
        new(14, Warrior, WarriorArts.IronBody),
        new(40, Warrior, WarriorArts.CloudBreak, Rage: true),

        new(1, Mage, MageArts.Fireball),
        new(2, Mage, MageArts.FrostDew),
        new(3, Mage, MageArts.Thunder),
        new(4, Mage, MageArts.Wildfire),
        new(5, Mage, MageArts.Snowflake),
        new(6, Mage, MageArts.LightningDragon),
        new(15, Mage, MageArts.Starfall),
        new(16, Mage, MageArts.ClearMind),
        new(31, Mage, MageArts.Ward),
        new(41, Mage, MageArts.Storm, Rage: true),

        new(18, Taoist, TaoistArts.FlyingCharm),
        new(19, Taoist, TaoistArts.Renewal),
        new(20, Taoist, TaoistArts.Miasma),
        new(21, Taoist, TaoistArts.Stamp),
        new(22, Taoist, TaoistArts.PoisonClouds),
        new(23, Taoist, TaoistArts.Wheel),
        new(24, Taoist, TaoistArts.CharmHost),
        new(25, Taoist, TaoistArts.SweetRain),
        new(26, Taoist, TaoistArts.Tortoise),
        new(17, Taoist, TaoistArts.CharmedSkull),
        new(30, Taoist, TaoistArts.WhiteFox),
        new(42, Taoist, TaoistArts.Edict, Rage: true),

        new(32, InkPainter, PainterArts.InkBlade),
        new(33, InkPainter, PainterArts.Landscape),
        new(34, InkPainter, PainterArts.OneStroke),
        new(35, InkPainter, PainterArts.EmptyCircle),
        new(43, InkPainter, PainterArts.InkWave, Rage: true),

        new(101, Beast, WarriorArts.Claws),
        new(102, Beast, WarriorArts.Sting),
        new(103, Beast, MageArts.Fireball),
        new(104, Beast, MageArts.Snowflake),
        new(105, Beast, PainterArts.InkRot),
        new(106, Beast, MageArts.Thunder),
        new(107, Beast, WarriorArts.RockBreak),
        new(108, Beast, WarriorArts.Thrust),
        new(109, Beast, TaoistArts.Miasma),
    ];
}
