namespace Inkpeak.Game.Framework;

/// <summary>The timed actions of one clock, ordered by due time and then by registration.</summary>
internal sealed class Schedule(Func<double> clock)
{
    private readonly List<(double Due, long Ticket, TimeAction Action)> entries = [];
    private long nextTicket;

    public double Now => clock();

    public int Count => entries.Count;

    public void Register(double dueTime, TimeAction action)
    {
        Remove(action);
        var due = Math.Max(dueTime, Now);
        var index = entries.Count;
        while (index > 0 && entries[index - 1].Due > due) index--;
        entries.Insert(index, (due, nextTicket++, action));
    }

    public void Remove(TimeAction action)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Action == action) entries.RemoveAt(i);
        }
    }

    public void RunDue()
    {
        // Whatever is registered from here on waits for the next pass, so an interval of 0 means once a frame.
        var firstLateTicket = nextTicket;
        while (entries.Count > 0 && entries[0].Due <= Now && entries[0].Ticket < firstLateTicket)
        {
            var action = entries[0].Action;
            entries.RemoveAt(0);
            action.TillTimeEnd();
        }
    }
}
