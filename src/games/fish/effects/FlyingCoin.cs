namespace Korvani.Game.Fish;

/// <summary>A pooled coin: it hops where the fish died, then rushes to the seat and goes back to its pool.</summary>
public sealed class FlyingCoin : Component, IPoolObj
{
    private const float HopHeight = 60;

    public Template<Node>? Template { get; set; }

    public void FlyTo(Vector2 seat, float hopSeconds, float flyTime)
    {
        var start = Node.WorldPosition;
        Node.Alpha = 1;
        Node.FlyTo(start, hopSeconds, Ease.Linear, arc: HopHeight)
            .Then(() => Node.FlyTo(seat, flyTime, Ease.InQuart).Then(() => Pool_GameObj.RecycleGO(null, Node)));
    }

    public void On_Reuse(Template<Node> template) => Node.Active = true;

    public void On_Recycle()
    {
        Node.StopTweens();
        Node.Active = false;
    }
}
