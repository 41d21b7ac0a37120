/*
 * Renders sounds to samples and measures them directly: length, peak, silence at both ends, pitch
 * by counting waves, and how smoothly a loop joins. No sound device or clock takes part, as Render
 * hands back the whole clip.
 */
namespace Tramello.Engine.Tests;

public sealed class SynthesiserTests
{
    [Fact]
    public void Every_voice_gives_a_clip_of_the_stated_length_and_peak_that_starts_and_ends_in_silence()
    {
        // Reads the static properties of type Voice by reflection, so a voice added as such a
        // property is tested without a change here.
        var voices = typeof(Voice).GetProperties().Where(p => p.PropertyType == typeof(Voice))
            .Select(p => (Voice)p.GetValue(null)!);
        Assert.All(voices, voice =>
        {
            // The gain of 9 and a hit at 2 seconds, past the half-second end, must alter neither
            // the peak nor the length.
            var sound = new Sound(0.5f, s => s.Hit(voice, gain: 9).Notes(voice, "1,, 6'''", 0.1f).Hit(voice, at: 2).Reverb());

            var samples = sound.Render();

            Assert.Equal(Sound.SampleRate / 2, samples.Length);
            // Widened to double first, as Math.Abs throws for the lowest short.
            Assert.Equal(0.7, samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue, 0.01);
            Assert.Equal((0, 0), (samples[0], samples[^1]));
            Assert.Equal(samples, sound.Render());
        });
    }

    /// <summary>
    /// A beat is half a second. In "0 36" the rest fills the first, and 3 and 6 share the second,
    /// so at 0.78 the 6 begun at 0.75 sounds.
    /// </summary>
    [Theory]
    [InlineData("6 1'", 0.1f, 440)]
    [InlineData("6 1'", 0.6f, 523)]
    [InlineData("6, | -", 0.6f, 220)]
    [InlineData("0 36", 0.78f, 440)]
    [InlineData("6 0", 0.6f, 0)]
    public void A_tune_sounds_the_written_pitch_at_the_written_time(string tune, float at, int pitch)
    {
        var samples = new Sound(1.5f, s => s.Notes(new HeldVoice(440, 1, [1]), tune, beat: 0.5f)).Render();

        var fifthOfASecond = samples.Skip((int)(at * Sound.SampleRate)).Take(Sound.SampleRate / 5).ToArray();
        // Counts upward crossings of zero, one a wave: 88 in a fifth of a second make 440 a
        // second.
        var waves = fifthOfASecond.Zip(fifthOfASecond.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(waves * 5, pitch - 6, pitch + 6);
    }

    [Fact]
    public void A_mistyped_tune_is_refused() =>
        Assert.Throws<FormatException>(() => new Sound(1, s => s.Notes(Voice.Pluck, "1 2 8", 0.1f)).Render());

    [Fact]
    public void A_loop_carries_its_last_note_over_the_seam()
    {
        var samples = Sound.Loop(1, s => s.Hit(Voice.Pad, at: 0.5f, pitch: 100, length: 1.4f).Reverb()).Render();

        // The step from the last sample back to the first may be no larger than the largest within
        // the clip, or the seam would click.
        var steepest = samples.Zip(samples.Skip(1)).Max(pair => Math.Abs(pair.Second - pair.First));
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest);
        // The note starts at 0.5, so only its tail, carried past the end at 1, can sound here.
        Assert.True(samples.Take(1000).Max() > short.MaxValue / 10);
    }
}
