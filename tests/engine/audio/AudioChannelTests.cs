/*
 * Checks how long a channel plays, and when it can be heard, against a stage advanced by hand in
 * frames of a tenth of a second. FramesPlaying advances the stage and counts frames until the
 * channel stops, while the mixer test pulls blocks of samples and looks for sound in them.
 * Mixer.Output is static, so Dispose clears it after each test.
 */
using System.Numerics;

namespace Tramello.Engine.Tests;

public sealed class AudioChannelTests : IDisposable
{
    private const double Frame = 0.1;

    /// <summary>
    /// Ten frames long at pitch 1, and five at pitch 2.
    /// </summary>
    private static readonly Sound OneSecond = new(1, s => s.Hit(Voice.Flute, length: 1));

    private readonly Stage stage = new([new Scene("Empty", _ => { })], new Vector2(1280, 720), TimeProvider.System, seed: 1);
    private readonly AudioChannel channel;

    public AudioChannelTests()
    {
        // One frame passes before Scenes.Root is used to hang the channel on.
        stage.Advance(Frame);
        channel = Scenes.Root.Child("Sound").Attach(new AudioChannel { Clip = OneSecond });
    }

    public void Dispose()
    {
        stage.Dispose();
        Mixer.Output = null;
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 5)]
    public void A_clip_or_one_shot_plays_for_its_length_by_the_clock_even_unheard(float pitch, int frames)
    {
        (channel.Pitch, channel.Mute) = (pitch, true);

        channel.Play();
        Assert.Equal(frames, FramesPlaying());

        channel.PlayOneShot(OneSecond);
        Assert.Equal(frames, FramesPlaying());
    }

    [Fact]
    public void A_paused_clip_goes_on_where_it_was_and_a_loop_switched_off_ends_its_pass()
    {
        channel.Play(OneSecond, loop: true);
        // Two whole passes of ten frames and three of the third, so seven are left once the loop
        // is switched off. The three frames spent paused must not count.
        Assert.Equal(23, FramesPlaying(most: 23));

        channel.Pause();
        Assert.False(channel.IsPlaying);
        stage.Advance(3 * Frame);
        channel.Play();
        channel.Loop = false;

        Assert.Equal(7, FramesPlaying());
    }

    [Fact]
    public void Sound_reaches_the_mixer_except_while_muted_or_paused_and_after_the_node_is_gone()
    {
        var mixer = Mixer.Output = new Mixer();
        channel.Play(OneSecond, loop: true);
        // Asks again for up to ten seconds, as the sound need not be ready for the first block
        // mixed.
        Assert.True(SpinWait.SpinUntil(IsHeard, TimeSpan.FromSeconds(10)));

        channel.Mute = true;
        Assert.False(IsHeard());
        channel.Mute = false;
        stage.SetPaused(true);
        Assert.False(IsHeard());
        stage.SetPaused(false);
        Assert.True(IsHeard());
        channel.Node.Destroy();
        Assert.False(IsHeard());

        bool IsHeard()
        {
            var block = new float[Sound.SampleRate / 10];
            mixer.Mix(block);
            // Only the second half of the block counts, so sound that dies away within the first
            // half is taken as silence.
            return block[(block.Length / 2)..].Any(sample => sample != 0);
        }
    }

    /// <summary>
    /// The limit ends the count for a loop, which would otherwise play for ever.
    /// </summary>
    private int FramesPlaying(int most = 100)
    {
        var frames = 0;
        for (; channel.IsPlaying && frames < most; frames++)
        {
            stage.Advance(Frame);
        }

        return frames;
    }
}
