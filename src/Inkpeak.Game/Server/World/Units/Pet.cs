namespace Inkpeak.Game.Server;

/// <summary>The summoned beast that is out in the stage. Its strength is fixed when it is summoned.</summary>
public sealed class Pet : WorldUnit
{
    /// <summary>Farther than this from the player, it runs back.</summary>
    internal const float FollowDistance = 3;

    internal Pet(PetKind kind, PetFigures figures, int skill)
    {
        xingji = kind.xingji;
        Figures = figures;
        name = kind.Name;
        hp = maxHp = figures.Hp;
        fangyu = figures.Defence;
        gongjiMin = figures.AttackMin;
        gongjiMax = figures.AttackMax;
        skillId = skill;
        moveSpeed = PetFigures.MoveSpeed;
        attackSpeed = figures.AttackSeconds;
        attackRange = 2.5f;
        chaseRange = 8;
    }

    /// <summary>Its kind; see <see cref="PetKind"/>.</summary>
    public int xingji { get; }

    public PetFigures Figures { get; }

    internal EnterUnit ToEnterUnit() => Announce(xingji, UnitTypes.Chongwu, TeamTypes.Red, level: 1);
}
