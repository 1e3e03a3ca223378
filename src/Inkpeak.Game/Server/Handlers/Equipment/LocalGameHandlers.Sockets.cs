/*
 * Punches a socket into the piece worn at a position from SocketPosition. The handler pays, draws
 * a random kind and rolls for it. On success Punch writes the kind and its value onto the piece;
 * on failure protection keeps the piece whole, and without it a second roll may end in Shatter,
 * which destroys it. PushDakong reports the sockets after each paid attempt.
 */
namespace Inkpeak.Game.Server;

/// <summary>Punching a socket into worn jewellery, at the risk of losing it.</summary>
public sealed partial class LocalGameHandlers
{
    private const int BreakPercent = 50;

    private void PushDakong()
    {
        // The order of SocketPosition.All decides which pair of message fields a position fills,
        // and the reads below need at least four positions.
        var worn = SocketPosition.All.Select(position => SocketIn(position.Slot)).ToList();
        var push = new PshDakong();
        (push.zhiling, push.shuzhi) = worn[0];
        (push.zhiling2, push.shuzhi2) = worn[1];
        (push.zhiling3, push.shuzhi3) = worn[2];
        (push.zhiling4, push.shuzhi4) = worn[3];
        Send(CMD.Pshdakong, push);
    }

    /// <summary>From 1 to the highest, each value one share rarer than the one below it.</summary>
    private static int DrawSocketValue(int highest)
    {
        if (highest < 1) return 1;
        // Value 1 has a weight of highest, and each further value one less. With a highest of 3
        // the draw runs from 1 to 6: 1 to 3 give value 1, 4 and 5 give 2, and 6 gives 3.
        var draw = Dice.Between(1, highest * (highest + 1) / 2);
        var value = 1;
        for (var weight = highest; draw > weight; weight--, value++) draw -= weight;
        return value;
    }

    private void HandleReqChakandakong() => PushDakong();

    private void HandleReqdakong(ReqDakong request)
    {
        if (SocketPosition.Numbered(request.weizhi) is not { } position) return;
        Cost[] costs = [.. position.Needs(request.Isbaohu).Select(need => Cost.Item(need.ItemId, need.Count).Or(need.Refusal))];
        // Only a check: the payment waits until a worn piece has been found.
        if (!CanPay(costs)) return;
        if (WornIn(position.Slot) is not { } piece)
        {
            Tip($"当前没有佩戴{position.Name}");
            return;
        }

        Pay(costs);
        // A charm in the bag is used up without the request asking for it, and replaces the roll
        // on the kind's own chance.
        var isSure = server.HasItem(ItemIds.LuckyCharm, 1) && CostItem(ItemIds.LuckyCharm, 1);
        if (isSure) Tip("使用打孔幸运符，必成功");

        var kinds = Tables.dakongDBModel.GetList();
        // An empty table gives no kind, and the attempt then goes on as a failure.
        var kind = kinds.Count > 0 ? Dice.Pick(kinds) : null;
        if (kind is not null && (isSure || Dice.Percent(kind.jilv))) Punch(piece, kind, position);
        else if (request.Isbaohu) Tip($"打孔失败，但保护券已生效，{position.Name}未损毁");
        else if (Dice.Percent(BreakPercent)) Shatter(piece, position);
        else Tip($"打孔失败，但{position.Name}完好");

        FinishUpgrade(PushDakong);
    }

    private void Punch(ItemCls piece, dakongEntity kind, SocketPosition position)
    {
        piece.dakong = kind.Id;
        var inscriptions = Tables.mingwenDBModel.GetList();
        // The value depends on the kind: a skill socket holds the id of a random inscription, any
        // other kind a number drawn from 1 up to the kind's shuzhi.
        if (kind.Id != SkillBoosts.SkillSocket) piece.dakongshuzhi = DrawSocketValue(kind.shuzhi);
        else if (inscriptions.Count > 0) piece.dakongshuzhi = Dice.Pick(inscriptions).Id;
        Tip($"{position.Name}打孔成功");
    }

    private void Shatter(ItemCls piece, SocketPosition position)
    {
        Bag.Remove(piece);
        // The slot holds the piece's id, so it is cleared together with the removal and does not
        // point at a piece that is gone.
        Shuxing.SetShuxingFieldInt(RoleFields.WornField(position.Slot), 0);
        Tip($"打孔失败，{position.Name}损毁");
        server.PushShenchuan();
    }

    /// <summary>Also clears a slot whose piece has left the bag.</summary>
    private (int Kind, int Value) SocketIn(int slot)
    {
        if (WornIn(slot) is { } piece) return (piece.dakong, piece.dakongshuzhi);
        Shuxing.SetShuxingFieldInt(RoleFields.WornField(slot), 0);
        return (0, 0);
    }
}
