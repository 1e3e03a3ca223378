namespace Inkpeak.Game.Systems;

/// <summary>The client's view of the own role and of the world around it.</summary>
public sealed partial class RoleSYS : ILogic
{
    public long TargetUid { get; set; }

    /// <summary>The stage being entered, or else the one the role stands in.</summary>
    public int DangqianStageId { get; set; }

    /// <summary>The seconds between two attacks of auto-battle.</summary>
    public float AttackSpeed { get; set; } = CastRules.BasicAttackSeconds;

    /// <summary>The range that auto-battle walks into.</summary>
    public float Attackfanwei { get; set; } = CastRules.BasicAttackReach;

    /// <summary>Auto-battle is on.</summary>
    public bool Isguaji { get; set; }

    /// <summary>The role is frozen, and can neither walk nor cast.</summary>
    public bool IsFengxue { get; set; }

    /// <summary>The magic shield is up.</summary>
    public bool Ismofadun { get; set; }

    /// <summary>A summoned beast is out.</summary>
    public bool IshasZhaohuanshou { get; set; }

    public void Init()
    {
        InitLogin();
        InitUnits();
        InitAttributes();
        Log.Info("Init AcctSys Done.");
    }

    public void Tick() => TickAutoBattle();

    public bool IsSelfPlayer(long Uid) => Uid == uid;
}
