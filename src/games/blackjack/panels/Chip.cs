/*
 * Reports a choice by passing itself to ButtonControl, which enlarges it and relays chipValue.
 */
namespace Korvani.Game.BlackJack;

/// <summary>One chip of the selector.</summary>
public sealed class Chip : Component
{
    public event GeneralHandler<Chip>? OnChipSelected;

    public required int chipValue { get; init; }

    public void OnCheckChip() => OnChipSelected?.Invoke(this);
}
