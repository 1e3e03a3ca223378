namespace Inkpeak.Tools;

/// <summary>A Taoist gives the keys to the fox, and summons it anew so that it fights with its new strength.</summary>
public sealed class RaisingBeasts(Player player) : Habit(player, everySeconds: 300)
{
    protected override void Practise()
    {
        var summons = GameEntry.zhaohuanshouSys;
        var fox = summons.sUintChongwus.Find(beast => beast.Score == PetKind.DivineBeast.xingji);
        if (Player.Style.Way != Way.Taoist || fox is null) return;
        for (var keys = Count(ItemIds.LotteryKey); keys > 0; keys--)
        {
            Do("beast levels", () => GameEntry.netSvc.SendMsg(CMD.shengjiZhaohuanshou, new ShengjiZhaohuanshou { Uid = fox.Uid }));
        }
        Do("beast recall", summons.shouhui);
    }
}
