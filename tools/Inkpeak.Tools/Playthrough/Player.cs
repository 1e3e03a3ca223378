namespace Inkpeak.Tools;

/// <summary>A sensible player: goes on one outing after another, and sees to the chores while auto-battle fights.</summary>
public sealed partial class Player : IDisposable
{
    private const int FramesForAnAnswer = 2;

    private readonly List<Habit> chores;
    private readonly List<Habit> outings;
    private Func<bool> isDone = () => false;
    private long frames;

    public Player(PlayStyle style, TextWriter output)
    {
        Style = style;
        Game = new HeadlessGame(style.Seed).Prepare().Boot().LogIn();
        Journal = new Journal(this, output);
        Shopper = new Shopper(this);
        Atlas = new Atlas(this);
        chores = Kept(
        [
            new ClaimingRewards(this), new Dressing(this), new Studying(this), new Drinking(this), new RaisingSigns(this),
            new Collecting(this), new Tidying(this), new Rebirth(this), new LightingTalents(this), new WearingTitles(this),
            new Drawing(this), new Unpacking(this), new Blessing(this), new RaisingSkills(this), new Enhancing(this),
            new Cutting(this), new FeedingTreasures(this), new Mining(this), new KeepingHouse(this), new Rerolling(this),
            new Punching(this),
        ]);
        outings = Kept(
        [
            new Resting(this), new FollowingTheStory(this), new Climbing(this), new SeekingStones(this), new UsingTickets(this),
            new BossHunting(this), new Refining(this), new Hunting(this),
        ]);
    }

    public PlayStyle Style { get; }

    public HeadlessGame Game { get; }

    public Journal Journal { get; }

    public Shopper Shopper { get; }

    public Atlas Atlas { get; }

    public TimeSpan Played => TimeSpan.FromSeconds((double)frames / Style.FramesPerSecond);

    /// <summary>Plays until the time is up or the goal is reached.</summary>
    /// <exception cref="InvalidOperationException">The role stalled, a number overflowed or the game logged an error.</exception>
    public void Play(TimeSpan limit, Func<bool>? goal = null)
    {
        isDone = () => Played >= limit || goal?.Invoke() == true;
        while (!isDone())
        {
            foreach (var outing in outings.TakeWhile(_ => !isDone())) outing.PractiseIfDue();
            Wait(seconds: 1);
        }
        isDone = () => false;
    }

    /// <summary>Makes a request of a client system, notes the feature as used, and waits for the answer.</summary>
    public void Do(string feature, Action request)
    {
        request();
        Journal.NoteUse(feature);
        Step(FramesForAnAnswer);
    }

    public void Wait(int seconds) => Step(seconds * Style.FramesPerSecond);

    public void Dispose() => Game.Dispose();

    private List<Habit> Kept(List<Habit> habits) => habits.FindAll(habit => !habit.IsGrowth || !Style.IsCareless);

    private void Step(int count)
    {
        Game.Step(count, 1f / Style.FramesPerSecond);
        frames += count;
        Journal.Observe();
        GameEntry.UI.CloseUIForm<FormDialog>();
        GameEntry.UI.CloseUIForm<Formshengli>();
    }
}
