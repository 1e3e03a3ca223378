namespace Inkpeak.Game.Server;

/// <summary>The achievement counters. However many move during a request or a frame, the client is told once.</summary>
public sealed partial class LocalGameHandlers
{
    private bool _chengjiuDirty;

    /// <summary>Adds one to a counter.</summary>
    public void Tianjiashuzhi(int id)
    {
        if (Counter(id) is { } counter) CheckValueAchievement(id, Amounts.Add(counter.Xianzaizhi, 1));
    }

    /// <summary>Sets a counter to a value.</summary>
    public void CheckValueAchievement(int achievementId, int currentValue)
    {
        if (Counter(achievementId) is not { } counter) return;
        counter.Xianzaizhi = currentValue;
        _chengjiuDirty = true;
    }

    public void FlushChengjiu()
    {
        if (_chengjiuDirty) PushChengjiu();
    }

    public void PushChengjiu()
    {
        InitChengjius();
        _chengjiuDirty = false;
        Send(CMD.PshChengjiu, new PshChengjiu { Chengjius = rd.taskcls.Chengjius });
    }

    private ChengjiuCls? Counter(int id)
    {
        if (!rd.taskcls.Chengjius.ContainsKey(id)) InitChengjius();
        return rd.taskcls.Chengjius.GetValueOrDefault(id);
    }

    private void InitChengjius()
    {
        foreach (var row in Tables.chengjiuDBModel.GetList()) rd.taskcls.Chengjius.TryAdd(row.Id, new ChengjiuCls());
    }
}
