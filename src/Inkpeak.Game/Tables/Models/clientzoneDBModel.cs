/*
 * Looks up a zone's address by zid, not by row id; the first match counts, and an unknown zone
 * gives null or port 0.
 */
namespace Inkpeak.Game.Tables;

/// <summary>The zones offered at login.</summary>
public sealed class clientzoneDBModel : DataTableDBModelBase<clientzoneDBModel, clientzoneEntity>
{
    public string? GetIp(int Zid) => FindZone(Zid)?.ip;

    public int GetPort(int Zid) => FindZone(Zid)?.port ?? 0;

    private clientzoneEntity? FindZone(int zid) => GetList().Find(row => row.zid == zid);
}
