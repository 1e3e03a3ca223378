namespace Inkpeak.Game.Forms;

/// <summary>A text that comes in, rests long enough to be read, and goes. It hurries when others are waiting.</summary>
public abstract class TipView(float enterSeconds, float leaveSeconds) : PoolObj
{
    protected const float WidestPlate = 1000;

    // Kept between a plate and the HUD.
    private const float Gap = 12;

    private const float ShortestRest = 0.7f;
    private const float RestPerCharacter = 0.07f;
    private const float LongestRest = 5;
    private const int CharactersAtAGlance = 12;

    private float age;
    private float leaveAt;
    private int length;

    protected abstract Label Text { get; }

    public void Show(string text)
    {
        Text.Text = text;
        length = RichText.Plain(text).Length;
        age = 0;
        leaveAt = enterSeconds + Math.Min(LongestRest, ShortestRest + length * RestPerCharacter);
        Fit(length);
        Pose(0, 0);
    }

    public void Hurry() =>
        leaveAt = Math.Min(leaveAt, Math.Max(age, enterSeconds + Math.Max(0, length - CharactersAtAGlance) * RestPerCharacter));

    protected abstract void Fit(int characters);

    /// <summary>The widest plate that keeps out of the HUD's buttons beside it, between these heights of the canvas.</summary>
    protected static float RoomBetween(float top, float bottom) => HudCover.ClearWidth(top, bottom, WidestPlate, Gap);

    /// <summary>Each share runs from 0 to 1, the first before the second.</summary>
    protected abstract void Pose(float entered, float left);

    protected override void OnFrame()
    {
        age += App.Time.UnscaledDelta;
        Pose(Math.Min(1, age / enterSeconds), Math.Clamp((age - leaveAt) / leaveSeconds, 0, 1));
        if (age >= leaveAt + leaveSeconds) Despawn();
    }
}
