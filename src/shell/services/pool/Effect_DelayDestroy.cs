using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Destroys its node some time after it starts.</summary>
public sealed class Effect_DelayDestroy : Component
{
    public float delay { get; set; } = 1;

    protected override void OnStart() => Node.Destroy(delay);
}
