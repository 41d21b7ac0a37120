namespace Korvani.Game.Holdem;

/// <summary>
/// The table the player is at, or previews, as the last table state gave it: settings, seats, common cards and the pot
/// in the middle, which leaves out the bets still in front of the seats.
/// </summary>
public struct TexasTable
{
    public long Id;
    public int SmallBlind;
    public int bigBlind;
    public int MaxBuyIn;
    public int ThinkTime;
    public int MaxPlayerCount;

    /// <summary>The own seat; -1 while watching or in the lobby.</summary>
    public int mainLocID;

    /// <summary>The small blind of the running hand; below 0 for none.</summary>
    public int smallBlindLoc;
    public int thinkingLocID;

    /// <summary>Seconds left of the running turn; 0 means a turn that starts now runs its full time.</summary>
    public int RemainThinkTime;
    public int PoolCreditShow;
    public TxHoldemPlayerInfo[]? PlayerInfos;
    public int[]? CommonCards;
    public List<long> emptyLocList;

    public TexasTable()
    {
        mainLocID = -1;
        smallBlindLoc = -1;
        emptyLocList = [];
    }

    public void InitTableInfo(TxHoldemTableInfo info, bool isSetID)
    {
        if (isSetID)
        {
            Id = info.Id;
        }

        SmallBlind = info.SmallBlind;
        bigBlind = 2 * info.SmallBlind;
        MaxBuyIn = info.MaxBuyIn;
        ThinkTime = info.ThinkTime;
        MaxPlayerCount = info.MaxPlayerCount;
    }

    public void Update(
        TxHoldemPlayerInfo[]? playerInfos, int[]? commonCards, int smallBlindLoc, float poolCredits, int thinkingLocation, int remainThinkTime)
    {
        CommonCards = commonCards;
        PlayerInfos = playerInfos;
        PoolCreditShow = (int)poolCredits;
        emptyLocList = [];
        if (playerInfos is null)
        {
            Log.Info("PlayerInfos = null");
        }
        else
        {
            for (var seat = 0; seat < playerInfos.Length; seat++)
            {
                switch (playerInfos[seat].CurrentState)
                {
                    case TxHoldemLocationState.NoPlayer or TxHoldemLocationState.FoldedAndLeave:
                        emptyLocList.Add(seat);
                        break;
                    case TxHoldemLocationState.WaitStart:
                        break;
                    default:
                        // Folded seats count too: their bets of this round are still in front of them.
                        PoolCreditShow -= (int)playerInfos[seat].CurrentAnte;
                        break;
                }
            }
        }

        this.smallBlindLoc = smallBlindLoc;
        thinkingLocID = thinkingLocation;
        RemainThinkTime = remainThinkTime;
    }

    public void Reset() => mainLocID = -1;
}
