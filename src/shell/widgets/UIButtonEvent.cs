/*
 * Turns the engine's input callbacks for one node into C# events. Callers fetch the relay with
 * GetListener and subscribe; each interface method then raises its matching event with the relay's
 * node first, followed by the pointer or direction if there is one. The handlers are explicit
 * interface implementations, so code holding a UIButtonEvent sees the events but can reach the
 * handlers only through a cast.
 */
using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Relays the input that reaches its node as events that name the node, so that one handler can serve many.</summary>
public sealed class UIButtonEvent
    : Component, IHoverHandler, IPressHandler, IDragHandler, IDropHandler, IWheelHandler, ISelectHandler
{
    /// <summary>
    /// The three delegate types differ in what follows the node: a pointer here, nothing for
    /// selection, submit and cancel, and a direction for navigation.
    /// </summary>
    public delegate void PointerEventDelegate(Node go, Pointer eventData);

    public delegate void BaseEventDelegate(Node go);

    public delegate void AxisEventDelegate(Node go, Vector2 eventData);

    /// <summary>
    /// GetListener returns the relay a node already has, so its callers share these events. A
    /// handler that throws keeps those subscribed after it from running.
    /// </summary>
    public event PointerEventDelegate? onPointerEnter;
    public event PointerEventDelegate? onPointerExit;
    public event PointerEventDelegate? onPointerDown;
    public event PointerEventDelegate? onPointerUp;
    public event PointerEventDelegate? onPointerClick;
    public event PointerEventDelegate? onInitializePotentialDrag;
    public event PointerEventDelegate? onBeginDrag;
    public event PointerEventDelegate? onDrag;
    public event PointerEventDelegate? onEndDrag;
    public event PointerEventDelegate? onDrop;
    public event PointerEventDelegate? onScroll;
    public event BaseEventDelegate? onSelect;
    public event BaseEventDelegate? onDeselect;
    public event BaseEventDelegate? onSubmit;
    public event BaseEventDelegate? onCancel;
    public event AxisEventDelegate? onMove;

    /// <summary>The node's relay, added if it has none.</summary>
    public static UIButtonEvent GetListener(Node go) => go.Get<UIButtonEvent>() ?? go.Attach(new UIButtonEvent());

    /// <summary>
    /// An event without subscribers is null, so the call is skipped and the input has no effect
    /// here.
    /// </summary>
    void IHoverHandler.OnPointerEnter(Pointer pointer) => onPointerEnter?.Invoke(Node, pointer);

    void IHoverHandler.OnPointerExit(Pointer pointer) => onPointerExit?.Invoke(Node, pointer);

    void IPressHandler.OnPress(Pointer pointer) => onPointerDown?.Invoke(Node, pointer);

    void IPressHandler.OnRelease(Pointer pointer) => onPointerUp?.Invoke(Node, pointer);

    void IPressHandler.OnClick(Pointer pointer) => onPointerClick?.Invoke(Node, pointer);

    void IDragHandler.OnDragPossible(Pointer pointer) => onInitializePotentialDrag?.Invoke(Node, pointer);

    void IDragHandler.OnDragBegin(Pointer pointer) => onBeginDrag?.Invoke(Node, pointer);

    void IDragHandler.OnDrag(Pointer pointer) => onDrag?.Invoke(Node, pointer);

    void IDragHandler.OnDragEnd(Pointer pointer) => onEndDrag?.Invoke(Node, pointer);

    /// <summary>
    /// The node passed is the one dropped on, since the relay hands over its own node; the dragged
    /// one is not named.
    /// </summary>
    void IDropHandler.OnDrop(Pointer pointer) => onDrop?.Invoke(Node, pointer);

    void IWheelHandler.OnWheel(Pointer pointer) => onScroll?.Invoke(Node, pointer);

    void ISelectHandler.OnSelect() => onSelect?.Invoke(Node);

    void ISelectHandler.OnDeselect() => onDeselect?.Invoke(Node);

    void ISelectHandler.OnSubmit() => onSubmit?.Invoke(Node);

    void ISelectHandler.OnCancel() => onCancel?.Invoke(Node);

    void ISelectHandler.OnNavigate(Vector2 direction) => onMove?.Invoke(Node, direction);

    protected override void OnCreate() => Node.TakesPointer = true;
}
