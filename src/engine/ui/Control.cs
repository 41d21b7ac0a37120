namespace Tramello.Engine;

/// <summary>The look that a control should have.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something the player operates with the pointer. It has no look of its own: a theme follows its state.</summary>
public abstract class Control : Component, IHoverHandler, IPressHandler, ISelectHandler
{
    private bool isHovered;
    private bool isPressed;

    /// <summary>Raised when <see cref="State"/> changes, and once when the control is created.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>A control that is not interactive still catches the pointer, and does nothing.</summary>
    public bool Interactive
    {
        get;
        set
        {
            field = value;
            Refresh(isHovered, isPressed);
        }
    } = true;

    public ControlState State { get; private set; }

    void IHoverHandler.OnPointerEnter(Pointer pointer) => Refresh(hovered: true, isPressed);

    void IHoverHandler.OnPointerExit(Pointer pointer) => Refresh(hovered: false, isPressed);

    void IPressHandler.OnPress(Pointer pointer)
    {
        Refresh(hovered: true, pressed: true);
        if (Interactive)
        {
            OnPress(pointer);
        }
    }

    void IPressHandler.OnRelease(Pointer pointer) => Refresh(isHovered, pressed: false);

    void IPressHandler.OnClick(Pointer pointer)
    {
        if (Interactive)
        {
            OnClick();
        }
    }

    protected internal override void OnCreate()
    {
        Node.TakesPointer = true;
        StateChanged?.Invoke(State);
    }

    protected internal override void OnDeactivate() => Refresh(hovered: false, pressed: false);

    protected virtual void OnPress(Pointer pointer)
    {
    }

    protected virtual void OnClick()
    {
    }

    private void Refresh(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        var state = !Interactive ? ControlState.Disabled
            : hovered && pressed ? ControlState.Pressed
            : hovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}
