/*
 * Swaps the sea's picture under cover of a wave. Sweep runs ChangeNextBG, which puts the new
 * picture in place through NewBG, waits three seconds, then removes the fish, the wave and the old
 * picture. SetNextBgIndex chooses what the next sweep shows.
 */
namespace Korvani.Game.Fish;

/// <summary>Shows the sea's background, and before each tide sweeps the next one in behind a wave.</summary>
public sealed class BgManager : Component
{
    private const float SweepSeconds = 3;

    private FishGenerator fishGenerator = null!;
    private Node? waveObj;

    public required Picture[] bgSprList { get; init; }

    public required Image mCurrentBG { get; init; }

    public required Image mNextBG { get; init; }

    public required Template<Node> Template_Wave { get; init; }

    public int currentBGIdx { get; private set; }

    public int startBgIndex { get; private set; }

    public static float useTime => 2.8f;

    public void SetCurrBgIndex(int bgIndex)
    {
        if (bgIndex >= 0 && bgIndex < bgSprList.Length)
        {
            currentBGIdx = bgIndex;
            mCurrentBG.Picture = bgSprList[bgIndex];
        }
    }

    public void SetNextBgIndex(int bgIndex) => startBgIndex = bgIndex;

    public void Sweep() => Run(ChangeNextBG());

    public void NewBG(int bgIdx)
    {
        // The outgoing picture moves to mNextBG and stays visible there while mCurrentBG already
        // takes the new one.
        mNextBG.Picture = bgSprList[currentBGIdx];
        mNextBG.Node.Active = true;
        var count = bgSprList.Length;
        // A negative index draws at random; others wrap, so 7 of 5 pictures gives 2.
        currentBGIdx = bgIdx < 0 ? Scenes.Require<RandGenerator>().GetNumRang(0, count) : ((bgIdx % count) + count) % count;
        mCurrentBG.Picture = bgSprList[currentBGIdx];
        waveObj ??= Template_Wave.Instantiate(Node);
    }

    protected override void OnStart()
    {
        fishGenerator = Scenes.Require<FishGenerator>();
        mNextBG.Node.Active = false;
    }

    private IEnumerator<Wait> ChangeNextBG()
    {
        NewBG(startBgIndex);
        // Moves on by one for the next sweep: with 5 pictures, 4 leads to 0, and -1 also leads to
        // 0 after its random draw.
        startBgIndex = (startBgIndex + 1) % bgSprList.Length;
        yield return Wait.Seconds(SweepSeconds);
        fishGenerator.KillAllImmediate();
        waveObj?.Destroy();
        waveObj = null;
        mNextBG.Node.Active = false;
    }
}
