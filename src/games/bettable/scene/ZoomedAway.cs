namespace Korvani.Game.RSF;

/// <summary>
/// Takes a standing board off the table while the camera is zoomed to the bet spots, where the board would stand half out
/// of the view, under the lobby button; it is back as soon as the camera leaves.
/// </summary>
public sealed class ZoomedAway : Component
{
    private bool? shown;

    public required GameCameraControl Control { get; init; }

    /// <summary>The board's face, drawn on its standing plane; it is only made clear, as the components on it keep running.</summary>
    public required Node Board { get; init; }

    /// <summary>The board's plane with its back, and whatever stands in front of it.</summary>
    public required IReadOnlyList<SpaceNode> Standing { get; init; }

    protected override void OnAnimate()
    {
        var show = Control.State != CameraState.CameraToBetSpot;
        if (shown == show)
        {
            return;
        }

        Board.Alpha = show ? 1 : 0;
        foreach (var node in Standing)
        {
            node.Active = show;
        }

        shown = show;
    }
}
