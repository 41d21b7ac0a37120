using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Turns a row of equally wide items into pages, with a dot for each page. A flick or the wheel turns one.</summary>
public sealed class ScrollPage : Component
{
    /// <summary>A fresh list slides in from here.</summary>
    private const float EntryPosition = 0.4f;

    private const float FlickSpeed = 100;
    private const float EaseRate = 6;
    private const float Arrived = 2e-5f;

    private static readonly RoutineKey Resetting = new();

    private readonly List<TagPoint> dots = [];
    private float maskPanelWidth;
    private float pageStride;
    private int totalTagPointCs = 1;
    private bool isEasing = true;
    private float targetHorizontal;
    private float wheelTurn;

    public required ScrollView scrollRect { get; init; }

    public required Node tagPointHolder { get; init; }

    public required Template<TagPoint> tagPointPre { get; init; }

    /// <summary>The parent of the items.</summary>
    public Node content => scrollRect.Content;

    /// <summary>The page that is shown, or being turned to.</summary>
    public int index { get; private set; }

    /// <summary>Lays the pages out, unless that was done at this width, and has them slide in.</summary>
    public void Init()
    {
        if (UpdateItemSpacing())
        {
            InitTagPoint();
        }

        scrollRect.Progress = EntryPosition;
    }

    /// <summary>Starts again at the first page, after items were shown or hidden.</summary>
    public void ReSetInit()
    {
        Stop(Resetting);
        Run(ReSetInitRun(), Resetting);
    }

    /// <summary>Turns to a page.</summary>
    public void OnTagPoint(int page)
    {
        index = Math.Clamp(page, 0, totalTagPointCs - 1);
        (targetHorizontal, isEasing) = (DragSpaceRtp(index), true);
        dots.ForEach(dot => dot.Show(isCurrent: dot.tpId == index));
    }

    protected override void OnCreate()
    {
        scrollRect.DragBegan += () => isEasing = false;
        scrollRect.DragEnded += OnEndDrag;
        scrollRect.Wheeled += OnWheel;
    }

    protected override void OnFrame()
    {
        if (isEasing && totalTagPointCs > 1)
        {
            var position = float.Lerp(scrollRect.Progress, targetHorizontal, Math.Min(1, Clock.Delta * EaseRate));
            isEasing = Math.Abs(position - targetHorizontal) >= Arrived;
            scrollRect.Progress = isEasing ? position : targetHorizontal;
        }
    }

    private IEnumerator<Wait> ReSetInitRun()
    {
        yield return Wait.NextFrame;
        maskPanelWidth = 0;
        Init();
        yield return Wait.NextFrame;
        OnTagPoint(0);
    }

    /// <summary>Spreads the items so that a whole number of them fills the view; false if there was nothing to do.</summary>
    private bool UpdateItemSpacing()
    {
        var width = Node.Width;
        var items = content.Children.Where(item => item is { Active: true, IsDestroyed: false }).ToList();
        if (width == maskPanelWidth || items.Count == 0)
        {
            return false;
        }

        var itemWidth = items[0].Width;
        var perPage = Math.Max(1, (int)(width / itemWidth));
        var spacing = (width - itemWidth * perPage) / perPage;
        (maskPanelWidth, pageStride) = (width, (itemWidth + spacing) * perPage);
        totalTagPointCs = (items.Count + perPage - 1) / perPage;

        // Items that do not fill one page stand in its middle.
        var margin = (int)spacing / 2 + Math.Max(0, perPage - items.Count) * (itemWidth + spacing) / 2;
        var row = content.Get<LineLayout>()!;
        (row.Spacing, row.Padding) = (spacing, new Insets(margin, 0));
        row.Arrange();
        return true;
    }

    private void InitTagPoint()
    {
        tagPointHolder.DestroyChildren();
        dots.Clear();
        for (var page = 0; page < totalTagPointCs; page++)
        {
            var dot = tagPointPre.Instantiate(tagPointHolder);
            dot.Init(this, page);
            dot.Show(isCurrent: page == 0);
            dots.Add(dot);
        }
    }

    /// <summary>A page's scroll position. The last page ends with the last item, however few it has of its own.</summary>
    private float DragSpaceRtp(int page) => scrollRect.Range > 0 ? Math.Min(1, pageStride * page / scrollRect.Range) : 0;

    private void OnEndDrag() =>
        OnTagPoint(Math.Abs(scrollRect.Velocity) > FlickSpeed ? index - Math.Sign(scrollRect.Velocity) : NearestPage());

    private int NearestPage() =>
        Enumerable.Range(0, totalTagPointCs).Prepend(index).MinBy(page => Math.Abs(DragSpaceRtp(page) - scrollRect.Progress));

    // A touch pad sends fractions of a notch.
    private void OnWheel(float notches)
    {
        wheelTurn += notches;
        OnTagPoint(index + (int)wheelTurn);
        wheelTurn %= 1;
    }
}
