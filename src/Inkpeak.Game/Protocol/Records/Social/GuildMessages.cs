namespace Inkpeak.Game.Protocol;

/// <summary>Asks to found a guild.</summary>
public sealed class Creatzuzhi : IRecord
{
    public string zuzhiName { get; set; } = "";
}

/// <summary>Asks to join a guild.</summary>
public sealed class Jiaruzuzhi : IRecord
{
    public string zuzhiName { get; set; } = "";
}

/// <summary>Asks to remove a member from the guild.</summary>
public sealed class Tichuzuzhi : IRecord
{
    public long Uid { get; set; }
}

/// <summary>Asks to donate premium currency to the guild.</summary>
public sealed class Zuzhijuanxian : IRecord
{
    public int yuanbao { get; set; }
}

/// <summary>Asks to buy from the guild shop.</summary>
public sealed class Zuzhiduihuan : IRecord
{
    public int duihuanId { get; set; }
    public int num { get; set; }
}

/// <summary>The player's guild.</summary>
public sealed class Pshzuzhi : IRecord
{
    public zuzhicls zuzhicls { get; set; } = new();
}

/// <summary>Every guild.</summary>
public sealed class PshAllzuzhi : IRecord
{
    public List<zuzhicls> zuzhiclsList { get; set; } = [];
}
