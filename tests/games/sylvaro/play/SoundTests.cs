/*
 * Records the sounds that the audio channels start while scripted rounds are played, and compares
 * them with the machine's own clip tables. One list, heard, serves the whole test and is cleared
 * before each scene, so the scenes must run in this order. Symbol movement is checked alongside by
 * reading the animator states of the visible cells.
 */
namespace Korvani.Game.Sylvaro.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Presses_reel_stops_wins_symbols_marches_and_gamble_cards_are_heard_and_the_symbols_move()
    {
        using var machine = new Machine(credit: 1000);
        var (rig, play) = (machine.Rig, machine.Play);
        List<Sound> heard = [];
        foreach (var channel in Scenes.FindAll<AudioChannel>())
        {
            channel.Started += heard.Add;
        }

        var clips = rig.WaitFor<SylvaroSound>().Clips;
        // The enum's number is the index into the clip array, so the order of the enum and of the
        // clips must stay in step.
        Sound General(GeneralSoundEffect clip) => clips.musicGameGeneralSound[(int)clip];
        Sound Button(ButtonSoundEffect clip) => clips.musicGameButtonSound[(int)clip];

        // A spin that pays lines: the press, the reels' clicks and the tune of its size.
        play.Spin(SylvaroPlay.LinesWin);
        play.FinishRound();
        Assert.Contains(Button(ButtonSoundEffect.Button_Start), heard);
        Assert.Equal(5, heard.Count(sound => sound == General(GeneralSoundEffect.Reel_Click)));
        Assert.Contains(clips.musicGameWinSound[WinTunes.IndexOf(26.8f, 0.05f)], heard);

        // The scatter on the first three reels rises reel by reel and triggers its series.
        heard.Clear();
        play.Spin([.. SylvaroPlay.FreeGames, .. SylvaroPlay.BlankFreeGames(10)]);
        play.WaitFor(GameState.FreeGameSelect);
        // Keeping just the first five button clips drops the other sounds, so the order of the
        // three rising tones can be compared exactly.
        Assert.Equal(
            [Button(ButtonSoundEffect.Reel1), Button(ButtonSoundEffect.Reel2), Button(ButtonSoundEffect.Reel3)],
            heard.Where(sound => clips.musicGameButtonSound.Take(5).Contains(sound)));
        // The three reels with the scatter sound their own tones instead of the click, which
        // leaves two of the five clicks.
        Assert.Equal(2, heard.Count(sound => sound == General(GeneralSoundEffect.Reel_Click)));
        Assert.Contains(General(GeneralSoundEffect.Snd_Trigger), heard);
        Assert.Equal([true, true, true, false, false], Reels().Select(reel => Plays(reel, SylvaroReel.IngotAnimation)));
        play.FinishRound();

        // The title's own symbol calls out, and a win of thirty stakes marches at the first multiplier.
        heard.Clear();
        play.Spin(SylvaroPlay.TopWin);
        rig.WaitUntil(() => rig.Sees("CoinShower"), 60);
        Assert.Contains(General(GeneralSoundEffect.Vexmir), heard);
        Assert.Contains(Button(ButtonSoundEffect.March3), heard);
        Assert.All(Reels(), reel => Assert.True(Plays(reel, SylvaroReel.WildAnimation)));
        play.FinishRound();

        // A gamble won, then one lost.
        play.Spin(SylvaroPlay.LinesWin);
        // The same button steps the multiplier when no win is on offer, so the press has to wait
        // for the offer.
        rig.WaitUntil(() => machine.Play.Buttons.IsOfferingGamble && Machine.Data.isWinDigitAniSkip);
        rig.Click("Buttons/Gamble");
        play.WaitFor(GameState.Gamble);
        heard.Clear();
        // Luck 0 wins the colour with card 0, Hearts; luck 9999 loses it with card 2, Spades.
        foreach (var (luck, card) in new[] { (0, 0), (9999, 2) })
        {
            rig.WaitUntil(() => rig.CanClick("Gamble/Main/Red"));
            rig.ScriptDraws(luck, card);
            rig.Click("Gamble/Main/Red");
            // Waiting for the button to close keeps the next pass from taking it as ready while
            // this gamble is still being shown.
            rig.WaitUntil(() => !rig.CanClick("Gamble/Main/Red"));
            rig.WaitUntil(() => heard.Count > 0);
        }

        play.FinishRound();
        Assert.Equal([General(GeneralSoundEffect.GambleWin), General(GeneralSoundEffect.GambleLose)],
            heard.Where(sound => sound == General(GeneralSoundEffect.GambleWin) || sound == General(GeneralSoundEffect.GambleLose)));

        // Each multiplier step sounds its own tone.
        heard.Clear();
        // With no win waiting the presses step the multiplier from 1 to 2 and 3, and the exact
        // comparison allows no other sound.
        rig.Click("Buttons/Gamble");
        rig.Click("Buttons/Gamble");
        Assert.Equal([Button(ButtonSoundEffect.Bet2), Button(ButtonSoundEffect.Bet3)], heard);

        IReadOnlyList<SylvaroReel> Reels() => rig.WaitFor<SylvaroReelManager>().reelControl;
        // A reel counts as playing when at least one of its visible rows is in the state, since a
        // symbol need not fill the reel.
        static bool Plays(SylvaroReel reel, string state) => Enumerable.Range(0, ReelStrips.Rows).Any(row => reel[row].Animator.State == state);
    }
}
