namespace Korvani.Game.BlackJack;

/// <summary>The bottom bet panel: chips, Help, Clear, the one-tap bets and Start. It slides away while a hand is played.</summary>
public sealed class ControlPanel_Bottom : Component
{
    public const string ShowState = "ControlPanel_Show";
    public const string HiddenTrigger = "Hidden";

    public required BetButtons Buttons { get; init; }

    public required Animator ani { get; init; }

    /// <summary>True closes betting: the cover blocks the panel.</summary>
    public void SetImageTaycastTarget(bool value) => Buttons.BetButtonGrap.Active = value;

    public void PlayAnimator(bool value)
    {
        if (value)
        {
            ani.Play(ShowState);
        }
        else
        {
            ani.Trigger(HiddenTrigger);
        }
    }
}
