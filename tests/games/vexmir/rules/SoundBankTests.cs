/*
 * Checks the clip lengths, in seconds, of one theme's sound bank, which is indexed by members of
 * three sound enums; the reel clips are reached by counting up from Reel1, so those five members
 * must stay consecutive.
 */
namespace Korvani.Game.Vexmir.Tests;

public class SoundBankTests
{
    [Fact]
    public void The_clips_last_as_long_as_the_game_waits_on_them()
    {
        var clips = VexmirThemes.JadeRiver.Sounds;

        Assert.Equal(50, clips.Count());
        Assert.Equal((0.6f, 8f), (clips[GameSoundEffect.Wintunes5].Length, clips[GameSoundEffect.Wintunes50000].Length));
        Assert.Equal(
            [5f, 7f, 9f, 1.5f],
            new[] { ButtonSoundEffect.March3, ButtonSoundEffect.March2, ButtonSoundEffect.March1, ButtonSoundEffect.Snd_End }
                .Select(clip => clips[clip].Length));
        Assert.Equal(2f, clips[VexmirGeneralSoundEffect.Snd_Trigger].Length);

        // Reels land 0.42 s apart, and a busy channel would drop the next one's tone.
        Assert.All(Enumerable.Range(0, 5), reel => Assert.InRange(clips[ButtonSoundEffect.Reel1 + reel].Length, 0.1f, 0.35f));
    }
}
