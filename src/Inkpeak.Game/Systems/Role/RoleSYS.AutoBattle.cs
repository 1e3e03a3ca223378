namespace Inkpeak.Game.Systems;

// Auto-battle: keeps a target, walks into range and lets the skill buttons cast; roams when there is nothing to fight.
public sealed partial class RoleSYS
{
    private const float maxPredictTime = 3;
    private const float LongestWalkSeconds = 5;
    private const float SearchRadius = 100;
    private const float RoamRadius = 20;
    private const float RoamFrames = 500;
    private const int RoamTries = 30;

    private float moveTimer;
    private float randomMoveTimer;

    /// <summary>A unit that the search must skip; 0 for none.</summary>
    public long BudaTargetId { get; private set; }

    private bool IsAutoBattling => Isguaji && !IsFengxue;

    private static Vector2 OwnPosition => SceneCtrl.Instance?.me?.Position ?? Vector2.Zero;

    public static float CalculateDistance(Vector2 point1, Vector2 point2) => Vector2.Distance(point1, point2);

    public static Vector2 CalculateDirection(Vector2 from, Vector2 to) => from.DirectionTo(to, touching: 0.001f);

    public static void Attack() => GameEntry.SkillSys.IsAttack = true;

    /// <summary>Takes the nearest monster or else the first; but never during a walk, which it cuts short in the end.</summary>
    public void SerchTarget(bool iszuijin)
    {
        if (SceneCtrl.Instance is { Ismoving: true } scene)
        {
            if (Elapses(ref moveTimer, LongestWalkSeconds)) scene.StopMove();
            return;
        }

        if (GetUnitByUid(iszuijin ? Serchzuijin() : SerchNOzuijin()) is { } target)
        {
            TargetUid = target.Uid;
            if (CalculateDistance(target.Position, OwnPosition) < Attackfanwei) Attack();
        }
        else if (Elapses(ref randomMoveTimer, maxPredictTime))
        {
            RandomMove();
        }
    }

    /// <summary>The nearest monster worth attacking, or 0.</summary>
    public long Serchzuijin()
    {
        var (nearest, least, own) = (0L, SearchRadius, OwnPosition);
        foreach (var view in unitDic.Values)
        {
            if (!IsCandidate(view)) continue;
            var distance = CalculateDistance(view.Position, own);
            if (distance < least) (nearest, least) = (view.Uid, distance);
        }
        return nearest;
    }

    /// <summary>The first monster worth attacking, however far, or 0.</summary>
    public long SerchNOzuijin()
    {
        foreach (var view in unitDic.Values)
        {
            if (IsCandidate(view)) return view.Uid;
        }
        return 0;
    }

    /// <summary>Walks to a random point of the stage, or to its middle when none is found.</summary>
    public void RandomMove()
    {
        if (SceneCtrl.Instance is not { } scene) return;
        var stride = moveSpeed * App.Time.UnscaledDelta * RoamFrames;
        for (var i = 0; i < RoamTries; i++)
        {
            var towards = new Vector2(RandomHelper.Range(-20f, 20f), RandomHelper.Range(-10f, 10f));
            var point = Vector2.Zero.MovedToward(OwnPosition + CalculateDirection(Vector2.Zero, towards) * stride, RoamRadius);
            if (!scene.IsInMap(point)) continue;
            scene.SetTargetPosition(point);
            return;
        }
        scene.SetTargetPosition(Vector2.Zero);
    }

    private static bool Elapses(ref float timer, float seconds)
    {
        timer += App.Time.Delta;
        if (timer < seconds) return false;
        timer = 0;
        return true;
    }

    private bool IsCandidate(CViewUnit view) =>
        view is { UnitType: UnitTypes.Monster, IsAlive: true } && view.Uid != BudaTargetId;

    private void TickAutoBattle()
    {
        if (!IsAutoBattling || SceneCtrl.Instance is not { me: not null } scene) return;
        GameEntry.SkillSys.IsAttack = false;
        if (TargetUid == 0) SerchTarget(!GameEntry.SetSys.budazuijin);

        // A tap may have chosen the hero or the pet, in front of which auto-battle would stand for ever.
        if (GetUnitByUid(TargetUid) is not { IsAlive: true, IsCompany: false } target)
        {
            TargetUid = 0;
            SerchTarget(iszuijin: true);
        }
        else if (CalculateDistance(target.Position, OwnPosition) <= Attackfanwei)
        {
            if (scene.Ismoving) scene.StopMove();
            Attack();
        }
        else if (!scene.Ismoving && !scene.me.Animator.IsSwinging)
        {
            // A kill is known before its blow is seen to land; leaving at once would have the hero strike at thin air.
            scene.SetTargetPosition(target.Position);
        }
    }

    private void noTargetId(NoTargetId push)
    {
        BudaTargetId = push.TargetID;
        SerchTarget(iszuijin: false);
    }
}
