using System.Numerics;

namespace Korvani.Game.Holdem;

/// <summary>
/// The carousel of listed tables. A swipe glides to the nearest table, which centres with a small overshoot and shows its
/// preview; cards grow near the middle. The endless row under it recycles four cards for any number of tables, and a
/// create-table card follows the last.
/// </summary>
public sealed class ScrollCenterPage : Component
{
    public const float Pitch = InfintyLayoutGroup.Pitch;

    private const float CentreSeconds = 0.5f;
    private const float GlideRate = 6;
    private const float GlideRest = 0.02f;
    private const float FirstCardDelay = 0.2f;

    private static readonly RoutineKey Centring = new();

    public float MoveSpeedScale = 0.3f;
    public float PicthScale = 0.2f;
    public int amount;
    public bool isScroll;
    public bool isScrollEnd;
    public float targetHorizontal;

    public GeneralCmdHandler? OnClickToCreateARoom;
    public GeneralHandler<int>? OnClickEnterRoom;
    public GeneralHandler<int>? OnClickToEnterAndSit;

    private bool isStarted;

    public required ScrollView scrollRect { get; init; }

    public required InfintyLayoutGroup infinityLayoutGroup { get; init; }

    /// <summary>The cards "Table01" to "Table04", in order.</summary>
    public required IReadOnlyList<ScrollChildItem> Cards { get; init; }

    /// <summary>The create-table card "Table001".</summary>
    public required Button CreateCard { get; init; }

    private Node Content => scrollRect.Content;

    protected override void OnCreate()
    {
        scrollRect.HasInertia = false;
        scrollRect.DragBegan += OnBeginDrag;
        scrollRect.DragEnded += OnEndDrag;
        CreateCard.Clicked += () => OnClickToCreateARoom?.Invoke();
        infinityLayoutGroup.updateChildrenCallback = UpdateChildrenCallback;
        foreach (var card in Cards)
        {
            card.scrollPage = this;
        }
    }

    protected override void OnStart()
    {
        isStarted = true;
        scrollRect.Progress = 0;
        RescaleCards();
        MoveToItem(Cards[0], 0);
    }

    public void SetAmount(int count)
    {
        amount = count;
        infinityLayoutGroup.SetAmount(count);
        if (isStarted)
        {
            MoveToItem(Cards[0], FirstCardDelay);
        }
    }

    public static void UpdateChildrenCallback(int index, Node card) => card.Get<ScrollChildItem>()?.Bind(index);

    /// <summary>The snap position for a release at p with velocity v: one table per snap, clamped to the ends.</summary>
    public static float SnapTarget(float p, float v, int amount, float moveSpeedScale)
    {
        var step = Math.Min(Math.Abs(v) * moveSpeedScale / ((amount + 1) * Pitch), 1);
        var target = v <= 0 ? p + step : p - step;
        if (target > 1 || target < 0)
        {
            return target > 1 ? 1 : 0;
        }

        if (amount < 2)
        {
            return 1;
        }

        var best = 0f;
        var nearest = Math.Abs(target);
        for (var i = 0; i < amount; i++)
        {
            var place = (float)i / (amount - 1);
            if (Math.Abs(target - place) < nearest)
            {
                (best, nearest) = (place, Math.Abs(target - place));
            }
        }

        return best;
    }

    /// <summary>A card's scale at a distance from the middle.</summary>
    public float ScaleAt(float x) => 1 + PicthScale * Math.Max(0, 1 - Math.Abs(x) / Pitch);

    /// <summary>The centring curve: an ease-out that overshoots by about a tenth before it settles.</summary>
    public static float BackEaseOut(float share)
    {
        var u = Math.Clamp(share, 0, 1) - 1;
        return 1 + u * u * (2.70158f * u + 1.70158f);
    }

    private void OnBeginDrag()
    {
        OnScrollMove();
        isScroll = true;
        isScrollEnd = false;
        Stop(Centring);
    }

    private void OnEndDrag()
    {
        var p = scrollRect.Progress;
        targetHorizontal = SnapTarget(p, scrollRect.Velocity, amount, MoveSpeedScale);
        scrollRect.Velocity = 0;
        isScroll = false;
        if (Math.Abs(p - targetHorizontal) < float.Epsilon)
        {
            OnScrollMove();
            OnScrollUp();
        }
        else
        {
            isScrollEnd = true;
        }
    }

    protected override void OnFrame()
    {
        if (isScrollEnd && !isScroll)
        {
            var p = scrollRect.Progress;
            var f = Math.Clamp(GlideRate * (float)Clock.Delta, 0, 1);
            scrollRect.Progress = p + (targetHorizontal - p) * f;
            if (Math.Abs(scrollRect.Progress - targetHorizontal) < GlideRest)
            {
                isScrollEnd = false;
                OnScrollMove();
                OnScrollUp();
            }
        }

        RescaleCards();
    }

    public void OnScrollMove()
    {
        foreach (var card in Cards)
        {
            card.OnScrollMove();
        }
    }

    public void OnScrollUp()
    {
        var nearest = Cards.Where(card => card.Node.Active).MinBy(card => Math.Abs(card.Node.WorldPosition.X));
        if (nearest is not null)
        {
            Stop(Centring);
            MoveToItem(nearest, 0);
        }
    }

    /// <summary>Closes the previews first: a card may be bound to another table by the time it comes to rest.</summary>
    public void MoveToItem(ScrollChildItem item, float wait)
    {
        OnScrollMove();
        Stop(Centring);
        isScrollEnd = false;
        Run(Centre(item, wait), Centring);
    }

    private IEnumerator<Wait> Centre(ScrollChildItem item, float wait)
    {
        if (wait > 0)
        {
            yield return Wait.Seconds(wait);
        }

        var start = scrollRect.Offset;
        var dx = item.Node.WorldPosition.X / Content.WorldMatrix.M11;
        var began = Clock.Now;
        while (Clock.Now - began < CentreSeconds)
        {
            scrollRect.Offset = start + BackEaseOut((float)(Clock.Now - began) / CentreSeconds) * dx;
            RescaleCards();
            yield return Wait.NextFrame;
        }

        scrollRect.Offset = start + dx;
        RescaleCards();
        if (item.Node.Active)
        {
            item.OnScrollPitch();
        }
    }

    private void RescaleCards()
    {
        foreach (var card in Cards)
        {
            card.Node.Scale = new Vector2(ScaleAt(card.Node.WorldPosition.X));
        }
    }

    public void OnClickEnterAndSitDown(int tableIndex) => OnClickToEnterAndSit?.Invoke(tableIndex);

    public void OnDoubleClickEnterRoom(int tableIndex) => OnClickEnterRoom?.Invoke(tableIndex);
}
