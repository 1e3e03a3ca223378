namespace Inkpeak.Game.Framework;

/// <summary>Base of every form: gives it its frame, and subscriptions and polls that end by themselves.</summary>
public abstract partial class UIFormBase : UIBase
{
    /// <summary>The frame that <see cref="Sheet"/> or <see cref="Popup"/> made: its title and its close button.</summary>
    protected SheetFrame? Shell { get; private set; }

    /// <summary>The name of a form's close button, whether its frame made it or the form drew its own.</summary>
    public const string CloseName = "Close";

    /// <summary>The form's close button, while it shows.</summary>
    public override Button? WayOut =>
        (Shell?.CloseButton ?? Node.Subtree().OfType<Button>().FirstOrDefault(button => button.Name == CloseName))
            is { IsLive: true, Interactable: true } close ? close : null;

    /// <summary>For a form with an entrance of its own; a frame slides in without being asked.</summary>
    public virtual void AnimOpen()
    {
    }

    public virtual void AnimClose()
    {
    }

    /// <summary>A form that fills most of the screen. Let one child of its column grow.</summary>
    /// <param name="help">The row of the help table that a "?" beside the title opens; 0 for none.</param>
    protected Node Sheet(string title, Node content, int help = 0) =>
        Framed(new SheetFrame(title, content, SheetFrame.SheetWidth, SheetFrame.SheetHeight), help);

    /// <summary>As wide as a <see cref="Sheet"/> but only as tall as its content, for a list that is often empty.</summary>
    protected Node ShortSheet(string title, Node content, int help = 0) =>
        Framed(new SheetFrame(title, content, SheetFrame.SheetWidth, null), help);

    /// <summary>A narrower form, as tall as its content.</summary>
    protected Node Popup(string title, Node content, int help = 0) =>
        Framed(new SheetFrame(title, content, SheetFrame.PopupWidth, null), help);

    /// <summary>Listens to a client event for as long as the form exists, open or pooled.</summary>
    protected void Listen(EvtID evt, Action<object?, object?> listener) => Node.GetOrAdd<Subscriptions>().Listen(evt, listener);

    /// <summary>Redraws on a client event while the form is open. A closed form redraws in <see cref="UIBase.OnShow"/>.</summary>
    protected void RedrawOn(Action redraw, params ReadOnlySpan<EvtID> events)
    {
        foreach (var evt in events) Listen(evt, RedrawIfShown);

        void RedrawIfShown(object? first, object? second)
        {
            if (IsActive) redraw();
        }
    }

    /// <summary>Redraws when the bag changes while the form is open: loot arrives whatever form is in front.</summary>
    protected void RedrawOnBagChange(Action redraw) => Node.AddComponent(new BagWatch(redraw));

    /// <summary>Repeats an action on the timer service whenever the form is visible. Call it once, at creation.</summary>
    protected void PollWhileShown(uint milliseconds, Action poll) => Node.AddComponent(new Poller(milliseconds, poll));

    private SheetFrame Framed(SheetFrame frame, int help)
    {
        Shell = frame;
        frame.CloseButton.Clicked += Close;
        if (help != 0) frame.TitleBar.Add(HelpBtn.Create(help).Aligned(Align.Start, Align.Centre));
        return frame;
    }
}
