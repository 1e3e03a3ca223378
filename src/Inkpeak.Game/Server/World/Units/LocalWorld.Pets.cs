/*
 * Handles the summoned beast, a unit built from the role's saved record of its kind.
 * HandleZhaohuanSkill creates and announces it, TickPet moves it and lets it fight, and
 * RecallerPet or LeaveStage removes it. Its entry and removal are sent at once, while steps and
 * casts wait in pendingState.
 */
namespace Inkpeak.Game.Server;

/// <summary>The summoned beast: its summons, its behaviour and its recall. Nothing attacks it.</summary>
public sealed partial class LocalWorld
{
    /// <summary>The beast that is out; there is one at a time.</summary>
    public Pet? Pet { get; private set; }

    public void RecallerPet()
    {
        // PushHasPet reads Pet, so that must be null by then; the local keeps the uid for
        // PushGone.
        var recalled = Pet;
        Pet = null;
        PushHasPet();
        if (recalled is not null) PushGone(recalled.uid);
    }

    private void HandleZhaohuanSkill(PetKind kind)
    {
        var beast = SavedBeast(kind);
        Pet = new Pet(kind, PetFigures.Of(beast, Role, server.Stats, Tables), beast.wuxue)
        {
            uid = nextMonsterUid++,
            Position = PlayerPosition + Vector2.One,
        };
        // Comes after SavedBeast, which may have just added a record to the list.
        server.PushPetListToClient();
        PushHasPet();
        // Sent directly, so the client has the beast before the batched cast below names its uid
        // as target.
        Send(CMD.PshAOIInfo, new PshAOIInfo { enters = [Pet.ToEnterUnit()] });
        server.SendTip($"{kind.Name}召唤成功");
        pendingState.Cast(Role.uid, kind.SummonSkill, [Pet.uid], kind.Name);
    }

    /// <summary>The role's record of that kind; the first summons makes it.</summary>
    private chongwuType SavedBeast(PetKind kind)
    {
        var beasts = Role.zhaohuanshoucls.chongwus;
        if (beasts.Find(beast => beast.xingji == kind.xingji) is { } known) return known;
        beasts.Add(new chongwuType { xingji = kind.xingji, name = kind.Name, level = 1 });
        return beasts[^1];
    }

    private void TickPet(float dt, bool shouldFlush)
    {
        if (Pet is not { } pet) return;
        var mode = Role.zhaohuanshoucls.chongwuzhuangtai;
        var isLeftBehind = pet.DistanceTo(PlayerPosition) > Pet.FollowDistance;
        // In 停止 the beast neither follows nor fights. In 主动战斗 it does both, so one frame can hold
        // a step towards the player and another towards a monster.
        if (isLeftBehind && mode != Chongwuzhuangtai.停止) pet.StepToward(PlayerPosition, dt);
        if (mode == Chongwuzhuangtai.主动战斗) PetFight(pet, dt, shouldFlush);
        if (shouldFlush) pet.ReportStep(pendingState);
    }

    private void PetFight(Pet pet, float dt, bool shouldFlush)
    {
        // The range is measured from the beast, not from the player.
        if (NearestMonster(pet.Position, pet.chaseRange) is not { } target) return;
        if (pet.DistanceTo(target.Position) > pet.attackRange)
        {
            pet.StepToward(target.Position, dt);
        }
        else if (pet.Swing(dt))
        {
            // The swing is shown on flush frames alone; the hit below counts on the others too.
            if (shouldFlush) pendingState.Cast(pet.uid, pet.skillId, [target.uid]);
            Hurt(target, pet.RollHit(target.fangyu), pet.uid, SkillIds.BasicAttack);
        }
    }

    private void PushHasPet() => Send(CMD.isHaszhaohuanshou, new Ishaszhaohuanshou { Ishas = Pet is not null });
}
