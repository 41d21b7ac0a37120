namespace Korvani.Game.Baccarat;

/// <summary>A banner over the table that says one thing and goes.</summary>
public sealed class Tip : Component
{
    public const float Seconds = 1.5f;
    public const float CreditSeconds = 3;

    public Label? Text { get; init; }

    /// <summary>A win-credit tip's amount.</summary>
    public Label? Amount { get; init; }

    public Tip Show(string? text = null, float seconds = Seconds)
    {
        if (text is not null)
        {
            Text?.Text = text;
        }

        Node.Destroy(seconds);
        return this;
    }
}
