using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

/// <summary>Sets up fights on a <see cref="TestServer"/>. The player stands at the origin of a stage without a grid.</summary>
public static class Arena
{
    public const int Field = 2;
    public const int DummyId = 101;

    /// <summary>A monster that stands still unless hit, swings once an hour and does not come back for as long.</summary>
    public static guaiEntity Dummy(Action<guaiEntity>? change = null)
    {
        var row = new guaiEntity { Id = DummyId, name = "木人", hp = 1000, gongjisudu = 3600, fuhuoshijian = 3600 };
        change?.Invoke(row);
        return row;
    }

    /// <summary>A new role in the field, with one monster at each of these distances to its right.</summary>
    public static TestServer With(guaiEntity monster, params float[] distances)
    {
        var server = new TestServer();
        server.Tables.guaiDBModel.Add(monster);
        server.Tables.Sys_SceneDBModel.Add(TestServer.Stage(Field, $"{monster.Id},{distances.Length}"));
        server.Tables.wugongConfigDBModel.Add(
            new wugongConfigEntity { Id = SkillIds.BasicAttack },
            new wugongConfigEntity { Id = SkillIds.StartingAttack, Zhonglei = SkillSchools.Physical, fanwei = 4 },
            new wugongConfigEntity { Id = SkillIds.SummonSkeleton, teshu = SkillKinds.Summon },
            new wugongConfigEntity { Id = SkillIds.SummonDivineBeast, teshu = SkillKinds.Summon });
        server.Login().Enter(Field);
        for (var i = 0; i < distances.Length; i++) server.Monster(i).Position = new Vector2(distances[i], 0);
        return server;
    }

    public static Monster Monster(this TestServer server, int index = 0) => server.Server.world.Monsters[index];

    /// <summary>The row of the role's starting attack: free, instant and of reach 4 until the test changes it.</summary>
    public static wugongConfigEntity Strike(this TestServer server) =>
        server.Tables.wugongConfigDBModel.GetDic(SkillIds.StartingAttack)!;

    public static TestServer Learn(this TestServer server, wugongConfigEntity skill, int level = 1)
    {
        server.Tables.wugongConfigDBModel.Add(skill);
        server.Role.skillcls.skillList.Add(new Skilljiegou { skillID = skill.Id, level = level, Iszhuangbei = true });
        return server;
    }

    /// <summary>Casts at the monster with that index, or at nothing when there is none.</summary>
    public static TestServer Cast(this TestServer server, int skillId = SkillIds.StartingAttack, int at = 0) => server.Send(
        CMD.UseSkillToTarget,
        new UseSkillToTarget { skillID = skillId, targetID = server.Server.world.Monsters.ElementAtOrDefault(at)?.uid ?? 0 });

    public static TestServer Equip(this TestServer server, Action<ItemCls> change, int slot = EquipSlots.Weapon)
    {
        var piece = server.GivePiece(slot * 10000 + 1, slot);
        change(piece);
        server.Wear(piece);
        return server;
    }

    public static TestServer WalkTo(this TestServer server, float x, float y = 0) =>
        server.Send(CMD.SynMovePos, new SynMovePos { moveItem = new MoveItem { posX = x, posY = y } });

    /// <summary>The batched changes of one kind that have been sent.</summary>
    public static List<StateItem> Changes(this TestServer server, PushType type) =>
        [.. server.Pushes<PshStateData>().SelectMany(push => push.stateItems).Where(item => item.pushType == type)];

    public static List<int> Damage(this TestServer server) =>
        server.Changes(PushType.HPDamage).ConvertAll(hit => hit.hpDamageItem!.hpVar);
}
