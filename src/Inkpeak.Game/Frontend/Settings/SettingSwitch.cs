namespace Inkpeak.Game.Frontend;

/// <summary>A checkbox that shows one switch of the settings, and stores it as soon as it is flipped.</summary>
internal sealed class SettingSwitch
{
    private readonly Func<bool> read;

    public SettingSwitch(string caption, string key, Func<bool> read, Action<bool> write)
    {
        this.read = read;
        Box = Checkbox(caption);
        Box.Changed += isOn =>
        {
            App.Prefs.SetInt(key, isOn ? 1 : 0);
            App.Prefs.Save();
            write(isOn);
        };
    }

    public Toggle Box { get; }

    public void Show() => Box.SetSilently(read());
}
