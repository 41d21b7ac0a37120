/*
 * Turns the jackpot messages of the game flow into the amounts on the meters. A message either
 * sets an amount at once or gives that pool's wheel a distance to run; the wheel then turns by
 * itself, and each pass from 9 to 0 adds a tenth here. Each redraw of an amount first writes it,
 * with the current bet base, into the shared pools. The playing states switch the wheels on and
 * off, and Finish brings up figures that were held back.
 */
namespace Korvani.Game.Corvanda;

/// <summary>
/// Keeps the four pools as the player sees them, which is what a jackpot pays. They creep up towards the server's figures,
/// and one that was won keeps its amount until the win has been shown.
/// </summary>
public sealed class JpDataControl : Component
{
    /// <summary>A pool that is further than this behind the server jumps.</summary>
    private const float LongestCreep = 1;
    private const float Carry = 0.1f;

    private readonly JackpotPools pools = SlotsGlobalData.GetInstance().Pools;
    /// <summary>
    /// The amount each pool has reached here. After a fall it already holds the new figure while
    /// the meter still shows the old one.
    /// </summary>
    private readonly Dictionary<JpType, float> jpWinAddScore = JackpotPools.All.ToDictionary(jackpot => jackpot, _ => 0f);
    private bool hasEneterJp;
    /// <summary>
    /// True until the first message that parses, so that the pools jump from 0 to the server's
    /// figures.
    /// </summary>
    private bool isUpdate = true;

    public required IReadOnlyDictionary<JpType, PoolMeter> Meters { get; init; }

    private ButtonControl buttonControl => field ??= Scenes.Require<ButtonControl>();

    private SlotsGameflow gameflow => field ??= Scenes.Require<SlotsGameflow>();

    protected override void OnStart()
    {
        buttonControl.OnGameBtnClicked += OnGameBtnClicked;
        gameflow.OnUpdateGamePlayingState += OnUpdateGamePlayingState;
        gameflow.OnUpdateJpData += OnReceiveUpdateJpData;
        foreach (var (jackpot, meter) in Meters)
        {
            meter.Wheel.OnValueUpdated += () => OnValueUpdated(jackpot);
        }

        UpdateJpData();
        ShowLocks();
    }

    private void OnReceiveUpdateJpData(string jackpotStr)
    {
        if (JackpotPools.ParseAccumulated(jackpotStr) is not { } accumulated)
        {
            Log.Error("data length error");
            return;
        }

        foreach (var (jackpot, value) in accumulated)
        {
            Follow(jackpot, value);
        }

        isUpdate = false;
    }

    /// <summary>
    /// With 12.30 reached, a report of 12.75 gives the wheel 0.45 to run, while 14.00 is a rise of
    /// 1.70 and is set at once.
    /// </summary>
    private void Follow(JpType jackpot, float accumulated)
    {
        var rise = accumulated - jpWinAddScore[jackpot];
        if (isUpdate || rise > LongestCreep)
        {
            jpWinAddScore[jackpot] = accumulated;
            UpdateJpData(jackpot);
            return;
        }

        Meters[jackpot].Wheel.SetTargetValue(Money.Round(rise));
        // The wheel takes a negative target as 0 and stands still. The lower figure is stored
        // without a redraw, and waits for Finish.
        if (rise < 0)
        {
            jpWinAddScore[jackpot] = accumulated;
            hasEneterJp = true;
        }
    }

    private void OnValueUpdated(JpType jackpot)
    {
        // The wheel of a locked pool may still turn, but its tenths are not counted.
        if (!GoldLevel.Locks(buttonControl.goldCount, jackpot))
        {
            jpWinAddScore[jackpot] += Carry;
            UpdateJpData(jackpot);
        }
    }

    private void OnGameBtnClicked(ButtonType button)
    {
        ShowLocks();
        if (button == ButtonType.BetAdd)
        {
            UpdateJpData();
        }
    }

    private void OnUpdateGamePlayingState(GamePlayingState state)
    {
        if (state == GamePlayingState.StartRoll)
        {
            // The flag is only added to, as a fall noted before this spin must still be shown at
            // Finish.
            hasEneterJp |= gameflow.hasWinFuzi;
            TurnWheels(!gameflow.hasWinFuzi);
        }
        else if (state == GamePlayingState.Finish && hasEneterJp)
        {
            hasEneterJp = false;
            UpdateJpData();
        }
    }

    private void TurnWheels(bool isOn)
    {
        foreach (var meter in Meters.Values)
        {
            if (isOn)
            {
                meter.Wheel.StartRoll();
            }
            else
            {
                meter.Wheel.StopScroll();
            }
        }
    }

    private void ShowLocks()
    {
        foreach (var (jackpot, meter) in Meters)
        {
            meter.ShowLock(GoldLevel.Locks(buttonControl.goldCount, jackpot));
        }
    }

    private void UpdateJpData()
    {
        foreach (var jackpot in JackpotPools.All)
        {
            UpdateJpData(jackpot);
        }
    }

    private void UpdateJpData(JpType jackpot)
    {
        pools.Set(jackpot, jpWinAddScore[jackpot], buttonControl.betBaseValue);
        Meters[jackpot].Show(pools[jackpot]);
    }
}
