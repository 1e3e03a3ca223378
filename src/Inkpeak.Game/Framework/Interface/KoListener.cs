/*
 * Passes each pointer event on its node to the one callback set for it, or drops it when there is
 * none. The callbacks share a single args array, read as the event fires, so replacing it also
 * changes what callbacks set earlier receive.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Turns what the pointer does on a node into plain callbacks, each with the stored arguments.</summary>
public sealed class KoListener : Component, IClickHandler, IPressHandler, IDragHandler
{
    public delegate void Callback(PointerEvent pointer, object[] args);

    public Callback? onClick { get; set; }

    public Callback? onClickDown { get; set; }

    public Callback? onClickUp { get; set; }

    public Callback? onDrag { get; set; }

    public object[] args { get; set; } = [];

    public void OnClick(PointerEvent pointer) => onClick?.Invoke(pointer, args);

    public void OnPointerDown(PointerEvent pointer) => onClickDown?.Invoke(pointer, args);

    public void OnPointerUp(PointerEvent pointer) => onClickUp?.Invoke(pointer, args);

    /// <summary>
    /// True only while a drag callback is set.
    /// </summary>
    public bool OnBeginDrag(PointerEvent pointer) => onDrag is not null;

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer, args);
}
