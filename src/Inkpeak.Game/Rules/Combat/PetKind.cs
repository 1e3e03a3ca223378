namespace Inkpeak.Game.Rules;

/// <summary>A kind of summoned beast. The divisors turn the role's figures into the beast's figures for each level.</summary>
public sealed record PetKind(int xingji, int SummonSkill, string Name, string moxing, float StrengthDivisor, float HpDivisor)
{
    public static readonly PetKind Skeleton = new(0, SkillIds.SummonSkeleton, "骷髅", "kulou", 15, 5);
    public static readonly PetKind DivineBeast = new(1, SkillIds.SummonDivineBeast, "神兽", "shenshou", 5, 1);

    private static readonly PetKind[] All = [Skeleton, DivineBeast];

    public static PetKind? Of(int xingji) => Array.Find(All, kind => kind.xingji == xingji);

    public static PetKind? SummonedBy(int skillId) => Array.Find(All, kind => kind.SummonSkill == skillId);
}
