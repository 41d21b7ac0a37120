namespace Korvani.Game.Sylvaro;

/// <summary>The bet of the next spin and the stake and win of the running one.</summary>
public sealed class BetInfo
{
    /// <summary>The coins a multiplier step adds to fifty lines with the extra bet.</summary>
    public const int ExtraCoins = 10;

    public int betLinesCount { get; private set; } = PayLines.Count;

    /// <summary>Coins per line: the multiplier.</summary>
    public float betPerLineValue { get; private set; } = 1;

    /// <summary>The stake of the next spin in money, once <see cref="PriceAt"/> has priced the coins.</summary>
    public float needBet { get; private set; } = PayLines.Count;

    /// <summary>The stake of the next spin in coins.</summary>
    public float needBetBackUp { get; private set; } = PayLines.Count;

    /// <summary>Money staked in the running spin; 0 when none is running.</summary>
    public float totalBet { get; set; }

    /// <summary>The win of the running spin or gamble, in money.</summary>
    public float totalWin { get; set; }

    public bool isBetExtra { get; private set; }

    /// <summary>The multiplier: 1, 2, 3, 5 or 8.</summary>
    public int betBaseValue { get; set; } = 1;

    public BetLinesType betLinesType { get; private set; } = BetLinesType.Lines50;

    public void CheckNeedBet(int lineCount)
    {
        betLinesCount = lineCount;
        isBetExtra = false;
        betPerLineValue = betBaseValue;
        needBet = needBetBackUp = lineCount * betBaseValue;
        betLinesType = lineCount switch
        {
            1 => BetLinesType.Line1,
            10 => BetLinesType.Lines10,
            20 => BetLinesType.Lines20,
            30 => BetLinesType.Lines30,
            50 => BetLinesType.Lines50,
            _ => betLinesType,
        };
    }

    public void Bet50Extra()
    {
        betLinesCount = PayLines.Count;
        isBetExtra = true;
        betLinesType = BetLinesType.Lines50Extra;
        betPerLineValue = betBaseValue;
        needBet = needBetBackUp = betBaseValue * ExtraCoins + betBaseValue * PayLines.Count;
    }

    /// <summary>Takes a line count as the server records it, where 60 stands for the extra bet.</summary>
    public void ChooseRecordedLines(int lineCount)
    {
        if (lineCount == FreeGamePowerOff.ExtraLineCount)
        {
            Bet50Extra();
        }
        else
        {
            CheckNeedBet(lineCount);
        }
    }

    /// <summary>Applies the multiplier again to the kind of bet chosen.</summary>
    public void Reapply()
    {
        if (isBetExtra)
        {
            Bet50Extra();
        }
        else
        {
            CheckNeedBet(betLinesCount);
        }
    }

    /// <summary>Turns the coins into the stake in money, to the cent, at a credit value.</summary>
    public void PriceAt(float creditValue) => needBet = Money.Round(needBetBackUp * creditValue);

    /// <summary>The part of a stake that buys no lines.</summary>
    public float ExtraPart(float creditValue) => isBetExtra ? betPerLineValue * ExtraCoins * creditValue : 0;
}
