using System.Globalization;

namespace Inkpeak.Game.Frontend;

/// <summary>The box for the percentage at or below which one quick slot drinks its potion.</summary>
internal sealed class PotionThreshold(TextField input, string key, Func<float> read, Action<float> write)
{
    private const float Suggested = 50;

    public TextField Input { get; } = input.Named(key);

    private float Typed =>
        float.TryParse(Input.Text, CultureInfo.InvariantCulture, out var typed) && float.IsFinite(typed) ? typed : 0;

    public void Show() => Input.Text = read().ToString(CultureInfo.InvariantCulture);

    public void StoreTyped() => Store(Typed);

    /// <summary>Replaces a stored 0, at which nothing is ever drunk, by what has been typed or else by a half.</summary>
    public void SuggestIfZero()
    {
        if (read() > 0) return;
        Store(Typed > 0 ? Typed : Suggested);
        Show();
    }

    private void Store(float percentage)
    {
        App.Prefs.SetFloat(key, percentage);
        write(percentage);
    }
}
