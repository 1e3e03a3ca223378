namespace Inkpeak.Game.Server;

/// <summary>The stage that the role is in.</summary>
public sealed class LocalWorld(LocalGameServer server)
{
    public void OnEnterStage(int stageId, RoleData rd) { }

    public void LeaveStage() { }

    public void PushAllEnterUnits(RoleData rd) { }

    public void Tick(float dt) { }

    public void UpdatePlayerPos(float x, float y) { }

    public void PlayerAttackMonster(int skillId, long targetUid) { }

    public void HandleNuSkillAttack() { }

    public void AddBuff(int itemId) { }

    public void AddPlayerExp(int exp) => server.Role.shuxingcls.exp = Amounts.Add(server.Role.shuxingcls.exp, exp);
}
