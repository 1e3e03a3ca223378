/*
 * Holds three independent actions on the role: switching a known skill in or out of a slot, paying
 * for a random martial-art book, and recording a self-made art under the requested name.
 */
namespace Inkpeak.Game.Server;

/// <summary>The skill slots, the draw of a martial-art book, and self-made arts.</summary>
public sealed partial class LocalGameHandlers
{
    private const int FirstSelfMadeArtId = 90000;
    private const int SelfMadePower = 10;
    private const int SelfMadeDefence = 5;

    private void HandleZhuangbeiSkill(ZhuangbeiSkill request)
    {
        if (server.FindSkill(request.skillID) is not { } skill) return;

        // Used slots are not stored as a number but counted from the flags of the known skills,
        // and the limit follows the role's level.
        var isFull = rd.skillcls.skillList.Count(known => known.Iszhuangbei) >= MartialArtRules.SlotsAt(Shuxing.level);
        // Full slots only stop a skill from being put in; one that is already in can still be
        // taken out.
        if (Refused(isFull && !skill.Iszhuangbei, "技能槽已满")) return;

        skill.Iszhuangbei = !skill.Iszhuangbei;
        Send(CMD.ZhuangbeiSkill, new ZhuangbeiSkill { skillID = skill.skillID, Iszhuangbei = skill.Iszhuangbei });
        PushBag();
        Save();
    }

    private void HandleChouwuxue()
    {
        if (!Pay(Cost.Gold(MartialArtRules.DrawPoints).Uncounted().Or($"需{MartialArtRules.DrawPoints}熔炉点数"))) return;
        // The draw yields the item id itself, so the ids from the first to the last book must form
        // an unbroken range.
        var book = Dice.Between(ItemIds.FirstMartialArtBook, ItemIds.LastMartialArtBook);
        AddMaterial(book, 1);
        Tip($"抽到物品:{book}");
        PushJinbi();
        PushBag();
        Save();
    }

    private void HandleZichuangwuxue(Zichuangwuxue request)
    {
        if (string.IsNullOrEmpty(request.Name)) return;

        var arts = rd.skillcls.Zichuangs;
        // Count is read before the art is added, so the first gets id 90000 and the third 90002.
        // Ids stay distinct as long as no art is removed from the list.
        arts.Add(new ZichuangCls
        {
            id = FirstSelfMadeArtId + arts.Count,
            name = request.Name,
            level = 1,
            weili = SelfMadePower,
            fangyu = SelfMadeDefence,
        });
        Tip($"自创武学成功:{request.Name}");
        Save();
    }
}
