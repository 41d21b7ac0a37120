using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Removes an effect once the animator on its node has played its present clip.</summary>
public sealed class AnimPlayOnce : Component
{
    /// <summary>The share of the clip's length to wait.</summary>
    public float ratio { get; init; } = 1;

    protected override void OnStart() => Node.Destroy(Node.Get<Animator>()!.Length * ratio);
}
