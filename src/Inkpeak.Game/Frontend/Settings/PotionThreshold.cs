namespace Inkpeak.Game.Frontend;

/// <summary>The box for the percentage at or below which one quick slot drinks its potion.</summary>
internal sealed class PotionThreshold(NumberField number, string key, Func<float> read, Action<float> write)
{
    private const float Suggested = 50;

    public NumberField Number { get; } = number;

    public TextField Input => Number.Input;

    public void Show() => Number.Show((decimal)read());

    /// <summary>Stores what was typed; false, storing nothing, when that is no share of the gauge.</summary>
    public bool StoreTyped()
    {
        if (Number.Value is not { } typed) return false;
        Store((float)typed);
        return true;
    }

    /// <summary>Replaces a stored 0, at which nothing is ever drunk, by what has been typed or else by a half.</summary>
    public void SuggestIfZero()
    {
        if (read() > 0) return;
        Store(Number.Value is > 0 and var typed ? (float)typed : Suggested);
        Show();
    }

    private void Store(float percentage)
    {
        App.Prefs.SetFloat(key, percentage);
        write(percentage);
    }
}
