using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Gives its node back to a pool some time after it starts, switched off and out of sight.</summary>
public sealed class RecycleDelay : Component
{
    private static readonly Vector2 ParkingPlace = new(1000, 1000);

    public float delay { get; set; } = 1;

    public required Template<Node> Template { get; init; }

    protected override void OnStart() => After(delay, Recycle);

    private void Recycle()
    {
        Pool_GameObj.RecycleGO(Template, Node);
        Node.Active = false;
        Node.WorldPosition = ParkingPlace;
        Remove();
    }
}
