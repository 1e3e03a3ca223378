namespace Inkpeak.Game.Protocol;

/// <summary>Asks to log in to a zone.</summary>
public sealed class ReqAcctLogin : IRecord
{
    public string acct { get; set; } = "";
    public string pass { get; set; } = "";
    public int zid { get; set; }
}

/// <summary>Asks to name the role.</summary>
public sealed class ReqName : IRecord
{
    public string Name { get; set; } = "";
}

/// <summary>Asks to change the password.</summary>
public sealed class Gaimima : IRecord
{
    /// <summary>Current password.</summary>
    public string Yuanmima { get; set; } = "";

    /// <summary>New password.</summary>
    public string Xinmima { get; set; } = "";
}

/// <summary>Hands the client its own copy of the role.</summary>
public sealed class PshRoleDatas : IRecord
{
    public RoleData roleDatas { get; set; } = new();
}

/// <summary>Announces the newest client version.</summary>
public sealed class Banben : IRecord
{
    public int banbenhao { get; set; }
}
