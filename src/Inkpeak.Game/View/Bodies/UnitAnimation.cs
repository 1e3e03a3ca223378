namespace Inkpeak.Game.View;

/// <summary>The parameters and triggers of a unit's animator, and the pose that follows from them.</summary>
public static class UnitAnimation
{
    public const string IsMove = "ismove";
    public const string MoveX = "movex";
    public const string MoveY = "movey";
    public const string FacesLeft = "facesleft";
    public const string Attack = "fazhao";
    public const string Flinch = "flinch";
    public const string Die = "die";

    /// <summary>From the start of an attack to its blow.</summary>
    public const float WindUpSeconds = FigurePose.AttackSeconds * 0.42f;

    // Going almost straight up or down keeps the facing, or the figure would flicker from side to side.
    private const float LeastTurn = 0.12f;

    extension(Animator animator)
    {
        /// <summary>From the start of an attack until just after its blow.</summary>
        public bool IsSwinging => animator.Plays(Attack, WindUpSeconds * 1.5f, out _);

        public void Walk(Vector2 direction)
        {
            animator.SetMove(true, direction);
            if (!animator.Plays(Attack, FigurePose.AttackSeconds, out _)) animator.Face(direction.X);
        }

        public void Stand() => animator.SetMove(false, Vector2.Zero);

        /// <summary>Turns towards something that lies so far to the right.</summary>
        public void Face(float offsetX)
        {
            if (MathF.Abs(offsetX) > LeastTurn) animator.SetBool(FacesLeft, offsetX < 0);
        }

        /// <param name="loopSeconds">The time for idling and walking.</param>
        public FigurePose Pose(float loopSeconds)
        {
            var (action, seconds) =
                animator.Plays(Die, float.PositiveInfinity, out var since) ? (FigureAction.Die, since)
                : animator.Plays(Attack, FigurePose.AttackSeconds, out since) ? (FigureAction.Attack, since)
                : animator.Plays(Flinch, FigurePose.FlinchSeconds, out since) ? (FigureAction.Flinch, since)
                : (animator.GetBool(IsMove) ? FigureAction.Walk : FigureAction.Idle, loopSeconds);
            return new FigurePose(action, seconds, animator.GetBool(FacesLeft));
        }

        private void SetMove(bool isMoving, Vector2 direction)
        {
            animator.SetBool(IsMove, isMoving);
            animator.SetFloat(MoveX, direction.X);
            animator.SetFloat(MoveY, direction.Y);
        }

        private bool Plays(string trigger, float length, out float seconds)
        {
            seconds = animator.SecondsSince(trigger);
            return seconds >= 0 && seconds < length;
        }
    }
}
