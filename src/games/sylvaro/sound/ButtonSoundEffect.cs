namespace Korvani.Game.Sylvaro;

/// <summary>The clips of the button channel, by their place in it.</summary>
public enum ButtonSoundEffect
{
    /// <summary>A reel lands with the scatter in view, one rising tone for each reel from the left.</summary>
    Reel1,
    Reel2,
    Reel3,
    Reel4,
    Reel5,

    /// <summary>The marches of the coin shower, from the longest.</summary>
    March1,
    March2,
    March3,
    Button_Start,

    /// <summary>The multiplier's steps, from the lowest.</summary>
    Bet1,
    Bet2,
    Bet3,
    Bet4,
    Bet5,
    End,
}
