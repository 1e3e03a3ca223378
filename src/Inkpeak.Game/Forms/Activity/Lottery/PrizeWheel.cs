/*
 * Draws the ring of prizes and points at one slot. MoveHighlightTo moves the light at once and
 * adds the distance to lag, which OnFrame shrinks so that the needle glides after it. Celebrate
 * works on LitSlot, so it belongs after the last move. ShowPrizes changes the cells only and can
 * run during a spin.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The wheel itself: a ring of prize cells, a lit sector, and a needle that chases the light.</summary>
public sealed class PrizeWheel : Component
{
    private const float CellSide = 102;
    private const float CellOrbit = 330;
    private const float SlotDegrees = 360f / LotteryRules.Slots;
    private const float NeedleEagerness = 22;
    private const float DrawnOpacity = 0.4f;

    private readonly ItemCell[] cells = [.. Enumerable.Range(0, LotteryRules.Slots).Select(CellAt)];
    private Image highlight;
    private Image lamps;
    private Image needle;
    private Flare flare;

    // Degrees by which the needle is still behind the light.
    private float lag;

    /// <summary>The slot under the light, counted clockwise from the top.</summary>
    public int LitSlot { get; private set; }

    public void ShowPrizes(IReadOnlyList<ItemCls> prizes, IReadOnlySet<int> drawn)
    {
        foreach (var (slot, cell) in cells.Index())
        {
            if (slot < prizes.Count) cell.Show(prizes[slot]);
            else cell.ShowEmpty();
            // Set for every cell, so it also resets what Celebrate brightened.
            cell.Opacity = drawn.Contains(slot) ? DrawnOpacity : 1;
        }
    }

    public void MoveHighlightTo(int idx)
    {
        // Measured forward only, so going from the last slot to slot 0 adds one slot, not nearly a
        // full turn back. It needs the old LitSlot, hence its place before the update.
        lag += (idx - LitSlot + cells.Length) % cells.Length * SlotDegrees;
        LitSlot = idx;
        highlight.Active = true;
        highlight.Rotation = -idx * SlotDegrees;
        // Odd slots turn the lamps by half a slot and even ones turn them back, so they alternate
        // as the light moves.
        lamps.Rotation = idx % 2 * SlotDegrees / 2;
    }

    public void HideHighlight() => highlight.Active = false;

    public void Celebrate()
    {
        cells[LitSlot].Opacity = 1;
        flare.Node.Position = cells[LitSlot].Position;
        flare.Play();
    }

    protected override Node Layout() => Layers(
    [
        Picture(WheelPicture.Face).Centred(),
        highlight = Picture(WheelPicture.LitSector).Centred().Hidden(),
        lamps = Picture(WheelPicture.Lamps).Centred(),
        .. cells,
        needle = Picture(WheelPicture.Needle).Centred(),
        Picture(WheelPicture.Hub).Centred(),
        (flare = Flare.Create()).Node,
    ]);

    protected override void OnFrame()
    {
        // The decay follows elapsed time, not the number of frames: a delta of 0.05 leaves about a
        // third of the lag.
        lag *= MathF.Exp(-NeedleEagerness * App.Time.Delta);
        needle.Rotation = lag - LitSlot * SlotDegrees;
    }

    private static ItemCell CellAt(int slot)
    {
        // Slot 0 sits at (0, 330), the top, and a quarter turn leads to (330, 0), on the right.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(slot * SlotDegrees));
        return new ItemCell(CellSide).Centred().At(sin * CellOrbit, cos * CellOrbit);
    }
}
