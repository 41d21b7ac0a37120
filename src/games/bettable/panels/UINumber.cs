using System.Globalization;

namespace Korvani.Game.RSF;

/// <summary>One figure of the numbers panel, with a glow that can be shown for a while.</summary>
public sealed class UINumber : Component
{
    private static readonly RoutineKey Glowing = new();

    public required Label ValueText { get; init; }

    public required Node HighLight { get; init; }

    /// <summary>At most two decimals, without trailing zeros or group separators: 0, 0.7, 12.35, 1500.</summary>
    public static string Text(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    public void UpdateNumber(float value) => ValueText.Text = Text(value);

    public void ShowHighLight(float seconds) => Run(Glow(seconds), Glowing);

    protected override void OnCreate() => HighLight.Active = false;

    private IEnumerator<Wait> Glow(float seconds)
    {
        HighLight.Active = true;
        yield return Wait.Seconds(seconds);
        HighLight.Active = false;
    }
}
