/*
 * Hands the pushed level and experience to Store, and leaves it to RequestUpgrade to refuse at
 * InnerPillRules.MaxLevel.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The inner pill.</summary>
public sealed class NeidanSys() : LevelledSys(EvtID.Flashneidan)
{
    public override void Init() => GameEntry.netSvc.RegistHandler<Pshneidan>(CMD.pshneidan, pshneidan);

    public void Reqsehngji() => RequestUpgrade(CMD.shengjineidan, InnerPillRules.MaxLevel);

    private void pshneidan(Pshneidan push) => Store(push.NeidanLvl, push.NeidanExp);
}
