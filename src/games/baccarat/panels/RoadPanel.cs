namespace Korvani.Game.Baccarat;

/// <summary>The roads of the table the player sits at, over the table, with a button back to it.</summary>
public sealed class RoadPanel : Component
{
    public required GameRoute Route { get; init; }

    public required Button ReturnButton { get; init; }
}
