/*
 * Builds one line of labels per worn slot, once, when the table is made; Show then only rewrites
 * the texts and colours kept in lines for the role it is given.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The ten slots in two columns, each with the name and the luck of the piece in it.</summary>
public sealed class WornTable : Node
{
    private readonly List<(int Slot, Label Piece, Label Luck)> lines = [];

    /// <summary>
    /// Range takes a start and a count, so Belt serves as the number of slots and half of it as the
    /// length of a column.
    /// </summary>
    public WornTable() =>
        Add(Card(Row(Space.Large, Enumerable.Range(EquipSlots.Head, EquipSlots.Belt).Chunk(EquipSlots.Belt / 2).Select(Half))));

    public void Show(RoleProfile role)
    {
        foreach (var (slot, name, luck) in lines)
        {
            var piece = role.WornIn(slot);
            name.Text = piece is null ? "未穿戴" : ItemLook.TitleOf(piece);
            name.Colour = piece is null ? Tone.Muted : ItemLook.ToneOf(piece.ItemId);
            // The comparison is false for an empty slot too, so old luck text is cleared either
            // way.
            luck.Text = piece?.xingyun > 0 ? $"幸运{piece.xingyun}" : "";
        }
    }

    private Stack Half(int[] slots) => Column(Space.Tiny, slots.Select(Line)).Growing();

    private Stack Line(int slot)
    {
        lines.Add((slot, Note().OneLine().Growing(), Note().Toned(Tone.Accent).OneLine()));
        return Row(Space.Small, Note(ItemLook.SlotName(slot)).OneLine(), lines[^1].Piece, lines[^1].Luck);
    }
}
