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

    // Closer to the hero than this, the names and full bars of common monsters give way to the fight. The target keeps
    // its own until it is wounded.
    private const float MeleeDistance = 2.6f;

    private float pace;
    private bool isCommonMonster;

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
        if (Node.Opacity < 1) Node.Opacity = Math.Min(1, Node.Opacity + App.Time.Delta / AppearSeconds);
        if (isCommonMonster) FadeLabelsInMelee();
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
        var isBoss = GameEntry.DataTable.guaiDBModel.GetDic((int)BiaogeId)?.isboss == 1;
        var bar = AddBar(Plates.RedBar, isBoss ? BossBarWidth : ItemHPPlayer.BarWidth);
        bar.NickName.Colour = isBoss ? ItemHPPlayer.BossName : ItemHPPlayer.MonsterName;
        if (isBoss) bar.NickName.FontSize = TextSize.Body;
        isCommonMonster = !isBoss;
    }

    private void FadeLabelsInMelee()
    {
        if (xuetiao?.NickName is not { } name || SceneCtrl.Instance?.me is not { } hero) return;
        var shows = (jiantou.Active && Hp >= baseHp) || Vector2.Distance(Position, hero.Position) > MeleeDistance;
        Body.ShowsName = shows;
        name.Opacity = Math.Clamp(name.Opacity + (shows ? 1 : -1) * App.Time.Delta / AppearSeconds, 0, 1);
        xuetiao.hpSlider.Opacity = Hp < baseHp ? 1 : name.Opacity;
    }
}
