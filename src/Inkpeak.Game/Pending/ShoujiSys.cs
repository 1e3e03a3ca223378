namespace Inkpeak.Game.Systems;

public sealed class ShoujiSys : ILogic
{
    public void Init()
    {
    }
}
