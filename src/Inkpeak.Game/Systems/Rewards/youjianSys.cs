/*
 * Replaces the mailbox with each push, then derives the claimed mails, the red dot and the refresh
 * event, in that order. Claiming only sends the mail's name.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The mailbox. Its red dot is lit while a mail waits to be claimed.</summary>
public sealed class youjianSys : ILogic
{
    private HashSet<youjianCls> claimed = [];

    public List<youjianCls> youjians { get; private set; } = [];

    public void Init() => GameEntry.netSvc.RegistHandler<Pshyoujian>(CMD.Pshyoujian, pshyoujian);

    public bool IsClaimed(youjianCls mail) => claimed.Contains(mail);

    public void Lingqu(string youjianname) =>
        GameEntry.netSvc.SendMsg(CMD.lingquyoujian, new Lingquyoujian { youjianName = youjianname });

    private void pshyoujian(Pshyoujian push)
    {
        youjians = push.youjianList;
        // States match mails by position, and a missing state counts as unclaimed: three mails
        // with the states [true] leave two waiting.
        claimed = [.. youjians.Where((_, index) => push.states.ElementAtOrDefault(index))];
        ReddotManagerComponent.ReddotManager.Set(ReddotDefine.youjian, youjians.TrueForAll(IsClaimed) ? 0 : 1);
        GameEntry.EvtSvc.SendEvt(EvtID.FlashYoujian);
    }
}
