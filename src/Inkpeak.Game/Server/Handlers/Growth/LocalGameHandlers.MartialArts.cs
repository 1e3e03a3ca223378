namespace Inkpeak.Game.Server;

/// <summary>The skill slots, the draw of a martial-art book, and self-made arts.</summary>
public sealed partial class LocalGameHandlers
{
    private const int FirstSelfMadeArtId = 90000;
    private const int SelfMadePower = 10;
    private const int SelfMadeDefence = 5;

    private void HandleZhuangbeiSkill(ZhuangbeiSkill request)
    {
        var learnt = rd.skillcls.skillList;
        if (learnt.Find(known => known.skillID == request.skillID) is not { } skill) return;

        var isFull = learnt.Count(known => known.Iszhuangbei) >= MartialArtRules.SlotsAt(Shuxing.level);
        if (Refused(isFull && !skill.Iszhuangbei, "技能槽已满")) return;

        skill.Iszhuangbei = !skill.Iszhuangbei;
        Send(CMD.ZhuangbeiSkill, new ZhuangbeiSkill { skillID = skill.skillID, Iszhuangbei = skill.Iszhuangbei });
        PushBag();
        Save();
    }

    private void HandleChouwuxue()
    {
        if (Refused(Shuxing.jinbi < MartialArtRules.DrawPoints, "需100熔炉点数")) return;

        // Taken directly: a draw does not count towards the gold spent.
        Shuxing.jinbi -= MartialArtRules.DrawPoints;
        var book = RandomHelper.Range(ItemIds.FirstMartialArtBook, ItemIds.LastMartialArtBook + 1);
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
