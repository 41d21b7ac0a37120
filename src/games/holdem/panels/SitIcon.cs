namespace Korvani.Game.Holdem;

/// <summary>The chair's sign that a seat is free; its hidden text carries the seat number that a tap asks for.</summary>
public sealed class SitIcon : Component
{
    public required Button Button { get; init; }

    public required Label SeatText { get; init; }
}
