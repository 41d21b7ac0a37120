namespace Korvani.Game.Mahjong;

/// <summary>The settings of a hand and the counters of its results.</summary>
public sealed class RunningData
{
    private readonly int[] gameResultNumber = new int[Enum.GetValues<GameResultNumber>().Length];

    public PlayingState PlayingState { get; set; } = PlayingState.Pending;

    public MjDirection MultiHuLoser { get; set; } = MjDirection.DOWN;

    public int GameId { get; set; }

    public bool isAutoPlay { get; set; }

    public bool isPause { get; set; }

    public MahjongGameType GameType { get; set; } = MahjongGameType.FourPlayerPengGang;

    /// <summary>The unit of every payout.</summary>
    public int CreditBase { get; set; } = 10;

    /// <summary>The award horses a self-drawn winner chooses.</summary>
    public int HorseCount { get; set; } = 1;

    /// <summary>Per cent kept from every gain.</summary>
    public float Commission { get; set; } = 5;

    public int MinCreditForStart { get; set; } = 10;

    /// <summary>Seconds that a human choice may take.</summary>
    public int ActionTimeOut { get; set; } = 15;

    public void ResetGameResult() => Array.Clear(gameResultNumber);

    public int[] GetGameResults() => gameResultNumber;

    public void IncreaseGameResultNumber(GameResultNumber resultType, int inc) => gameResultNumber[(int)resultType] += inc;
}
