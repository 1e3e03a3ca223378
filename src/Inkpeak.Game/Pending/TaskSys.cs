namespace Inkpeak.Game.Systems;

public sealed class TaskSys : ILogic
{
    public void Init()
    {
    }
}
