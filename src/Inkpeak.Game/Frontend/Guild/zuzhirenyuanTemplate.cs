/*
 * Shows a member's rank, name and contribution, with a button that removes the member by uid.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>A member of the guild. The leader may remove everyone else.</summary>
public sealed class zuzhirenyuanTemplate(long uid, string name, int contribution) : Component
{
    protected override Node Layout()
    {
        // Without a guild the leader is null and equals no uid, so the rank reads as ordinary and
        // the button is hidden.
        var (leader, player) = (GameEntry.zuzhiSys.zuzhi?.huizhangUid, GameEntry.RoleSYS.uid);
        return Card(
            Row(
                Body(uid == leader ? "会长" : "成员").Toned(uid == leader ? Tone.Accent : Tone.Muted).OneLine(),
                Column(0, Body(name).Verbatim().OneLine(), Note($"帮贡：{contribution}").OneLine()).Growing(),
                QuietButton("踢出", () => GameEntry.zuzhiSys.tichuzuzhu(uid))
                    .Compact()
                    .With(button => button.Active = player == leader && uid != player)));
    }
}
