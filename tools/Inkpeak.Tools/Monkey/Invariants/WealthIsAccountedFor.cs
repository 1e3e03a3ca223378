using System.Text.Encodings.Web;
using System.Text.Json;

namespace Inkpeak.Tools;

/// <summary>
/// Every change of gold, ingots and items is accounted for. Whatever changes, in a request or between requests, is
/// what the replies told the client; and a purchase, a sale, a move to or from the warehouse or the gold claim changes
/// exactly what it asked for, or nothing when it is refused.
/// </summary>
public sealed class WealthIsAccountedFor : IInvariant
{
    private const int ClaimedGold = 10000;

    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly List<NetMsg> replies = [];
    private Wealth? before;
    private Wealth? asked;
    private string? fault;

    public void Listen(HeadlessGame game)
    {
        (before, asked, fault) = (null, null, null);
        replies.Clear();
        var server = GameEntry.Server;
        GameEntry.netSvc.Sending += request =>
        {
            Account("between requests");
            asked = before is null ? null : Asked(request, server.Role, before);
        };
        server.Replying += replies.Add;
        server.Handled += request => Account($"{request.cmd} {Json(request)}");
    }

    public string? Fault(HeadlessGame game)
    {
        Account("between requests");
        return fault;
    }

    private static string Json(NetMsg request) => JsonSerializer.Serialize(request.GetBody<object>(), Compact);

    /// <summary>Checks what changed since the last account, and begins the next one.</summary>
    private void Account(string during)
    {
        if (GameEntry.Server.roleData is not { } role)
        {
            before = null;
            replies.Clear();
            return;
        }

        var now = Wealth.Of(role);
        if (before is not null && fault is null)
        {
            var told = before.Told(replies);
            fault = told.Against(now) is { } untold ? $"{during}: the replies told of {untold} on the server"
                : asked is not null && now.Against(before) is not null && asked.Against(now) is { } unasked
                    ? $"{during}: it asked for {unasked} on the server"
                    : null;
        }
        (before, asked) = (now, null);
        replies.Clear();
    }

    /// <summary>What the role would own after the request, if it is carried out; null for a request without a rule.</summary>
    private static Wealth? Asked(NetMsg request, RoleData role, Wealth wealth) => request.GetBody<object>() switch
    {
        BuyItem buy when GameEntry.Server.Tables.shangdianDBModel.GetDic(buy.ShangchengId) is { } row =>
            wealth.Paying((long)row.Jiage * buy.shuliang, (long)row.dianshu * buy.shuliang, (long)row.bangding * buy.shuliang)
                .WithItems(row.Dedaowupin, buy.shuliang),
        ItemUse use when Entry(use, use.itemUseType == ItemUseType.quchu ? role.bagcls.QianzhuangItemList : role.bagcls.ItemList)
                is { } entry => use.itemUseType switch
        {
            ItemUseType.chushou => wealth.WithGold((long)PriceOf(entry) * use.num).WithItems(entry.ItemId, -use.num),
            ItemUseType.cuncang => wealth.WithItems(entry.ItemId, -use.num, use.num),
            ItemUseType.quchu => wealth.WithItems(entry.ItemId, use.num, -use.num),
            _ => null,
        },
        _ when request.cmd == CMD.Reqjizi => wealth.WithGold(ClaimedGold),
        _ => null,
    };

    private static ItemCls? Entry(ItemUse use, List<ItemCls> list) =>
        use.ItemType == ItemTypes.Equipment ? list.FindPiece(use.itemId) : list.FindStack(use.itemId);

    private static int PriceOf(ItemCls entry) => entry.ItemType == ItemTypes.Equipment
        ? SaleRules.PiecePrice(entry.jiahao)
        : SaleRules.UnitPrice(GameEntry.Server.Tables.itemDBModel.GetDic(entry.ItemId));
}
