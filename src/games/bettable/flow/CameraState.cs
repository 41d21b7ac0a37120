namespace Korvani.Game.RSF;

/// <summary>The camera's poses over a bet table.</summary>
public enum CameraState
{
    /// <summary>Close over the spots, for betting.</summary>
    CameraToBetSpot = 0,
    CameraToTable1 = 1,

    /// <summary>Over the wheel or the shaker.</summary>
    CameraToSaiZhong = 2,
    CameraToTable2 = 3,

    /// <summary>The whole table, in the 4:3 layout.</summary>
    CameraToTableN = 4,
}
