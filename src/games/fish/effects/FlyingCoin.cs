namespace Korvani.Game.Fish;

/// <summary>A pooled coin: it waits where the fish died, hops as it sets off, rushes to the seat and goes back to its pool.</summary>
public sealed class FlyingCoin : Component, IPoolObj
{
    private const float WaitBeforeFlight = 0.5f;
    private const float PoolAfterFlight = 0.1f;

    /// <summary>The coin's hop height over its <see cref="Duration"/>, by share of it.</summary>
    public required Curve Curve_OffsetY { get; init; }

    /// <summary>How long the hop lasts at the start of the flight.</summary>
    public required float Duration { get; init; }

    public float FlyTime { get; set; } = 2;

    public Template<Node>? Template { get; set; }

    public void StartFlytoPos(Vector2 endPos)
    {
        Node.Alpha = 1;
        Run(FlytoPos(endPos));
    }

    private IEnumerator<Wait> FlytoPos(Vector2 endPos)
    {
        yield return Wait.Seconds(WaitBeforeFlight);
        yield return Wait.For(StartFlyProcess(endPos, FlyTime + PoolAfterFlight));
    }

    private IEnumerator<Wait> StartFlyProcess(Vector2 endPos, float useTime)
    {
        Node.FlyTo(endPos, FlyTime, Ease.InQuart);
        var lift = Rng.Range(-15, 30);
        var start = Node.WorldPosition;

        // The hop is laid over the flight at the end of each frame, so the coin stays over its start while it hops.
        for (var elapse = 0f; elapse < Duration; elapse += Clock.Delta)
        {
            yield return Wait.EndOfFrame;
            Node.WorldPosition = start + new Vector2(0, Curve_OffsetY.At(elapse / Duration) + lift);
        }

        yield return Wait.Seconds(useTime);
        Pool_GameObj.RecycleGO(null, Node);
    }

    public void On_Reuse(Template<Node> template) => Node.Active = true;

    public void On_Recycle()
    {
        Node.StopTweens();
        Node.Active = false;
    }
}
