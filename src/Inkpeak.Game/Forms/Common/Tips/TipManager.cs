namespace Inkpeak.Game.Forms;

/// <summary>Shows short messages in front of everything: floating tips, and marquees across the top.</summary>
public sealed class TipManager : SingletonComponent<TipManager>
{
    private const int Remembered = 50;

    private readonly TipLane tipsQue = new(FloatingTip.TemplateName, capacity: 10);
    private readonly TipLane hengtipsQue = new(MarqueeTip.TemplateName, capacity: 5);
    private readonly List<string> recent = [];

    /// <summary>The last texts of both kinds that were asked for, oldest first, whether or not they were shown.</summary>
    public IReadOnlyList<string> Recent => recent;

    /// <summary>While set, floating tips wait, so that they do not give away what an animation is about to show.</summary>
    public bool HoldsTips { get; set; }

    public void AddTips(string tips) => Add(tipsQue, tips);

    public void AddhengTips(string tips) => Add(hengtipsQue, tips);

    /// <summary>Drops what is shown and what is waiting.</summary>
    public void Dismiss()
    {
        tipsQue.Clear();
        hengtipsQue.Clear();
    }

    protected override void OnFrame()
    {
        // The templates are found through the tables.
        if (GameEntry.Procedure.CurrProcedureState != ProcedureState.Game) return;
        if (!HoldsTips) tipsQue.Advance(GameEntry.SetSys.GuanbiTiaozi);
        hengtipsQue.Advance(GameEntry.SetSys.guanbihengTip);
    }

    private void Add(TipLane lane, string text)
    {
        if (string.IsNullOrWhiteSpace(text)) return;
        lane.Add(text);
        if (recent.Count == Remembered) recent.RemoveAt(0);
        recent.Add(text);
    }
}
