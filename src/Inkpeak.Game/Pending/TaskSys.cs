/*
 * Holds a list that starts empty; callers can edit but not replace it.
 */
namespace Inkpeak.Game.Systems;

public sealed class TaskSys : ILogic
{
    public List<Biaojicls> biaojiList { get; private set; } = [];

    public void Init()
    {
    }
}
