/*
 * Builds one card from the guild it is given and hands that same object to jiaru when the button
 * is pressed. The texts are read in Layout, so a changed guild needs a new card.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>A guild of the list, with the button that joins it.</summary>
public sealed class zuzhiTemplate(zuzhicls guild) : Component
{
    protected override Node Layout() => Card(
        Row(
            Icon(MenuIcon(MenuIcons.Guild), ControlHeight),
            Column(0,
                Row(Body(guild.zuzhiName).Verbatim().OneLine().Growing(), Body($"{guild.zuzhiLv}级").Toned(Tone.Accent).OneLine()),
                Row(
                    Note($"会长：{guild.huizhangName}").Verbatim().OneLine().Growing(),
                    Note($"{guild.zuzhirenyuanUids.Count}人").OneLine())).Growing(),
            SecondaryButton("加入", () => GameEntry.zuzhiSys.jiaru(guild)).Compact()));
}
