namespace Inkpeak.Tools;

/// <summary>Logs what comes with one event of the common bus.</summary>
public sealed class TestEvent : Component
{
    protected override void OnBegin() => GameEntry.Event.Common.AddEventListener(CommonEventId.RegComplete, OnRegComplete);

    protected override void OnTeardown() => GameEntry.Event.Common.RemoveEventListener(CommonEventId.RegComplete, OnRegComplete);

    private void OnRegComplete(object? userData) => Log.Info($"{userData}");
}
