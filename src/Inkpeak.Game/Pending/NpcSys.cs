/*
 * Implements ILogic with an empty Init, so initialising it changes nothing.
 */
namespace Inkpeak.Game.Systems;

public sealed class NpcSys : ILogic
{
    public void Init()
    {
    }
}
