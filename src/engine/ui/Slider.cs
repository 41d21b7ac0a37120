using System.Numerics;

namespace Tramello.Engine;

/// <summary>
/// A control that sets a value by dragging along its node: to the right, or upwards if the node is taller than wide.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>Raised when <see cref="Value"/> changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>A child that is anchored at the value's place.</summary>
    public required Node Handle { get; init; }

    /// <summary>An image that is filled up to the value.</summary>
    public Image? Bar { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            var allowed = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            if (allowed != field)
            {
                field = allowed;
                Changed?.Invoke(allowed);
            }
        }
    }

    /// <summary>The value's place from <see cref="Min"/> to <see cref="Max"/>, from 0 to 1.</summary>
    public float Share => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    private bool IsUpright => Node.Height > Node.Width;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (Interactive)
        {
            OnPress(pointer);
        }
    }

    protected internal override void OnStart() => OnAnimate();

    protected internal override void OnAnimate()
    {
        Handle.AnchorMin = Handle.AnchorMax = IsUpright ? new Vector2(0.5f, Share) : new Vector2(Share, 0.5f);
        Bar?.Fill = Share;
    }

    protected override void OnPress(Pointer pointer)
    {
        var share = (Node.ToLocal(pointer.Position) - Node.Rect.Min) / Node.Size;
        Value = float.Lerp(Min, Max, IsUpright ? share.Y : share.X);
    }
}
