using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>
/// The one-tap bets of a house-banked game's bottom panel: the minimum, the maximum or a double of the last bet, and a repeat.
/// A bet here may lock a multiple of the stake, which the credit must cover.
/// </summary>
public sealed class BetButtons : Component
{
    private string maxValueTxt = "";
    private string repeatValueTxt = "";
    private string doubleValueTxt = "";

    public required Button MinGrapButton { get; init; }

    public required Button MaxGrapButton { get; init; }

    public required Button RepeatGrapButton { get; init; }

    /// <summary>Shown behind the maximum button: as the maximum, then as a double.</summary>
    public required Image MaxLook { get; init; }

    public required Picture MaxPicture { get; init; }

    public required Picture DoublePicture { get; init; }

    /// <summary>The cover that blocks the panel while betting is closed.</summary>
    public required Node BetButtonGrap { get; init; }

    /// <summary>The prefix of the game's keys for "ButtonMax", "ButtonRepeat" and "ButtonDouble".</summary>
    public required string KeyPrefix { get; init; }

    /// <summary>Decides which of the three can be pressed, and labels them, for a new game.</summary>
    public void SetBetButton(float credit, float minBet, float maxBet, float lastBet, int maxOdds = 1)
    {
        MaxLook.Picture = MaxPicture;
        (MaxGrapButton.Caption.Text, RepeatGrapButton.Caption.Text) = (maxValueTxt, repeatValueTxt);
        foreach (var button in new[] { MinGrapButton, MaxGrapButton, RepeatGrapButton })
        {
            SetButtonInteractable(button, false);
        }

        if (credit < minBet * maxOdds)
        {
            return;
        }

        SetButtonInteractable(MinGrapButton, true);
        var doubled = 2 * lastBet;
        if (credit >= maxBet * maxOdds && (lastBet == 0 || doubled >= maxBet))
        {
            SetButtonInteractable(MaxGrapButton, true);
        }
        else if (lastBet > 0 && doubled < maxBet && doubled * maxOdds < credit)
        {
            SetButtonInteractable(MaxGrapButton, true);
            MaxGrapButton.Caption.Text = $"{doubleValueTxt} {doubled:G}";
            MaxLook.Picture = DoublePicture;
        }

        if (lastBet > 0 && credit >= lastBet * maxOdds)
        {
            SetButtonInteractable(RepeatGrapButton, true);
            RepeatGrapButton.Caption.Text = $"{repeatValueTxt} {lastBet:G}";
        }
    }

    /// <summary>What the maximum button bets: twice the last bet while the credit covers it and it is below the maximum.</summary>
    public static float MaxOrDouble(float lastBet, float credit, float maxBet) =>
        lastBet > 0 && credit - 2 * lastBet >= 0 && 2 * lastBet < maxBet ? 2 * lastBet : maxBet;

    /// <summary>An unpressable button takes the house's disabled look.</summary>
    public static void SetButtonInteractable(Button button, bool value) => button.Interactive = value;

    protected override void OnStart()
    {
        maxValueTxt = LocalizationManager.GetText($"{KeyPrefix}ButtonMax");
        repeatValueTxt = LocalizationManager.GetText($"{KeyPrefix}ButtonRepeat");
        doubleValueTxt = LocalizationManager.GetText($"{KeyPrefix}ButtonDouble");
    }
}
