namespace Inkpeak.Game.View;

/// <summary>The view of the player's own role, which <see cref="SceneCtrl"/> walks and which lasts for the whole run.</summary>
public sealed class CViewPlayer : CViewUnit
{
    private const float LevelUpSeconds = 2;
    private const string TestMonsterModel = "zhuanshengshishiniaowangtemplate";

    private int shownLevel;

    public override bool IsSelfPlayer() => true;

    public override void Init()
    {
        AddBar(Plates.JadeBar);
        shownLevel = GameEntry.RoleSYS.level;
        base.Init();
    }

    /// <summary>Brings the guild and rebirth labels up to date.</summary>
    public void Flash() => xuetiao?.SetLabels(NickName, zuzhiName, Zhuangshengcishu);

    /// <summary>Takes the role as it enters another stage, alive again if it had died.</summary>
    public void Reenter(EnterUnit unit)
    {
        Body.Reset();
        Describe(unit);
        Dress(unit);
        Flash();
        xuetiao?.SetHP(Hp, baseHp);
    }

    public override void HandleMoveItem(MoveItem item) => Log.Info("自己移动");

    protected override void OnFrame()
    {
        FollowRole(GameEntry.RoleSYS);
        if (GameEntry.Settings.DeveloperKeys) ReadDeveloperKeys();
    }

    private static void SpawnTestMonster()
    {
        if (SceneCtrl.Instance is not { } scene || RoleSYS.SpawnBody(TestMonsterModel, scene) is not { } body) return;
        body.Name = "转生猪";
        body.AddComponent(new CViewPlayerServer
        {
            Uid = 99999999999,
            Hp = 999,
            baseHp = 999999,
            BiaogeId = 380001,
            UnitType = UnitTypes.Monster,
            NickName = body.Name,
            LogicPos = new Vector2(1, 2),
        }).Init();
    }

    /// <summary>Potions, regeneration, levels and rebirths come with no state item, so the view watches the role.</summary>
    private void FollowRole(RoleSYS role)
    {
        if (role.basehp > 0 && (Hp, baseHp) != (role.hp, role.basehp))
        {
            (Hp, baseHp) = (role.hp, role.basehp);
            xuetiao?.SetHP(Hp, baseHp);
        }

        // A breakthrough lowers the count, so the label follows it either way.
        if (GameEntry.zhuanshengSys.Zhuanshengcishu != Zhuangshengcishu)
        {
            Zhuangshengcishu = GameEntry.zhuanshengSys.Zhuanshengcishu;
            Flash();
        }

        if (shownLevel > 0 && role.level > shownLevel) PlayEffect(StageTemplates.LevelUp, LevelUpSeconds, 0, 0);
        shownLevel = role.level;
    }

    private void ReadDeveloperKeys()
    {
        if (App.Input.WentUp(Key.A)) SpawnTestMonster();
        if (!App.Input.WentUp(Key.B)) return;
        Tiaozi(Body.NumberOrigin, "skillName", JumpType.normal, JumpAni.Center);
        PlayAni(AniName.atk, 1);
    }
}
