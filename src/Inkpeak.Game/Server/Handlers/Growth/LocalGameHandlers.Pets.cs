/*
 * Manages the list of beasts in the role's data, together with the pet that server.world has in
 * the stage. A request names a beast by its uid, which FindBeast turns back into a place in the
 * list. PetEntry gives out these uids whenever PushPetList rebuilds the list, so they are valid
 * only until the list changes.
 */
namespace Inkpeak.Game.Server;

/// <summary>Summoned beasts: their list, upgrades, orders, recall and dismissal.</summary>
public sealed partial class LocalGameHandlers
{
    private const int GuardianPrice = 100;

    /// <summary>
    /// This is the role's own list and not a copy, so removing a beast here changes what is saved.
    /// </summary>
    private List<chongwuType> Beasts => rd.zhaohuanshoucls.chongwus;

    /// <summary>The list is built afresh for each push, so that it never goes stale.</summary>
    public void PushPetList() => Send(CMD.pshzhaohuanshou, new Pshzhaohuanshou
    {
        Chongwus = [.. Beasts.Select(PetEntry)],
        chongwuzhuangtai = rd.zhaohuanshoucls.chongwuzhuangtai,
    });

    private void HandleShengjiZhaohuanshou(ShengjiZhaohuanshou request)
    {
        // The beast is looked up first, so an unknown uid costs no key.
        if (FindBeast(request.Uid) is not { } beast || !CostItem(ItemIds.LotteryKey, 1)) return;
        beast.level++;
        PushPetList();
        PushBag();
        Save();
    }

    private void HandleZhaohuanshouhui()
    {
        server.world.RecallerPet();
        // Pushed after the recall, so that the entry shows the figures a summons would give and no
        // longer those of the fighting pet.
        PushPetList();
        Tip("召回成功");
    }

    private void HandleZhaohuanshouquzhu(Zhaohuanshouquzhu request)
    {
        if (FindBeast(request.Uid) is not { } beast) return;
        // The pet leaves the stage before its beast leaves the list, so that no dismissed beast
        // fights on.
        if (OutInTheStage(beast) is not null) server.world.RecallerPet();
        // Later beasts move up by one: once uid 1 of three is gone, the old 2 and 3 become 1 and
        // 2. The push that follows gives the client the new numbers.
        Beasts.Remove(beast);
        PushPetList();
        Save();
        Tip("驱逐成功");
    }

    private void HandleZhuanghuanshouzhuangtai(Zhuanghuanshouzhuangtai request)
    {
        // An enum can hold a number that none of its members has; such a state is dropped before
        // it reaches the save.
        if (!Enum.IsDefined(request.chongwuzhuangtai)) return;
        rd.zhaohuanshoucls.chongwuzhuangtai = request.chongwuzhuangtai;
        PushPetList();
        Tip("状态切换成功");
        Save();
    }

    private void HandleChakanzuobiao() => Tip("守护者已出战");

    private void HandleZhaohuanshouChuzhan(ZhaohuanshouChuzhan request)
    {
        if (request.IsChuzhan) Tip("出战成功");
        else HandleZhaohuanshouhui();
    }

    private void HandleTishengRenshu()
    {
        if (!Pay(Cost.Yuanbao(GuardianPrice).Uncounted())) return;
        Shuxing.Shouhuzheshuliang++;
        PushYuanbao();
        PushShuxing();
        Tip($"守护者数量提升至{Shuxing.Shouhuzheshuliang}");
        Save();
    }

    /// <summary>A beast's uid is its place in the list, from 1.</summary>
    private chongwuType? FindBeast(long uid) => uid >= 1 && uid <= Beasts.Count ? Beasts[(int)uid - 1] : null;

    /// <summary>
    /// The stage pet is matched to its beast by equal xingji, not by uid.
    /// </summary>
    private Pet? OutInTheStage(chongwuType beast) => server.world.Pet is { } pet && pet.xingji == beast.xingji ? pet : null;

    /// <summary>The figures of the beast that is fighting, or else those that a summons would give it.</summary>
    private ChongwuCls PetEntry(chongwuType beast, int index)
    {
        var figures = OutInTheStage(beast)?.Figures ?? PetFigures.Of(beast, rd, server.Stats, Tables);
        return new ChongwuCls
        {
            Uid = index + 1,
            Nickname = string.IsNullOrEmpty(beast.name) ? "守护者" : beast.name,
            Score = beast.xingji,
            Level = beast.level,
            Skill = beast.wuxue,
            gongjixx = figures.AttackMin,
            gongjisx = figures.AttackMax,
            fangyu = figures.Defence,
            Hp = figures.Hp,
            yisu = PetFigures.MoveSpeed,
            gongsu = figures.AttackSeconds,
        };
    }
}
