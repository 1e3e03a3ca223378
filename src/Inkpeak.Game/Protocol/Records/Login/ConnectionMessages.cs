namespace Inkpeak.Game.Protocol;

/// <summary>Asks for access to the battle service.</summary>
public sealed class ReqRoleToken : IRecord
{
    public string acct { get; set; } = "";
}

/// <summary>Where the battle service is, and the token that opens it.</summary>
public sealed class RspRoleToken : IRecord
{
    public string battleIP { get; set; } = "";
    public int battlePort { get; set; }
    public string token { get; set; } = "";
    public int Zid { get; set; }
}

/// <summary>An address of the battle service with its token.</summary>
public sealed class RoleToken : IRecord
{
    public string battleIP { get; set; } = "";
    public int battlePort { get; set; }
    public string token { get; set; } = "";
}

/// <summary>Presents the token to the battle service.</summary>
public sealed class ReqTokenAccess : IRecord
{
    public long uid { get; set; }
    public string token { get; set; } = "";
}

/// <summary>The outcome of an attempt to connect.</summary>
public sealed class ConnectResult : IRecord
{
    public bool success { get; set; }
}

/// <summary>A latency probe, which the server echoes.</summary>
public sealed class NetPing : IRecord
{
    public int seqID { get; set; }

    /// <summary>Client seconds since start-up.</summary>
    public float sendTime { get; set; }
}

/// <summary>Reports the measured one-way delay, in seconds.</summary>
public sealed class SynDelay : IRecord
{
    public float delay { get; set; }
}
