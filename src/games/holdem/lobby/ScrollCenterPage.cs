using System.Numerics;

namespace Korvani.Game.Holdem;

/// <summary>
/// The carousel of listed tables. A swipe glides to the nearest table, which centres with a small overshoot and shows its
/// preview; cards grow near the middle. Four cards serve any number of tables, each bound to the table at its place, and a
/// create-table card follows the last.
/// </summary>
public sealed class ScrollCenterPage : Component
{
    public const float Pitch = 960;
    public const float CreateCardOffset = 730;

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
        foreach (var card in Cards)
        {
            card.scrollPage = this;
        }
    }

    protected override void OnStart()
    {
        isStarted = true;
        scrollRect.Progress = 0;
        Layout();
        MoveToItem(Cards[0], 0);
    }

    public void SetAmount(int count)
    {
        amount = count;
        Layout();
        if (isStarted)
        {
            scrollRect.Progress = 0;
            Layout();
            MoveToItem(Cards[0], FirstCardDelay);
        }
    }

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

        Layout();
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

    public void MoveToItem(ScrollChildItem item, float wait)
    {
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
            Layout();
            yield return Wait.NextFrame;
        }

        scrollRect.Offset = start + dx;
        Layout();
        if (item.Node.Active)
        {
            item.OnScrollPitch();
        }
    }

    /// <summary>Binds each card to the table at its place in the row, and scales the cards by their distance from the middle.</summary>
    private void Layout()
    {
        Content.Width = (amount + 1) * Pitch;
        var first = Math.Max(0, (int)MathF.Floor(scrollRect.Offset / Pitch) - 1);
        first = Math.Min(first, Math.Max(0, amount - Cards.Count));
        for (var k = 0; k < Cards.Count; k++)
        {
            var card = Cards[k];
            var index = first + k;
            card.Node.Active = index < amount;
            if (index >= amount)
            {
                continue;
            }

            card.Bind(index);
            card.Node.Position = new Vector2((index + 1) * Pitch - Content.Width / 2, 0);
            card.Node.Scale = new Vector2(ScaleAt(card.Node.WorldPosition.X));
        }

        CreateCard.Node.Position = new Vector2(amount * Pitch + CreateCardOffset - Content.Width / 2, 0);
    }

    public void OnClickEnterAndSitDown(int tableIndex) => OnClickToEnterAndSit?.Invoke(tableIndex);

    public void OnDoubleClickEnterRoom(int tableIndex) => OnClickEnterRoom?.Invoke(tableIndex);
}
