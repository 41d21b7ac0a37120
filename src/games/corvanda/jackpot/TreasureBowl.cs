/*
 * Shows one of a list of fill pictures and plays the bowl's animations. Open is a coroutine that
 * forces the fullest picture, pours coins and returns shortly before the animation ends.
 */
namespace Korvani.Game.Corvanda;

/// <summary>The bowl above the reels. It fills as wilds send it coins, and bursts open when a jackpot is won.</summary>
public sealed class TreasureBowl : Component
{
    public const string Resting = "Rest";
    public const string Swaying = "Sway";
    public const string Opening = "Open";

    private const float SoundShare = 0.8f;
    private const float EndShare = 0.97f;
    private const float CoinsPerSecond = 60;

    public required Image treasurebowlImg { get; init; }

    /// <summary>From nearly empty to heaped.</summary>
    public required IReadOnlyList<Picture> bowlSprList { get; init; }

    public required Animator bowlAni { get; init; }

    public required Particles Coins { get; init; }

    private SlotsSoundManager soundManager => field ??= Scenes.Require<SlotsSoundManager>();

    public void UpdatebowlState(int state)
    {
        bowlAni.Play(Resting);
        // States past the last picture keep the heaped bowl: with 5 pictures, state 7 shows index
        // 4. The state must not be negative.
        treasurebowlImg.Picture = bowlSprList[Math.Min(state, bowlSprList.Count - 1)];
    }

    public void PlayBowlAni() => bowlAni.Play(Swaying);

    public IEnumerator<Wait> Open()
    {
        treasurebowlImg.Picture = bowlSprList[^1];
        bowlAni.Play(Opening);
        Coins.Rate = CoinsPerSecond;
        // Runs beside the wait below: for a length of 2 seconds, the sound comes at 1.6 and the
        // coins stop at 1.94.
        After(bowlAni.Length * SoundShare, () => soundManager.PlayOneShot(GameSoundEffect.WinJp));
        yield return Wait.Seconds(bowlAni.Length * EndShare);
        Coins.Rate = 0;
    }
}
