/*
 * Hands the pushed level and experience to Store, and leaves it to RequestUpgrade to refuse at
 * TreasureRules.MaxLevel.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The magic treasure.</summary>
public sealed class FabaoSys() : LevelledSys(EvtID.FlashFabao)
{
    public override void Init() => GameEntry.netSvc.RegistHandler<Pshfabao>(CMD.pshfabao, pshfabao);

    public void Reqsehngji() => RequestUpgrade(CMD.shengjifabao, TreasureRules.MaxLevel);

    private void pshfabao(Pshfabao push) => Store(push.FabaoLvl, push.FabaoExp);
}
