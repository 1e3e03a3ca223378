namespace Inkpeak.Game.Framework;

/// <summary>Names of the framework's tunable parameters.</summary>
public static class OvConstDefine
{
    public const string UI_Expire = nameof(UI_Expire);
    public const string UI_ClearInterval = nameof(UI_ClearInterval);
}
