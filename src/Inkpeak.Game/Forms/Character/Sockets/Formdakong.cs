/*
 * Keeps the socket form in step with the chosen position, the protection checkbox and the bag.
 * Each of these, and both events, leads to Flashdakong, which redraws everything from the current
 * state and keeps none of its own.
 */
namespace Inkpeak.Game.Forms;

/// <summary>Sockets: shows those of the four pieces of jewellery, and punches the chosen one.</summary>
public sealed partial class Formdakong : UIFormBase
{
    protected override void OnCreate()
    {
        positions.Picked += Flashdakong;
        baohuTog.Changed += _ => Flashdakong();
        RedrawOn(Flashdakong, EvtID.Flashdakong, EvtID.Flashchiyao);
    }

    protected override void OnShow()
    {
        GameEntry.dakongSys.ReqChakandakong();
        // Draws what is known already without waiting on the request above; later news arrives
        // through the events.
        Flashdakong();
    }

    private static string SocketIn(int slot)
    {
        var (kind, value) = GameEntry.dakongSys.SocketIn(slot);
        return kind == 0 ? "无" : StatText.Socket(kind, value, GameEntry.DataTable);
    }

    /// <summary>
    /// The order of the risk texts matters: without a piece nothing else applies, and a lucky charm
    /// in the bag is announced ahead of the protection checkbox, even when that is ticked.
    /// </summary>
    private void Flashdakong()
    {
        var position = SocketPosition.All[positions.Index];
        positions.Redraw(SocketIn);
        positions.ShowChosen(pieceCell);
        shuomingTxt.Text = $"{position.Name}孔位：{SocketIn(position.Slot)}";
        // Needs with a count of zero are left out of the cost list.
        costs.Show(position.Needs(baohuTog.IsOn).Where(need => need.Count > 0).Select(need => (need.ItemId, need.Count)));
        (riskLabel.Text, riskLabel.Colour) =
            positions.Piece is null ? ($"当前没有佩戴{position.Name}", Tone.Bad)
            : GameEntry.BagSys.StackSize(ItemIds.LuckyCharm) > 0 ? ("将使用打孔幸运符，必成功", Tone.Good)
            : baohuTog.IsOn ? ("失败也不会损毁", Tone.Good)
            : ($"失败时{position.Name}有一半几率损毁", Tone.Bad);
    }
}
