namespace Korvani.Game.RSF;

/// <summary>Moves the table under the view to the pose that the camera holder asks for, in well under a second.</summary>
public sealed class TableCamera : Component
{
    private const float MoveSeconds = 0.7f;

    private CameraState? shown;

    public required GameCameraControl Control { get; init; }

    /// <summary>Where the table stands, and how large, in each pose.</summary>
    public required IReadOnlyDictionary<CameraState, (Vector2 At, float Scale)> Poses { get; init; }

    protected override void OnAnimate()
    {
        if (shown == Control.State)
        {
            return;
        }

        var (at, scale) = Poses[Control.State];
        if (shown is null)
        {
            (Node.Position, Node.Scale) = (at, new Vector2(scale));
        }
        else
        {
            Node.MoveTo(at, MoveSeconds, Ease.InOutQuad);
            Node.ScaleTo(scale, MoveSeconds, Ease.InOutQuad);
        }

        shown = Control.State;
    }
}
