/*
 * Shows one table as a row of labels in its tab's colour and reports clicks to the list that made
 * it. The list calls Init once after instantiating the item, subscribes to OnClick, and later
 * switches the highlight through SetHighLightState; the item itself does not know whether it is
 * selected.
 */
namespace Korvani.Game.Baccarat;

/// <summary>One table in the list: its number, its three ranges of stakes and whether it squeezes.</summary>
public sealed class DealerSelectItem : Component
{
    public required Label BaccaratRange { get; init; }

    public required Label PairRange { get; init; }

    public required Label ScoreRange { get; init; }

    public required Label Squeeze { get; init; }

    public required Label Number { get; init; }

    public required Node HighLight { get; init; }

    public required Button Button { get; init; }

    public int Id { get; private set; }

    public event Action<DealerSelectItem>? OnClick;

    public void Init(BaccaratDealerInfo table, Color colour)
    {
        Id = table.Id;
        BaccaratRange.Text = LocalizationManager.GetText("Baccarat.BaccaratBetRange", table.BaccaratMinBet, table.BaccaratMaxBet);
        PairRange.Text = LocalizationManager.GetText("Baccarat.PairBetRange", table.PairMinBet, table.PairMaxBet);
        ScoreRange.Text = LocalizationManager.GetText("Baccarat.ScoreBetRange", table.ScoreMinBet, table.ScoreMaxBet);
        Squeeze.Text = LocalizationManager.GetText(table.CanSqueeze ? "Baccarat.SqueezeYes" : "Baccarat.SqueezeNo");
        Number.Text = $"#{table.Id}";
        // The style is replaced by a copy with a new colour, so each label keeps its own size and
        // weight.
        foreach (var text in (Label[])[BaccaratRange, PairRange, ScoreRange, Squeeze, Number])
        {
            text.Style = text.Style with { Color = colour };
        }
    }

    public void SetHighLightState(bool isLit) => HighLight.Active = isLit;

    /// <summary>
    /// OnClick is read at the moment of the click, so handlers added after creation are still
    /// called.
    /// </summary>
    protected override void OnCreate() => Button.Clicked += () => OnClick?.Invoke(this);
}
