/*
 * Puts the table's stakes on screen and turns taps into bets. Stakes holds the figures, while the
 * spots and labels only show copies, so each change goes to Stakes first and is then read back. A
 * tap travels from BetSpot through OnBetSpotClicked to Stakes.Place. Init has to run for a table
 * before its limits, odds and chip values are right. At the end of a hand, StopBetAndCalWin yields
 * the payout that ShowBetResult then plays out.
 */
namespace Korvani.Game.Baccarat;

/// <summary>The betting panel: the spots, the chips, the credit texts, and the buttons' faces that follow the stakes.</summary>
public sealed class BetControl : Component
{
    private const float ResultSeconds = 2;
    private const int BigTableMinimum = 100;

    /// <summary>
    /// Needs a value for every chip in ChipSelect, whose Init indexes this list by chip id;
    /// BigChips is bound by the same rule.
    /// </summary>
    private static readonly float[] SmallChips = [1, 5, 10, 50, 100];
    private static readonly float[] BigChips = [10, 20, 50, 100, 500];
    private static readonly Color CommissionOn = Color.Bytes(33, 146, 237);
    private static readonly Color CommissionOff = Color.Bytes(136, 233, 24);

    public required IReadOnlyList<BetSpot> betSpots { get; init; }

    public required ChipSelect chipSelect { get; init; }

    public required Label BetText { get; init; }

    public required Label WinText { get; init; }

    public required Label CreditText { get; init; }

    public required Button RebetUndoButton { get; init; }

    public required Button CommissionButton { get; init; }

    public required AudioChannel Audio { get; init; }

    public Stakes Stakes { get; } = new();

    public float BetCredit => Stakes.BetCredit;

    public bool AllowBet
    {
        get => Stakes.AllowBet;
        set => Stakes.AllowBet = value;
    }

    public bool hasCommission
    {
        get => Stakes.HasCommission;
        set => Stakes.HasCommission = value;
    }

    public void Init(BaccaratDealerInfo table)
    {
        // Comes first, since the limits and odds handed to the spots below are read from Stakes.
        Stakes.Init(table);
        foreach (var spot in betSpots)
        {
            spot.Init(Stakes.LimitsOf(spot.SpotType), Stakes.OddsOf(spot.SpotType));
        }

        // A minimum of 100 already gets the big chips, 10 to 500; 99 still gets 1 to 100.
        chipSelect.Init(table.BaccaratMinBet >= BigTableMinimum ? BigChips : SmallChips);
        UpdateCommissionState();
        UpdateCreditNumbers();
    }

    public void UpdateCommissionState()
    {
        CommissionButton.Caption.Text = LocalizationManager.GetText(hasCommission ? "Baccarat.HasCommission" : "Baccarat.NoCommission");
        CommissionButton.Face.Shade = hasCommission ? CommissionOn : CommissionOff;
        var banker = SpotOf(BetSpotType.Banker);
        // Banker's printed odds are read again because the commission setting may have changed
        // them; the other spots keep their text.
        banker.Init(Stakes.LimitsOf(BetSpotType.Banker), Stakes.OddsOf(BetSpotType.Banker));
    }

    public void UpdatePlayerCredit(float credit)
    {
        Stakes.PlayerCredit = credit;
        UpdateCreditNumbers();
    }

    public void UpdateCreditNumbers()
    {
        BetText.Text = Money.Text(Stakes.BetCredit);
        WinText.Text = Money.Text(Stakes.WinCredit);
        CreditText.Text = Money.Text(Stakes.Remaining);
        RebetUndoButton.Caption.Text = LocalizationManager.GetText(Stakes.BetCredit != 0 ? "Baccarat.Undo" : "Baccarat.ReBet");
    }

    public float GetSpotBetCredit(BetSpotType spot) => Stakes[spot];

    public void ClearAllBet()
    {
        Stakes.ClearAllBet();
        Audio.PlayOneShot(TableSounds.ChipsLost);
        ShowStakes();
    }

    public void UndoLastBet()
    {
        Stakes.UndoLastBet();
        ShowStakes();
    }

    public void RebetAll()
    {
        // When Stakes refuses, the spots and texts stay as they are.
        if (Stakes.RebetAll())
        {
            ShowStakes();
        }
    }

    /// <summary>Closes the betting and pays the hand.</summary>
    public HandPayout StopBetAndCalWin(GameResult hand) => Stakes.StopBetAndCalWin(hand);

    /// <summary>Lights the won spots, shows their returns, and sweeps the table.</summary>
    public IEnumerator<Wait> ShowBetResult(HandPayout payout)
    {
        // Any return counts as won here, whatever IsWin says, and a hand can be both: returns of
        // 100 and 0 play the lost sound at once and the won sound two seconds later.
        var (won, lost) = (payout.Spots.Any(spot => spot.Return > 0), payout.Spots.Any(spot => spot.Return == 0));
        foreach (var spot in payout.Spots)
        {
            SpotOf(spot.Spot).ShowResult(spot);
        }

        if (lost)
        {
            Audio.PlayOneShot(TableSounds.ChipsLost);
        }

        yield return Wait.Seconds(ResultSeconds);
        if (won)
        {
            Audio.PlayOneShot(TableSounds.ChipsWon);
        }

        foreach (var spot in betSpots)
        {
            // Fades the chips off the felt only; Stakes keeps its figures until Collect.
            spot.BetCredit = 0;
        }

        yield return Wait.Seconds(ResultSeconds);
        // Drawn before Collect, so the texts show the hand's figures; whatever Collect alters
        // appears at the next update.
        UpdateCreditNumbers();
        Stakes.Collect();
    }

    /// <summary>Test play: a chip on Banker, as a tap would place it.</summary>
    public void AutoBetInTest() => SpotOf(BetSpotType.Banker).OnClicked();

    protected override void OnCreate()
    {
        foreach (var spot in betSpots)
        {
            // Attached once here and not in Init, which runs per table; otherwise one tap would
            // place several stakes after a table change.
            spot.OnBetSpotClicked += OnBetSpotClicked;
        }
    }

    private void OnBetSpotClicked(BetSpot spot)
    {
        // A refused stake leaves chip, texts and sound untouched.
        if (Stakes.Place(spot.SpotType, chipSelect.SelectingChipValue))
        {
            spot.BetCredit = Stakes[spot.SpotType];
            UpdateCreditNumbers();
            Audio.PlayOneShot(TableSounds.Stake);
        }
    }

    private void ShowStakes()
    {
        foreach (var spot in betSpots)
        {
            // A spot back at zero fades its chip out; any other amount creates or updates it.
            spot.BetCredit = Stakes[spot.SpotType];
        }

        UpdateCreditNumbers();
    }

    /// <summary>
    /// Throws when no spot has the type, so betSpots must cover Banker and every spot a payout
    /// names.
    /// </summary>
    private BetSpot SpotOf(BetSpotType type) => betSpots.First(spot => spot.SpotType == type);
}
