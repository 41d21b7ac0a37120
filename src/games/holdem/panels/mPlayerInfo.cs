namespace Korvani.Game.Holdem;

/// <summary>A seat as its view keeps it: who sits there, the chips left and in front, and the server's state.</summary>
public struct mPlayerInfo(int seat)
{
    public int ID = seat;
    public string Name = "";

    /// <summary>Chips left at the table; lowered locally by the seat's own calls, raises and all-ins.</summary>
    public float score;
    public int scoreShow;

    /// <summary>Chips in front of the seat in this betting round, summed from the bets shown.</summary>
    public int currBetScore;

    /// <summary>The server's bet of the seat in this round.</summary>
    public int currBetScoreShow;

    /// <summary>The seat's first bet of the hand, its blind or ante; 0 for none.</summary>
    public int bottomAnte;
    public TxHoldemLocationState currentState;

    public void UpdateInfo(TxHoldemPlayerInfo info)
    {
        Name = info.Name;
        currentState = info.CurrentState;
        currBetScoreShow = (int)info.CurrentAnte;
        if (currentState > TxHoldemLocationState.WaitStart && bottomAnte == 0)
        {
            bottomAnte = currBetScoreShow;
        }

        score = info.RemainCredit;
    }

    public void Reset() => (bottomAnte, currBetScore) = (0, 0);
}
