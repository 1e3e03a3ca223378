/*
 * Holds a list that starts empty; callers can edit but not replace it.
 */
namespace Inkpeak.Game.Systems;

public sealed class ShoujiSys : ILogic
{
    public List<int> Yishouji { get; private set; } = [];

    public void Init()
    {
    }
}
