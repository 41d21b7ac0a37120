namespace Korvani.Game.Sangong;

/// <summary>The bottom panel: the chips that add to the ante, the one-tap bets, and the cover that closes them.</summary>
public sealed class ControlPanel_Bottom : Component
{
    public required BetButtons Buttons { get; init; }

    public required IReadOnlyList<Button> ChipButtons { get; init; }

    public void SetChipButtonInteractable(bool value)
    {
        foreach (var chip in ChipButtons)
        {
            chip.Interactive = value;
        }
    }

    /// <summary>True closes betting: the cover goes on and the chips can no longer be tapped.</summary>
    public void SetImageTaycastTarget(bool value)
    {
        Buttons.BetButtonGrap.Active = value;
        SetChipButtonInteractable(!value);
    }

    protected override void OnStart() => SetChipButtonInteractable(false);
}
