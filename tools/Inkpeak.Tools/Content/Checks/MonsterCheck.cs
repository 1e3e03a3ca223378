/*
 * Checks monsters in three passes: each monster's own numbers, each bestiary card, and then each
 * stage's spawns against the role that may enter it. For the last pass, RankToEnter turns the
 * stage's type and level into a rank, and BestAttack turns that rank into the highest attack to
 * count on, using gear that Audit.Reach says can be obtained.
 */
namespace Inkpeak.Tools;

/// <summary>
/// Every monster can reach its target, can be hurt by a role that has only just been let into its stage, and has a bestiary
/// card that pays.
/// </summary>
public sealed class MonsterCheck : IContentCheck
{
    private const float SecondsOfTravelPerStep = 0.6f;
    /// <summary>
    /// With AttackPerLevel this gives the attack without gear: at rank 35 it is 5 + 2 x 34 = 73.
    /// </summary>
    private const int AttackAtFirstLevel = 5;
    private const int AttackPerLevel = 2;
    /// <summary>
    /// Used once for rebirth stages, where a stage of level 2 gives rank 35 + 5 x 2 = 45, and
    /// squared for cultivation stages, where each further level adds 25.
    /// </summary>
    private const int LevelsPerRebirth = 5;
    private const int LevelAfterFirstRebirth = 35;
    /// <summary>
    /// The rank for a cultivation stage of level 1; level 3 gives 350 + 25 x 2 = 400.
    /// </summary>
    private const int LevelUpsAtFirstRealm = 350;

    public void Run(Audit audit)
    {
        var monsters = audit.Tables.guaiDBModel;
        foreach (var monster in monsters.GetList())
        {
            audit.Expect(monster.hp > 0, monster, nameof(monster.hp), "a monster without hit points cannot be targeted");
            audit.Expect(monster.yisu > 0, monster, nameof(monster.yisu), "needs a speed");
            // With a reach of 1, a speed of 3 moves 1.8 a step and passes, since the limit is 2; a
            // speed of 4 moves 2.4 and is reported.
            audit.Expect(monster.yisu * SecondsOfTravelPerStep <= 2 * monster.gongjifanwei, monster, nameof(monster.yisu),
                "one step is longer than twice its reach, so it steps over its target for ever");
            audit.Expect(monster.gongjixiaxian <= monster.gongjishangxian, monster, nameof(monster.gongjishangxian),
                "is below its lower bound");
            // A missing bestiary entry yields null here, which differs from the monster's name, so
            // it is reported just like a wrong name.
            audit.Expect(audit.Tables.guaitujianDBModel.GetDic(monster.Id)?.name == monster.name, monster, nameof(monster.name),
                "needs a bestiary entry of the same name");
        }

        foreach (var entry in audit.Tables.guaitujianDBModel.GetList())
        {
            audit.Expect(entry.geshu > 0, entry, nameof(entry.geshu), "a card must take at least one kill");
            audit.Expect(entry.type is RewardKinds.Gold or RewardKinds.Ingots, entry, nameof(entry.type),
                "the card shows gold or ingots, and pays one of them");
            audit.Expect(entry.jiangli > 0, entry, nameof(entry.jiangli), "the card pays nothing");
        }

        foreach (var stage in audit.Tables.Sys_SceneDBModel.GetList())
        {
            // Takes the strongest obtainable piece in each slot, by lower bound of attack, from
            // gear whose level is below the rank. Worked out once for each stage, since its spawns
            // face the same role.
            var attack = BestAttack(audit, RankToEnter(stage));
            var spawned = CommaList.Groups(stage.shuaguai).Select(spawn => monsters.GetDic(spawn.Id));
            // OfType drops the nulls that stand for spawn ids without a monster row.
            foreach (var monster in spawned.OfType<guaiEntity>())
            {
                // Strictly below: with an attack of 73, a defence of 73 is already a fault.
                audit.Expect(monster.fangyu < attack, monster, nameof(monster.fangyu),
                    $"cannot be hurt: a role new to stage {stage.Id} has an attack of {attack} at best");
            }
        }
    }

    /// <summary>The level that the role would have if no rebirth had taken any away.</summary>
    private static int RankToEnter(Sys_SceneEntity stage) => stage.type switch
    {
        StageTypes.Rebirth => LevelAfterFirstRebirth + LevelsPerRebirth * stage.lvl,
        StageTypes.Cultivation => LevelUpsAtFirstRealm + LevelsPerRebirth * LevelsPerRebirth * (stage.lvl - 1),
        _ => Math.Max(stage.lvl, 1),
    };

    /// <summary>Lower bounds only, since without luck every roll is the lowest. Only gear of earlier levels counts.</summary>
    private static int BestAttack(Audit audit, int rank) =>
        AttackAtFirstLevel + AttackPerLevel * (rank - 1) + audit.Tables.itemDBModel.GetList()
            .Where(item => item.type == ItemTypes.Equipment && Math.Max(item.lvl, 1) < rank)
            .Where(piece => audit.Reach.Items.Contains(piece.Id))
            .GroupBy(piece => piece.Weizhi)
            .Sum(slot => slot.Max(piece => piece.gongjixiaxian));
}
