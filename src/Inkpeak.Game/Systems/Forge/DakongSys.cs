/*
 * Keeps the kind and value of four sockets as the last push gave them, and screens a punch request
 * before it goes out. Pshdakong alone writes the eight properties, and SocketIn reads them back by
 * slot. Reqdakong changes nothing locally: it either shows a refusal or sends the message.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The sockets of the worn ring, belt, bracelet and necklace, and the request to punch one.</summary>
public sealed class DakongSys : ILogic
{
    // The kind and the value of each socket.
    public int jiezhidakong { get; private set; }
    public int jiezhishuzhu { get; private set; }
    public int yaodaidakong { get; private set; }
    public int yaodaishuzhi { get; private set; }
    public int shouzhuodakong { get; private set; }
    public int shouzhuoshuzhi { get; private set; }
    public int xiangliandakong { get; private set; }
    public int xianglianshuzhi { get; private set; }

    public void Init() => GameEntry.netSvc.RegistHandler<PshDakong>(CMD.Pshdakong, Pshdakong);

    public (int Kind, int Value) SocketIn(int slot) => slot switch
    {
        EquipSlots.Ring => (jiezhidakong, jiezhishuzhu),
        EquipSlots.Belt => (yaodaidakong, yaodaishuzhi),
        EquipSlots.Wrist => (shouzhuodakong, shouzhuoshuzhi),
        EquipSlots.Necklace => (xiangliandakong, xianglianshuzhi),
        _ => (0, 0),
    };

    public void ReqChakandakong() => GameEntry.netSvc.SendMsg(CMD.ReqChakandakong);

    /// <param name="weizhi">The number of a <see cref="SocketPosition"/>.</param>
    public void Reqdakong(int weizhi, bool Isbaohu)
    {
        if (SocketPosition.Numbered(weizhi) is not { } position) return;
        // Picks the first material whose stack is too small: a need of 3 against a stack of 2 is
        // picked. When nothing is lacking, FirstOrDefault gives a default value with a null
        // Refusal, which the next test relies on.
        var lacking = position.Needs(Isbaohu).FirstOrDefault(need => GameEntry.BagSys.StackSize(need.ItemId) < need.Count);
        if (lacking.Refusal is not null) FormDialog.ShowForm(lacking.Refusal);
        else if (GameEntry.RoleSYS.WornIn(position.Slot) == 0) FormDialog.ShowForm($"当前没有佩戴{position.Name}！");
        else GameEntry.netSvc.SendMsg(CMD.Reqdakong, new ReqDakong { weizhi = weizhi, Isbaohu = Isbaohu });
    }

    private void Pshdakong(PshDakong push)
    {
        (jiezhidakong, jiezhishuzhu) = (push.zhiling, push.shuzhi);
        (yaodaidakong, yaodaishuzhi) = (push.zhiling2, push.shuzhi2);
        (shouzhuodakong, shouzhuoshuzhi) = (push.zhiling3, push.shuzhi3);
        (xiangliandakong, xianglianshuzhi) = (push.zhiling4, push.shuzhi4);
        // Sent after all four pairs are stored, so that a listener calling SocketIn never reads a
        // half-updated set.
        GameEntry.EvtSvc.SendEvt(EvtID.Flashdakong);
    }
}
