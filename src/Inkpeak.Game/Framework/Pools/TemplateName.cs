namespace Inkpeak.Game.Framework;

/// <summary>Well-known rows of the table of templates; each value's text is the row's name.</summary>
public enum TemplateName : uint
{
    Player,
    Monster,
    UIGlobal_HUD,
    UIGlobal_HeaderBar,
    Buff_xuanyun,
    Chattemplate,
    ItemTemplate,
    diaoxueTemplate,
    zhandourenwuTemplate,
    cangkutemplate,
    huodongtemplate,
    guai,
}
