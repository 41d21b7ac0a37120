namespace Korvani.Game.RSF;

/// <summary>Glides the table's camera to the pose that the camera holder asks for, in well under a second.</summary>
public sealed class TableCamera : Component
{
    private const float MoveSeconds = 0.7f;

    private CameraState? shown;

    public required GameCameraControl Control { get; init; }

    public required SpaceCamera Camera { get; init; }

    /// <summary>Where the camera stands and looks in each pose.</summary>
    public required IReadOnlyDictionary<CameraState, CameraPose> Poses { get; init; }

    protected override void OnAnimate()
    {
        if (shown == Control.State)
        {
            return;
        }

        Camera.MoveTo(Poses[Control.State], shown is null ? 0 : MoveSeconds);
        shown = Control.State;
    }
}
