/*
 * Finds nodes by name, below a given parent or else the form's own node, and gives null when the
 * name is missing or the node is of another type. The pointer helpers store their callbacks in one
 * KoListener per node, which Listener finds or adds.
 */
namespace Inkpeak.Game.Framework;

// For reaching a part of the form by its name, where it has no field.
public abstract partial class UIFormBase
{
    protected static void SetActive(Node node, bool state = true) => node.Active = state;

    /// <summary>
    /// Does nothing on a node without a Label; a null text shows as empty.
    /// </summary>
    protected static void SetText(Node node, object text) => node.Get<Label>()?.Text = $"{text}";

    protected Node? GetTrans(string name, Node? parent = null) => (parent ?? Node).Find(name);

    protected Image? GetImage(string name, Node? parent = null) => GetTrans(name, parent) as Image;

    protected Label? GetText(string name, Node? parent = null) => GetTrans(name, parent) as Label;

    protected Button? GetButton(string name, Node? parent = null) => GetTrans(name, parent) as Button;

    /// <summary>
    /// Replaces an earlier click callback instead of adding to it.
    /// </summary>
    protected static void OnClick(Node node, KoListener.Callback callback, object[]? args = null) =>
        Listener(node, args).onClick = callback;

    protected static void OnClickDown(Node node, KoListener.Callback callback, object[]? args = null) =>
        Listener(node, args).onClickDown = callback;

    protected static void OnClickUp(Node node, KoListener.Callback callback, object[]? args = null) =>
        Listener(node, args).onClickUp = callback;

    protected static void OnDrag(Node node, KoListener.Callback callback, object[]? args = null) =>
        Listener(node, args).onDrag = callback;

    private static KoListener Listener(Node node, object[]? args)
    {
        // Null keeps the stored arguments. Others replace them for the whole node: after OnClick
        // with [1] and OnDrag with [2], both callbacks receive [2].
        var listener = node.GetOrAdd<KoListener>();
        listener.args = args ?? listener.args;
        return listener;
    }
}
