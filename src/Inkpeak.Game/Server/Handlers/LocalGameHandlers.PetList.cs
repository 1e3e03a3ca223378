namespace Inkpeak.Game.Server;

/// <summary>The list of summoned beasts, built afresh for each push so that it never goes stale.</summary>
public sealed partial class LocalGameHandlers
{
    public void PushPetList() =>
        Send(CMD.pshzhaohuanshou, new Pshzhaohuanshou { Chongwus = [.. rd.zhaohuanshoucls.chongwus.Select(PetEntry)] });

    private ChongwuCls PetEntry(chongwuType raw, int index)
    {
        var pet = new ChongwuCls
        {
            Uid = index + 1,
            Nickname = string.IsNullOrEmpty(raw.name) ? "守护者" : raw.name,
            Score = raw.xingji,
            Level = raw.level,
            Skill = raw.wuxue,
        };
        RecalcPetStats(pet, raw);
        return pet;
    }

    partial void RecalcPetStats(ChongwuCls pet, chongwuType raw);
}
