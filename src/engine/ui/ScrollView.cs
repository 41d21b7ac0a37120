using System.Numerics;

namespace Tramello.Engine;

/// <summary>A window onto a larger child, moved along one axis by dragging, by its momentum and by the wheel.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 120;
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float RestingSpeed = 2;
    private const float SpringRate = 12;
    private const float SpeedSmoothingRate = 15;

    /// <summary>The share of a drag beyond the ends that the content follows.</summary>
    private const float Give = 0.35f;

    private float grabOffset;
    private float lastOffset;

    public event Action? DragBegan;

    public event Action? DragEnded;

    /// <summary>Raised after the wheel has moved the content, with the notches turned towards its end.</summary>
    public event Action<float>? Wheeled;

    public required Node Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>The content's speed in units a second, positive to the right or upwards.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content is scrolled from its start, the left or the top, in canvas units.</summary>
    public float Offset
    {
        get => Axis == Axis.Horizontal
            ? Node.Rect.Min.X - Content.LocalPosition.X - Content.Rect.Min.X
            : Content.LocalPosition.Y + Content.Rect.Max.Y - Node.Rect.Max.Y;
        set => Content.Position += Forwards * (value - Offset);
    }

    /// <summary>The greatest resting <see cref="Offset"/>.</summary>
    public float Range => Math.Max(0, Axis == Axis.Horizontal ? Content.Width - Node.Width : Content.Height - Node.Height);

    /// <summary>0 at the start and 1 at the end.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => (Offset, Velocity) = (value * Range, 0);
    }

    /// <summary>The way that the content moves as the offset grows.</summary>
    private Vector2 Forwards => Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Sign => Forwards.X + Forwards.Y;

    public virtual void OnDragPossible(Pointer pointer) => Velocity = 0;

    public virtual void OnDragBegin(Pointer pointer)
    {
        IsDragging = true;
        grabOffset = lastOffset = Offset;
        DragBegan?.Invoke();
    }

    public virtual void OnDrag(Pointer pointer)
    {
        var wanted = grabOffset + Vector2.Dot(Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.PressPosition), Forwards);
        Offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, Give);
    }

    public virtual void OnDragEnd(Pointer pointer)
    {
        MeasureVelocity();
        IsDragging = false;
        DragEnded?.Invoke();
    }

    public virtual void OnWheel(Pointer pointer)
    {
        var notches = pointer.Wheel.X - pointer.Wheel.Y;
        (Offset, Velocity) = (Math.Clamp(Offset + notches * WheelStep, 0, Range), 0);
        Wheeled?.Invoke(notches);
    }

    protected internal override void OnCreate() => Node.TakesPointer = Node.Clips = true;

    protected internal override void OnDeactivate() => (IsDragging, Velocity) = (false, 0);

    protected internal override void OnAnimate()
    {
        if (IsDragging)
        {
            MeasureVelocity();
        }
        else
        {
            Glide();
        }
    }

    private void MeasureVelocity()
    {
        if (Clock.Delta > 0)
        {
            var speed = Sign * (Offset - lastOffset) / Clock.Delta;
            (Velocity, lastOffset) = (float.Lerp(Velocity, speed, 1 - MathF.Exp(-SpeedSmoothingRate * Clock.Delta)), Offset);
        }
    }

    private void Glide()
    {
        var offset = Offset;
        var beyond = offset - Math.Clamp(offset, 0, Range);
        var spring = MathF.Exp(-SpringRate * Clock.Delta);
        Velocity *= beyond != 0 ? spring * spring : MathF.Pow(SpeedLeftAfterASecond, Clock.Delta);
        if (!HasInertia || Math.Abs(Velocity) < RestingSpeed)
        {
            Velocity = 0;
        }

        var pullBack = Math.Abs(beyond) < 0.1f ? beyond : beyond * (1 - spring);
        Content.Position += Forwards * (Sign * Velocity * Clock.Delta - pullBack);
    }
}
