namespace Inkpeak.Game.Protocol;

/// <summary>The full attribute sheet.</summary>
public sealed class Pshshuxing : IRecord
{
    public int level { get; set; }
    public int exp { get; set; }
    public int basehp { get; set; }
    public int basemp { get; set; }
    public int hp { get; set; }
    public int mp { get; set; }

    // Gold, premium currency and bound premium currency.
    public int jinbi { get; set; }
    public int yuanbao { get; set; }
    public int bangdingyuanbao { get; set; }

    // Lower (x) and upper (s) bounds: attack, defence, magic defence, Taoist attack, magic.
    public int gongjix { get; set; }
    public int gongjis { get; set; }
    public int fangyux { get; set; }
    public int fangyus { get; set; }
    public int moyux { get; set; }
    public int moyus { get; set; }
    public int daoshux { get; set; }
    public int daoshus { get; set; }
    public int mofax { get; set; }
    public int mofas { get; set; }

    /// <summary>Luck.</summary>
    public int xinyun { get; set; }

    /// <summary>Combat power.</summary>
    public int zhanli { get; set; }

    // Regeneration of hit points and of mana.
    public int huixue { get; set; }
    public int huilan { get; set; }

    // Instance ids worn: head, weapon, neck, wrist, clothes, medal, ring, shoes, belt, ninth slot.
    public int tou { get; set; }
    public int wu { get; set; }
    public int jing { get; set; }
    public int shouzhuo { get; set; }
    public int yi { get; set; }
    public int xunzhang { get; set; }
    public int jiezi { get; set; }
    public int xie { get; set; }
    public int yaodai { get; set; }
    public int moxue { get; set; }

    public float AttackSpeed { get; set; }

    /// <summary>Attack range.</summary>
    public float Attackfanwei { get; set; }

    public float MoveSpeed { get; set; }

    /// <summary>Time of the last daily sign-in.</summary>
    public DateTime qiandaoTime { get; set; }

    /// <summary>Days signed in.</summary>
    public int qiandaoTianshu { get; set; }

    /// <summary>Rewarded adverts claimed today.</summary>
    public int adCount { get; set; }

    /// <summary>Offline time, in minutes.</summary>
    public long lixianTime { get; set; }

    /// <summary>Furnace points.</summary>
    public float Rongludianshu { get; set; }

    /// <summary>Guardians that the role may field.</summary>
    public float Shouhuzheshuliang { get; set; }

    /// <summary>Whether the tutorial is still to be shown.</summary>
    public bool Isyingdao { get; set; }
}
