namespace Tramello.Engine;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised when <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public required Node Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.Active = value;
                Changed?.Invoke(value);
            }
        }
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        Mark.Active = IsOn;
    }

    protected override void OnClick() => IsOn = !IsOn;
}
