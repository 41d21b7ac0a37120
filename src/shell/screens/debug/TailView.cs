using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>A scroll view that follows the end of its growing content, unless it has been scrolled away from there.</summary>
internal sealed class TailView : ScrollView
{
    private float lastRange;

    protected override void OnAnimate()
    {
        if (Range != lastRange && !IsDragging && Offset >= lastRange - 1)
        {
            Progress = 1;
        }

        lastRange = Range;
        base.OnAnimate();
    }
}
