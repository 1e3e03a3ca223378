/*
 * Hands the pushed level and experience to Store, and sends the messages that switch the buff on
 * and off.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The armour buff.</summary>
public sealed class GuijiaSys() : LevelledSys(EvtID.Flashguijia)
{
    public const int LeastGold = 16;

    public override void Init() => GameEntry.netSvc.RegistHandler<Pshguijia>(CMD.Pshguijia, pshguijia);

    /// <summary>Switches it on.</summary>
    public void kaiqi()
    {
        // With 15 gold nothing is sent and no dialog opens.
        if (GameEntry.RoleSYS.jinbi >= LeastGold) GameEntry.netSvc.SendMsg(CMD.kaiqiguijia);
    }

    /// <summary>Switches it off.</summary>
    public void guanbi() => GameEntry.netSvc.SendMsg(CMD.guanbiguijia);

    private void pshguijia(Pshguijia push) => Store(push.lvl, push.exp);
}
