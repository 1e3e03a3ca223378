namespace Inkpeak.Game.Systems;

/// <summary>What tapping an NPC does: opens the form of its trade, or begins its story.</summary>
public sealed class NpcSys : ILogic
{
    public void Init()
    {
    }

    public void ClickNpc(int npcId)
    {
        switch (GameEntry.DataTable.NpcDBModel.GetDic(npcId)?.gongneng)
        {
            case NpcServices.Story:
                Chaxunshijian(npcId);
                break;
            case NpcServices.Teleport or NpcServices.OtherTeleport:
                GameEntry.UI.OpenUIForm<Formchuansong>();
                break;
            case NpcServices.ReturnToTown:
                GameEntry.GuankaSYS.OfferReturnToTown();
                break;
            case NpcServices.Guild:
                GameEntry.UI.OpenUIForm<Formzuzhi>();
                break;
            case NpcServices.Shop:
                GameEntry.UI.OpenUIForm<FormShangdian>();
                break;
            case NpcServices.Warehouse:
                GameEntry.UI.OpenUIForm<Formqianzhuang>();
                break;
            case NpcServices.Rankings:
                GameEntry.UI.OpenUIForm<FormPaihang>();
                break;
        }
    }

    public void Chaxunshijian(int npcId)
    {
        if (FindStory(npcId) is { } story) GameEntry.UI.ReopenUIForm<FormTask>()?.ShowTask(story.Id);
    }

    /// <summary>Whether speaking to the NPC would carry a story on; a reminder or small talk does not count.</summary>
    public bool HasNews(int npcId) => FindStory(npcId) is { biaoji: not 0 } story
        && story.ItemsAsked().TrueForAll(itemId => GameEntry.BagSys.StackSize(itemId) > 0);

    /// <summary>The first of the NPC's story events that is open to the role now.</summary>
    public ShijianEntity? FindStory(int npcId)
    {
        var (role, marks) = (GameEntry.RoleSYS, GameEntry.taskSys.biaojiList);
        return GameEntry.DataTable.ShijianDBModel.GetList().Find(story =>
            story.npcid == npcId && story.IsOpenTo(role.level, role.jinbi, marks, GameEntry.BagSys.ItemList));
    }
}
