using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>A scroll view that glides before the frame's routines run, so that they see its content where it is drawn.</summary>
public sealed class ScrollRectCenterNew : ScrollView
{
    /// <summary>Called with this view's node when a drag begins.</summary>
    public Action<Node>? startScrollCallback { get; set; }

    public Action? OnScrollEndDrag { get; set; }

    public override void OnDragBegin(Pointer pointer)
    {
        base.OnDragBegin(pointer);
        startScrollCallback?.Invoke(Node);
    }

    public override void OnDragEnd(Pointer pointer)
    {
        base.OnDragEnd(pointer);
        OnScrollEndDrag?.Invoke();
    }

    protected override void OnFrame() => base.OnAnimate();

    protected override void OnAnimate()
    {
    }
}
