namespace Korvani.Game.Common;

/// <summary>The flags of a house-banked game's betting that its flow reads and sets while it waits for the bet.</summary>
public interface IHouseBet
{
    /// <summary>What the player has put on the table; the wait does nothing until it is above 0.</summary>
    float Stake { get; }

    /// <summary>The bet countdown has been started for this game.</summary>
    bool openCountDown { get; set; }

    /// <summary>Betting is closed for this game.</summary>
    bool stopBet { get; }

    /// <summary>The stake is taken: the flow may deal.</summary>
    bool startGame { get; }

    /// <summary>Closes betting and starts the game with the stake on the table.</summary>
    IEnumerator<Wait> SetSwitchButtonPanel(int type);
}
