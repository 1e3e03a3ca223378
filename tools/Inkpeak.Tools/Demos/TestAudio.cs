namespace Inkpeak.Tools;

/// <summary>Key C starts a value climbing, which is logged as an error in each frame so that it stands out.</summary>
public sealed class TestAudio : Component
{
    private const float RisePerSecond = 10;
    private const float Ceiling = 300;

    private bool begin;
    private float value;

    protected override void OnFrame()
    {
        begin |= App.Input.WentUp(Key.C);
        if (!begin) return;
        value = Math.Min(Ceiling, value + App.Time.Delta * RisePerSecond);
        Log.Error($"value=={value}");
    }
}
