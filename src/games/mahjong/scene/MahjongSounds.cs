namespace Korvani.Game.Mahjong;

/// <summary>The table's sounds, and each seat's voice: short tone motifs, one per tile face and call, pitched per seat.</summary>
public static class MahjongSounds
{
    public const int VoiceCount = 40;

    // Each seat speaks in its own register, so that a call tells who made it.
    private static readonly int[] SeatKeys = [0, 5, -3, 2];

    // Seat by seat, 40 clips each.
    private static readonly Sound[] Voices = [.. SeatKeys.SelectMany(key => Enumerable.Range(0, VoiceCount).Select(i => Motif(i, key)))];

    /// <summary>A gong and rising bells: a hand begins.</summary>
    public static Sound Start { get; } = new(1.6f, s => s
        .Hit(Voice.Gong, gain: 0.6f).Notes(Voice.Bell, "1 2 3 5 6 1'", beat: 0.11f, at: 0.1f, gain: 0.45f).Reverb(0.25f));

    /// <summary>Four tiles slide off the wall together.</summary>
    public static Sound Deal { get; } = new(0.4f, s => s
        .Roll(Voice.Tile, 4, length: 0.22f, slowing: 0.3f, rising: 1.2f).Level(0.7f));

    public static Sound Credit { get; } = new(0.7f, s => s
        .Scatter(Voice.Coin, 6, length: 0.3f).Notes(Voice.Chime, "3 5 1'", beat: 0.08f, gain: 0.35f).Reverb(0.1f));

    /// <summary>A peng or a kong is laid down with a knock.</summary>
    public static Sound Claim { get; } = new(0.45f, s => s
        .Hit(Voice.Tile, pitch: 700).Hit(Voice.Tile, at: 0.06f, pitch: 640, gain: 0.8f).Hit(Voice.Drum, 0.05f, 140, 0.2f, 0.4f));

    public static Sound Select { get; } = new(0.12f, s => s.Hit(Voice.Tile, pitch: 1500, gain: 0.6f));

    public static Sound Discard { get; } = new(0.3f, s => s
        .Hit(Voice.Tile, pitch: 900).Hit(Voice.Tile, at: 0.05f, pitch: 1100, gain: 0.4f).Level(0.85f));

    /// <summary>One of the last three seconds to choose.</summary>
    public static Sound Alarm { get; } = new(0.3f, s => s
        .Hit(Voice.WoodBlock, pitch: 1400).Hit(Voice.Marimba, pitch: 1400, gain: 0.4f).Reverb(0.1f));

    public static Sound TimeOut { get; } = new(0.6f, s => s
        .Hit(Voice.WoodBlock, pitch: 900).Hit(Voice.Bell, 0.05f, 660, gain: 0.5f).Reverb(0.2f));

    public static Sound WinningHorse { get; } = new(1.2f, s => s
        .Hit(Voice.Gong, gain: 0.35f).Notes(Voice.Bell, "5 6 1' 3' 5'", beat: 0.09f, gain: 0.5f).Reverb(0.3f));

    public static IEnumerable<Sound> All =>
        [Start, Deal, Credit, Claim, Select, Discard, Alarm, TimeOut, WinningHorse, .. Voices];

    /// <summary>The seat's voice clip at an index of <see cref="PlayerSoundType"/>.</summary>
    public static Sound SeatVoice(MjDirection seat, int index) => Voices[(int)seat * VoiceCount + index];

    // Suits rise through the pentatonic scale by point; honours and calls have motifs of their own.
    private static Sound Motif(int index, int key)
    {
        const string Scale = "1 2 3 5 6 1' 2' 3' 5'";
        var notes = Scale.Split(' ');
        var (voice, tune) = index switch
        {
            < 9 => (Voice.Pluck, $"{notes[index % 9]} {notes[Math.Min(index % 9 + 1, 8)]}"),
            < 18 => (Voice.Marimba, $"{notes[index % 9]} {notes[index % 9]}"),
            < 27 => (Voice.Harp, $"{notes[Math.Min(index % 9 + 1, 8)]} {notes[index % 9]}"),
            < 34 => (Voice.Chime, $"{notes[index - 27]} {notes[8 - (index - 27)]}"),
            34 => (Voice.WoodBlock, "5 5"),
            35 => (Voice.WoodBlock, "1 5 1'"),
            36 => (Voice.Bell, "1 3 5 1'"),
            37 => (Voice.Bell, "5 1' 3'"),
            _ => (Voice.Pluck, "1"),
        };
        return new(0.5f, s => s.Key(key).Notes(voice, tune, beat: 0.09f, gain: 0.6f).Reverb(0.1f).Fade(fall: 0.12f));
    }
}
