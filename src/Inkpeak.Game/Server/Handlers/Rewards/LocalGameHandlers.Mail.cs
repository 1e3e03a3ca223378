/*
 * Pays out a mail's gold, ingots and items once. The state flag kept beside each mail records the
 * claim, and PushYoujian sends mails and flags as two lists matched by index.
 */
namespace Inkpeak.Game.Server;

/// <summary>Claiming what is attached to a mail.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleLingquyoujian(Lingquyoujian request)
    {
        // Mails are matched by name, so of two unclaimed mails with one name, each request claims
        // the first still open.
        var kept = rd.youjianclsshuju.youjianList.Find(entry => !entry.state && entry.youjian.youjianName == request.youjianName);
        if (kept is null) return;
        kept.state = true;

        var mail = kept.youjian;
        server.AddGold(mail.jinbi);
        server.AddBangdingyuanbao(mail.yuanbao);
        if (mail.jinbi > 0) PushJinbi();
        if (mail.yuanbao > 0) PushYuanbao();
        // Zip pairs items with counts by index and stops at the shorter list, so an item without a
        // count is not given.
        foreach (var (itemId, count) in mail.jiangliList.Zip(mail.jiangliListnum)) AddMaterial(itemId, count);
        PushYoujian();
        Save();
    }

    private void PushYoujian() => Send(CMD.Pshyoujian, new Pshyoujian
    {
        youjianList = [.. rd.youjianclsshuju.youjianList.Select(mail => mail.youjian)],
        states = [.. rd.youjianclsshuju.youjianList.Select(mail => mail.state)],
    });
}
