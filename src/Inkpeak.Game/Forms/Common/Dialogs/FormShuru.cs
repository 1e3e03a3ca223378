namespace Inkpeak.Game.Forms;

/// <summary>Asks for a quantity. Each button has one action at a time, and closing drops them all.</summary>
public sealed class FormShuru : UIFormBase
{
    private Label neirongText;
    private ItemCls? _item;
    private Action<ItemCls>? _confirmAction;
    private Action<ItemCls>? _maxAction;
    private bool closesOnConfirm;
    private NumberField count;

    public TextField Input => count.Input;

    public Button Button { get; private set; }

    public Button zuidashuliangBtn { get; private set; }

    /// <summary>A line above the field, for saying what is being counted. An empty one takes no room.</summary>
    public string Prompt
    {
        get => neirongText.Text;
        set => (neirongText.Text, neirongText.Active) = (value, value.Length > 0);
    }

    /// <summary>What was typed; null unless it is a whole number of at least 1. Each caller checks its own stock.</summary>
    public int? Quantity => count.Value is { } typed ? (int)typed : null;

    /// <summary>Opens the form at "1". The confirming action closes it when it sees fit.</summary>
    public static void Ask(string what, ItemCls item, Action<ItemCls> confirmAction, Action<ItemCls> maxAction)
    {
        if (GameEntry.UI.ReopenUIForm<FormShuru>() is not { } form) return;

        form.Setup("1", confirmAction, item, maxAction);
        form.closesOnConfirm = false;
        form.Prompt = what;
    }

    /// <summary>Answers the max button, which works once for each opening.</summary>
    public void Propose(int count)
    {
        Input.Text = $"{count}";
        Input.Focus();
        UnregisterButtonClickEvent2();
    }

    /// <summary>Confirming runs the action and then closes the form.</summary>
    public void Setup(string? defaultText, Action<ItemCls>? confirmAction, ItemCls item, Action<ItemCls>? maxAction = null)
    {
        RegisterButtonClickEvent(confirmAction, item);
        RegisterButtonClickEvent2(maxAction, item);
        closesOnConfirm = true;
        Input.Text = defaultText ?? "";
        Input.Focus();
    }

    /// <summary>Confirming runs the action and leaves it to close the form.</summary>
    public void RegisterButtonClickEvent(Action<ItemCls>? action, ItemCls id) =>
        (_confirmAction, _item, closesOnConfirm) = (action, id, false);

    public void RegisterButtonClickEvent2(Action<ItemCls>? action, ItemCls id)
    {
        (_maxAction, _item) = (action, id);
        zuidashuliangBtn.Active = action is not null;
    }

    public void UnregisterButtonClickEvent()
    {
        (_confirmAction, _item) = (null, null);
        zuidashuliangBtn.Active = false;
    }

    public void UnregisterButtonClickEvent2()
    {
        _maxAction = null;
        zuidashuliangBtn.Active = false;
    }

    protected override Node Layout() => Popup("输入数量",
        Column(Space.Large,
            neirongText = Body().CentredText().Hidden(),
            Row(
                (count = new NumberField(InputBox("数量").Growing(), "数量", 1, int.MaxValue)).Input,
                zuidashuliangBtn = SecondaryButton("最大", () => Run(_maxAction)).Compact().Hidden()),
            CentredRow(Button = PrimaryButton("确定", Confirm))));

    protected override void OnCreate() => Input.Submitted += Confirm;

    protected override void OnOpen(object? userData) => Input.Focus();

    protected override void OnClose()
    {
        UnregisterButtonClickEvent();
        UnregisterButtonClickEvent2();
        Prompt = "";
    }

    private void Confirm()
    {
        // Every caller counts something, so anything but a whole number of at least 1 is sent back, with the field kept.
        if (count.Read() is null)
        {
            Input.Focus();
            return;
        }

        var closes = closesOnConfirm;
        Run(_confirmAction);
        if (closes) Close();
    }

    private void Run(Action<ItemCls>? action)
    {
        if (_item is not null) action?.Invoke(_item);
    }
}
