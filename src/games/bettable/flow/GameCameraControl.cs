namespace Korvani.Game.RSF;

/// <summary>Holds the pose that the table's camera moves to; the 3D view follows it.</summary>
public sealed class GameCameraControl : Component
{
    /// <summary>The pose asked for; the camera starts over the table.</summary>
    public CameraState State { get; set; } = CameraState.CameraToTable1;
}
