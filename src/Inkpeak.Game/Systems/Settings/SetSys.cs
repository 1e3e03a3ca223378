namespace Inkpeak.Game.Systems;

/// <summary>The player's settings on this device. The settings form changes them and stores each under its key.</summary>
public sealed class SetSys : ILogic
{
    // Silence is a very low volume, because the mixer works in decibels.
    private const float MutedMusic = 0.0001f;
    private const float MutedEffects = 0.001f;

    private static readonly string[] SaleKeys =
    [
        "bujiantou", "bujianlian", "bujianwu", "bujianwan", "bujianyi",
        "bujianxunzhang", "bujianjie", "bujianxie", "bujianmoxue", "bujianyaodai",
    ];

    private readonly int[] saleThresholds = new int[SaleKeys.Length];

    // The two sets of automatic potions: the percentage at or below which one is drunk, its item, and its switch.
    public float hpbaifenbi { get; set; }
    public float mpbaifenbi { get; set; }
    public int hpyaopin { get; set; }
    public int mpyaopin { get; set; }
    public bool zidonghuixue { get; set; }
    public bool zidonghuilan { get; set; }
    public float hpbaifenbi2 { get; set; }
    public float mpbaifenbi2 { get; set; }
    public int hpyaopin2 { get; set; }
    public int mpyaopin2 { get; set; }
    public bool zidonghuixue2 { get; set; }
    public bool zidonghuilan2 { get; set; }

    /// <summary>Sound is on.</summary>
    public bool Isshengyin { get; set; }

    /// <summary>Hides the server's floating tips.</summary>
    public bool GuanbiTiaozi { get; set; }

    /// <summary>Hides the server's marquee tips.</summary>
    public bool guanbihengTip { get; set; }

    /// <summary>Casts heals by itself.</summary>
    public bool zidongzhiliao { get; set; }

    /// <summary>Casts summons by itself.</summary>
    public bool zidongzhaohuan { get; set; }

    /// <summary>Casts the magic shield by itself.</summary>
    public bool zidongmofadun { get; set; }

    /// <summary>Fires the rage skill once it is charged.</summary>
    public bool zidongnu { get; set; }

    /// <summary>Auto-battle does not prefer the nearest monster.</summary>
    public bool budazuijin { get; set; }

    /// <summary>No plain attack.</summary>
    public bool jinpugong { get; set; }

    /// <summary>Merges new equipment by itself.</summary>
    public bool zidonghecheng { get; set; }

    /// <summary>Hides the joystick.</summary>
    public bool zidongyaogan { get; set; }

    /// <summary>The automatic sale spares what the stems, branches and zodiac need.</summary>
    public bool baohuDizhi { get; set; }

    /// <summary>The automatic sale spares what the collection book needs.</summary>
    public bool baohuShouji { get; set; }

    public void Init()
    {
        for (var i = 0; i < SaleKeys.Length; i++) saleThresholds[i] = App.Prefs.GetInt(SaleKeys[i]);
        hpbaifenbi = App.Prefs.GetFloat("hpbili");
        mpbaifenbi = App.Prefs.GetFloat("mpbili");
        hpyaopin = App.Prefs.GetInt(nameof(hpyaopin));
        mpyaopin = App.Prefs.GetInt(nameof(mpyaopin));
        zidonghuixue = IsOn(nameof(zidonghuixue));
        zidonghuilan = IsOn(nameof(zidonghuilan));
        hpbaifenbi2 = App.Prefs.GetFloat("hpbili2");
        mpbaifenbi2 = App.Prefs.GetFloat("mpbili2");
        hpyaopin2 = App.Prefs.GetInt(nameof(hpyaopin2));
        mpyaopin2 = App.Prefs.GetInt(nameof(mpyaopin2));
        zidonghuixue2 = IsOn(nameof(zidonghuixue2));
        zidonghuilan2 = IsOn(nameof(zidonghuilan2));
        GuanbiTiaozi = IsOn("guanbitiaozi");
        guanbihengTip = IsOn(nameof(guanbihengTip));
        zidongzhiliao = IsOn(nameof(zidongzhiliao));
        zidongzhaohuan = IsOn(nameof(zidongzhaohuan));
        zidongmofadun = IsOn(nameof(zidongmofadun));
        zidongnu = IsOn(nameof(zidongnu));
        budazuijin = IsOn(nameof(budazuijin));
        jinpugong = IsOn(nameof(jinpugong));
        zidonghecheng = IsOn(nameof(zidonghecheng));
        zidongyaogan = IsOn(nameof(zidongyaogan));
        Isshengyin = IsOn(nameof(Isshengyin), byDefault: true);
        baohuDizhi = IsOn(nameof(baohuDizhi), byDefault: true);
        baohuShouji = IsOn(nameof(baohuShouji), byDefault: true);
        ApplySound();
    }

    /// <summary>Spare pieces of one of <see cref="EquipSlots"/> below this level are sold automatically.</summary>
    public int SaleThreshold(int slot) => saleThresholds.ElementAtOrDefault(slot - 1);

    public void StoreSaleThreshold(int slot, int level) => App.Prefs.SetInt(SaleKeys[slot - 1], saleThresholds[slot - 1] = level);

    public void ApplySound()
    {
        GameEntry.Audio.SetBGMVolume(Isshengyin ? 1 : MutedMusic);
        GameEntry.Audio.SetAudioVolume(Isshengyin ? 1 : MutedEffects);
    }

    /// <summary>Changes the account's password.</summary>
    public void Gaimima(string jiumima, string xinmima) =>
        GameEntry.netSvc.SendMsg(CMD.Gaimima, new Gaimima { Yuanmima = jiumima, Xinmima = xinmima });

    private static bool IsOn(string key, bool byDefault = false) => App.Prefs.GetInt(key, byDefault ? 1 : 0) == 1;
}
