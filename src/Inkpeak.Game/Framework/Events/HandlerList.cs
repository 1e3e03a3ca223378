namespace Inkpeak.Game.Framework;

/// <summary>Handlers in their order of registration, which may be added and removed while they are being called.</summary>
internal sealed class HandlerList<THandler> where THandler : Delegate
{
    // A removal leaves a gap until no walk is under way, so that it never makes a walk skip a neighbour.
    private readonly List<THandler?> slots = [];
    private int walks;

    public bool Contains(THandler handler) => slots.Contains(handler);

    public void Add(THandler handler) => slots.Add(handler);

    /// <summary>Removes the first occurrence.</summary>
    public void Remove(THandler handler)
    {
        var index = slots.IndexOf(handler);
        if (index >= 0) slots[index] = null;
        CloseGaps();
    }

    public void RemoveAll(Predicate<THandler> match)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { } handler && match(handler)) slots[i] = null;
        }

        CloseGaps();
    }

    /// <summary>Calls every handler, including those added on the way.</summary>
    public void Invoke<TArgs>(TArgs args, Action<THandler, TArgs> call)
    {
        walks++;
        try
        {
            for (var i = 0; i < slots.Count; i++)
            {
                if (slots[i] is { } handler) call(handler, args);
            }
        }
        finally
        {
            walks--;
            CloseGaps();
        }
    }

    private void CloseGaps()
    {
        if (walks == 0) slots.RemoveAll(static handler => handler is null);
    }
}
