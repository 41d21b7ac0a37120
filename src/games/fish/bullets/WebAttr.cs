namespace Korvani.Game.Fish;

/// <summary>A pooled net, cast where a bullet met a fish, that goes back to its pool after a moment.</summary>
public sealed class WebAttr : Component, IPoolObj
{
    private static readonly RoutineKey Fading = new();

    public required float disapperTime { get; init; }

    public required Animator Look { get; init; }

    public Template<Node>? Template { get; set; }

    public void Cast(bool isOwn)
    {
        Look.Play(isOwn ? BulletLooks.Own : BulletLooks.Other);
        CancelDelayed(Fading);
        After(disapperTime, DestroyWeb, Fading);
    }

    public void On_Reuse(Template<Node> template) => Node.Active = true;

    public void On_Recycle() => Node.Active = false;

    private void DestroyWeb() => Pool_GameObj.RecycleGO(null, Node);
}
