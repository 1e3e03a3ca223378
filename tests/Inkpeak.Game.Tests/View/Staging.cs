/*
 * Makes server messages and pushes them into a headless game, so that a test can stage a scene
 * step by step. Monster, Cast, Wound and Move only build data; nothing reaches the game until
 * Enter, Tell or Kill pushes it. Those three return the game, so that calls chain in the order in
 * which the messages are to arrive. Begin comes first, since Role and Scene read static state of
 * the running game.
 */
namespace Inkpeak.Game.Tests;

/// <summary>Plays the server's part towards the view: units that enter, cast, bleed and die as a test says.</summary>
internal static class Staging
{
    public static RoleSYS Role => GameEntry.RoleSYS;

    public static SceneCtrl Scene => SceneCtrl.Instance!;

    /// <summary>
    /// Picked by how it flies, so no test depends on an id; First throws if the tables hold no
    /// homing skill.
    /// </summary>
    public static wugongConfigEntity HomingSkill =>
        GameEntry.DataTable.wugongConfigDBModel.GetList().First(skill => skill.flyType == ProjectileController.Homing);

    /// <summary>
    /// Evaluated at each enumeration, so it gives the texts of that moment, without the fully
    /// transparent ones.
    /// </summary>
    public static IEnumerable<string> Floating =>
        Scene.Numbers.Children.Where(node => node.Opacity > 0).Select(node => node.Get<JumpNumTemplate>()!.txt.Text);

    /// <summary>How many pooled things are out on the stage.</summary>
    public static int Spawned => App.Stage.Subtree().Count(node => node.Get<PoolObj>() is { IsActive: true });

    /// <summary>The town, with the hero in its middle.</summary>
    public static HeadlessGame Begin(Action<RoleData>? prepare = null) => TestGame.InTown(prepare).PutHeroAt(Vector2.Zero);

    /// <summary>
    /// With 100 of 100 health, what a wound leaves is also a percentage: 65 left means a bar at
    /// 0.65.
    /// </summary>
    public static EnterUnit Monster(long uid, float x, float y = 0) => new()
    {
        uid = uid,
        unitType = UnitTypes.Monster,
        unitID = GameEntry.DataTable.guaiDBModel.GetList()[0].Id,
        posX = x,
        posY = y,
        hp = 100,
        basehp = 100,
    };

    public static StateItem Cast(long caster, int skillId, long target) => new()
    {
        uid = caster,
        pushType = PushType.Skill,
        skillItem = new() { uid = caster, skillID = skillId, lockID = [target] },
    };

    /// <summary>
    /// The amount and the health left are sent separately and nothing here derives one from the
    /// other, so a test must pass a pair that fits.
    /// </summary>
    public static StateItem Wound(long uid, int amount, int hpLeft, bool isHeal = false, bool isDrain = false) => new()
    {
        uid = uid,
        pushType = PushType.HPDamage,
        hpDamageItem = new() { hpVar = amount, hpValue = hpLeft, Isjiaxue = isHeal, IsXinei = isDrain },
    };

    public static StateItem Move(long uid, float x, float y) =>
        new() { uid = uid, pushType = PushType.Move, moveItem = new() { posX = x, posY = y, moveSpeed = 2 } };

    extension(HeadlessGame game)
    {
        public HeadlessGame Enter(params List<EnterUnit> units) => game.Push(CMD.PshAOIInfo, new PshAOIInfo { enters = units });

        public HeadlessGame Tell(params List<StateItem> items) =>
            game.Push(CMD.PshStateData, new PshStateData { stateItems = items });

        public HeadlessGame Kill(long uid) => game.Push(CMD.guaisiwang, new Guangsiwang { TargetID = uid });
    }
}
