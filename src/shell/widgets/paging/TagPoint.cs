using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The dot of one page of a <see cref="ScrollPage"/>. A click turns to that page.</summary>
public sealed class TagPoint : Component
{
    private const float OtherPageAlpha = 100 / 255f;

    public required Image Dot { get; init; }

    public required Button Button { get; init; }

    public int tpId { get; private set; }

    internal void Init(ScrollPage pages, int index)
    {
        tpId = index;
        Button.Clicked += () => pages.OnTagPoint(tpId);
    }

    internal void Show(bool isCurrent) => (Dot.Alpha, Button.Interactive) = (isCurrent ? 1 : OtherPageAlpha, !isCurrent);
}
