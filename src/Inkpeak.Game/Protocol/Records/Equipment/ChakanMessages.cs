namespace Inkpeak.Game.Protocol;

/// <summary>Asks to view a ranked role.</summary>
public sealed class ChakanZhuangBei : IRecord
{
    public string name { get; set; } = "";
}

/// <summary>The attributes and equipment of a viewed role.</summary>
public sealed class RspChakanZhuangBei : IRecord
{
    public string NickName { get; set; } = "";
    public int level { get; set; }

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

    // Luck, regeneration of hit points and of mana, combat power.
    public int xingyunz { get; set; }
    public int huixuez { get; set; }
    public int huilanz { get; set; }
    public int zhanliz { get; set; }

    // Worn: head, weapon, neck, wrist, clothes, medal, ring, shoes, ninth slot, belt.
    public ItemCls? touz { get; set; }
    public ItemCls? wuz { get; set; }
    public ItemCls? jingz { get; set; }
    public ItemCls? shouzhuoz { get; set; }
    public ItemCls? yiz { get; set; }
    public ItemCls? xunzhangz { get; set; }
    public ItemCls? jiez { get; set; }
    public ItemCls? xiez { get; set; }
    public ItemCls? moxuez { get; set; }
    public ItemCls? yaodaiz { get; set; }
}
