namespace Inkpeak.Game.Forms;

/// <summary>A queue of texts that are shown one at a time on one template.</summary>
internal sealed class TipLane(string templateName, int capacity)
{
    private readonly Queue<string> waiting = new();
    private TipView? shown;

    /// <summary>In a flood the oldest texts give way, so that what is shown is never long out of date.</summary>
    public void Add(string text)
    {
        if (waiting.Count == capacity) waiting.Dequeue();
        waiting.Enqueue(text);
    }

    public void Clear()
    {
        waiting.Clear();
        shown?.Despawn();
    }

    public void Advance(bool isSwitchedOff)
    {
        if (waiting.Count == 0) return;
        if (isSwitchedOff)
        {
            waiting.Clear();
        }
        else if (shown is { IsActive: true })
        {
            shown.Hurry();
        }
        else
        {
            var text = waiting.Dequeue();
            shown = GameEntry.Pool.SceneObjectPool.Spawn<TipView>(templateName, GameEntry.Instance.TipLayer);
            shown?.Show(text);
        }
    }
}
