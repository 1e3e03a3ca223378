namespace Inkpeak.Game.View;

/// <summary>The view of a unit that the server moves: a monster, a pet or another player. It walks in straight lines.</summary>
public sealed class CViewPlayerServer : CViewUnit
{
    private const float LeastMove = 0.1f;
    private const float BossBarWidth = 220;
    private const float BarDelay = 0.05f;
    private const float BarFadeSeconds = 0.15f;
    private const float AppearSeconds = 0.25f;

    // The server's units outrun the speed that they report. Each pushed step is walked in about the time until the
    // next, so that a chase is one smooth run and nothing strikes from where it is not yet seen.
    private const float CatchUpSeconds = 0.34f;

    private float pace;

    public bool isMove { get; private set; }

    public Vector2 TargetPos { get; private set; }

    public override void Init()
    {
        Node.Get<MonsterAutoAnimator>()?.WearCoatOf((int)BiaogeId);
        if (UnitType == UnitTypes.Monster) AddMonsterBar();
        else StartRoutine(ShowXuetiaoLater(AddBar(Plates.JadeBar).Node, BarDelay));
        base.Init();
        animator.Face(App.Random.Next(2) - 0.5f);
        Body.Opacity = 0;
    }

    public override void HandleMoveItem(MoveItem item)
    {
        TargetPos = new Vector2(item.posX, item.posY);
        MoveSpeed = item.moveSpeed;
        var distance = Vector2.Distance(Position, TargetPos);
        if (distance <= LeastMove) return;
        isMove = true;
        pace = Math.Max(MoveSpeed, distance / CatchUpSeconds);
    }

    public void StopMove()
    {
        isMove = false;
        UpdateAnimatorParameters(false, 0, 0);
    }

    public void UpdateAnimatorParameters(bool isMoving, float moveX, float moveY)
    {
        if (isMoving) animator.Walk(new Vector2(moveX, moveY));
        else animator.Stand();
    }

    protected override void OnFrame()
    {
        var seen = IsUnderInterface ? 0 : 1;
        var step = App.Time.Delta / AppearSeconds;
        if (Node.Opacity != seen) Node.Opacity = Math.Clamp(Node.Opacity + (seen == 1 ? step : -step), 0, 1);
        if (!isMove || unitStateType == UnitStateType.Dead) return;
        var heading = Position.DirectionTo(TargetPos);
        var next = Position.MovedToward(TargetPos, pace * App.Time.Delta);
        Node.Position = next + Aside;
        if (next == TargetPos) StopMove();
        else UpdateAnimatorParameters(true, heading.X, heading.Y);
    }

    private static IEnumerable<Wait> ShowXuetiaoLater(Node bar, float delay)
    {
        bar.Opacity = 0;
        yield return Wait.Seconds(delay);
        while ((bar.Opacity = Math.Min(1, bar.Opacity + App.Time.Delta / BarFadeSeconds)) < 1) yield return Wait.Frame;
    }

    private void AddMonsterBar()
    {
        IsBoss = GameEntry.DataTable.guaiDBModel.GetDic((int)BiaogeId)?.isboss == 1;
        var bar = AddBar(Plates.RedBar, IsBoss ? BossBarWidth : ItemHPPlayer.BarWidth);
        bar.NickName.Colour = IsBoss ? ItemHPPlayer.BossName : ItemHPPlayer.MonsterName;
        if (IsBoss) bar.NickName.FontSize = TextSize.Body;
    }
}
