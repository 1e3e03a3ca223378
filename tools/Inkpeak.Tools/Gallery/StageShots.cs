namespace Inkpeak.Tools;

/// <summary>Every stage with the hero among its monsters, and a fight.</summary>
internal sealed class StageShots : IGallerySet
{
    private const float Neighbourhood = 4.5f;
    private const float NearestSideways = 1.2f;
    private const float InstanceSeconds = 600;
    private const int FightStage = 4;
    private const int SweepingSkill = 8;
    private static readonly Vector2 StarDistance = new(2.2f, -1.4f);

    public IEnumerable<Shot> Shots() =>
    [
        .. Shipped.Stages
            .Select(stage => Shot.InGame($"stage-{stage.Id}", GiveInstanceTime, game => Visit(game, stage.Id))),
        Shot.InGame("fight", Adorn, Fight),
    ];

    // A timed stage sends a role without any time straight back to town.
    private static void GiveInstanceTime(RoleData role) => role.shuxingcls.yongjiukafubenjishi = InstanceSeconds;

    private static void Adorn(RoleData role)
    {
        // The title is the first rebirth's, which leaves a role at level 35 or more.
        role.WithLevel(36).With(stats => (stats.currentChenghaoId, stats.zhuanshencishu) = (RebirthRules.FirstRebirthTitle, 1));
        role.WithSkills(SweepingSkill);
    }

    private static void Visit(HeadlessGame game, int stageId)
    {
        game.EnterStage(stageId);
        var monsters = GameEntry.Server.world.Monsters;
        var star = monsters.MaxBy(one => (one.isBoss, monsters.Count(other => other.DistanceTo(one.Position) < Neighbourhood)));
        game.PutHeroAt(star is null ? Vector2.Zero : BesideOnTheRight(star.Position)).Run(0.45f);
    }

    // The hero stands on the star's right, up to the stage's edge, so that the star is seen on the left, clear of the
    // column of buttons down the right side of the screen; a star too near the edge is seen on the right.
    private static Vector2 BesideOnTheRight(Vector2 star)
    {
        var right = MathF.Min(star.X + StarDistance.X, SceneCtrl.Instance!.mapMaxX);
        var x = right - star.X >= NearestSideways ? right : star.X - StarDistance.X;
        return new Vector2(x, star.Y + StarDistance.Y);
    }

    private static void Fight(HeadlessGame game)
    {
        game.EnterStage(FightStage).PutHeroAt(Vector2.Zero);
        var pack = GameEntry.Server.world.Monsters.Take(4).ToList();
        foreach (var (index, monster) in pack.Index())
        {
            monster.Position = Vector2.Transform(new Vector2(1.7f, 0), Matrix3x2.CreateRotation(index * 1.25f - 1.2f));
            GameEntry.RoleSYS.unitDic[monster.uid].Body.Position = monster.Position;
        }
        GameEntry.RoleSYS.TargetUid = pack[1].uid;
        game.Run(0.3f);
        GameEntry.netSvc.SendMsg(CMD.UseSkillToTarget, new UseSkillToTarget { skillID = SweepingSkill, targetID = pack[1].uid });
        game.Run(0.36f);
    }
}
