namespace Korvani.Game.Baccarat;

/// <summary>One spot on the felt: its limits and odds, the chip that shows its stake, and a glow when it wins.</summary>
public sealed class BetSpot : Component
{
    private const float HighLightSeconds = 2;
    private const float ChipDiameter = 96;

    private Chip? chip;

    public required BetSpotType SpotType { get; init; }

    public required Label RangeText { get; init; }

    public required Label OddsText { get; init; }

    public required Node HighLight { get; init; }

    /// <summary>Where the chip lies.</summary>
    public required Node ChipPlace { get; init; }

    public required Button Button { get; init; }

    public event Action<BetSpot>? OnBetSpotClicked;

    /// <summary>The stake while betting, and the return while a hand is paid.</summary>
    public float BetCredit
    {
        get;
        set
        {
            field = value;
            if (value != 0)
            {
                chip ??= NewChip();
                chip.ChipValue = value;
            }
            else
            {
                chip?.FaidOut();
                chip = null;
            }
        }
    }

    public void Init(SpotLimits limits, float odds)
    {
        RangeText.Text = LocalizationManager.GetText("Baccarat.BetRange", limits.MinBet, limits.MaxBet);
        OddsText.Text = $"{odds}:1";
    }

    /// <summary>Lights a won spot, and lets its chip show the return, or go when there is none.</summary>
    public void ShowResult(SpotPayout payout)
    {
        if (payout.IsWin)
        {
            HighLight.Active = true;
            HighLight.Get<Animator>()?.Restart();
            After(HighLightSeconds, () => HighLight.Active = false);
        }

        BetCredit = payout.Return;
    }

    /// <summary>Raises the tap as though the player had made it.</summary>
    public void OnClicked() => OnBetSpotClicked?.Invoke(this);

    protected override void OnCreate() => Button.Clicked += OnClicked;

    private Chip NewChip()
    {
        var view = ChipView.Build(ChipPlace, "Chip", 0, ChipDiameter);
        view.Node.Scaled(1.4f).ScaleTo(1, 0.18f, Ease.OutBack);
        return view.Node.Attach(new Chip { View = view });
    }
}
