namespace Inkpeak.Game.Server;

/// <summary>The way into the tower; the world sets the floor up once its stage has loaded.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleReqPata()
    {
        if (Refused(Shuxing.level < TowerFloor.EntryLevel, $"需{TowerFloor.EntryLevel}级")) return;
        server.Teleport(StageIds.Tower);
    }

    public void PushPata() => Send(CMD.PshPata, new PshPata { cengshu = Shuxing.Pata });
}
