/*
 * Waits out a delay, plays the win sound and pops up a plate that rocks until its node is
 * destroyed.
 */
using System.Globalization;

namespace Korvani.Game.Fish;

/// <summary>A seat's big-win plate: the win of a fish of odds 50 or more, rocking for three seconds.</summary>
public sealed class KillHighScoreEffect : Component
{
    private const float Duration = 3;
    private const float Rock = 8;

    public required Template<Label> GO_EfBackground { get; init; }

    public void Show(float num, float delay) => Run(EffectProcessing(num, delay));

    private IEnumerator<Wait> EffectProcessing(float num, float delay)
    {
        yield return Wait.Seconds(delay);
        Scenes.Require<GameRunningData>().PlaySound(GameSoundEffect.BigFish_Win);
        var plate = GO_EfBackground.Instantiate(Node);
        // A win of 0 shows the localized free-game text; any other is written with a decimal point
        // whatever the device's language.
        plate.Text = num != 0 ? num.ToString(CultureInfo.InvariantCulture) : LocalizationManager.GetText("Nalvio.FreeGame");
        // The label's parent is what scales, rocks and is destroyed, so frame and text go
        // together.
        var rocking = plate.Node.Parent!;
        rocking.Scale = new Vector2(0.3f);
        rocking.ScaleTo(1, 0.35f, Ease.OutBack);
        rocking.Tween(0.27f, t => rocking.Rotation = Rock * t, Ease.InOutSine).PingPong();
        yield return Wait.Seconds(Duration);
        rocking.Destroy();
    }
}
