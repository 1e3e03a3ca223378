namespace Inkpeak.Game.Systems;

/// <summary>Synthesis: asks the server to make items by a recipe.</summary>
public sealed class HechengSys : ILogic
{
    public void Init()
    {
    }

    public void hecheng(int recipeId, int count) =>
        GameEntry.netSvc.SendMsg(CMD.hecheng, new HechengMsg { hechengId = recipeId, shuliang = count });
}
