namespace Korvani.Game.Holdem;

/// <summary>Plays the table's sounds on three channels, each cutting off what it played before.</summary>
public sealed class SoundManager : Component
{
    private const float Volume = 0.25f;

    // The channel of each effect; the last plays nothing.
    private static readonly int[] Channels = [0, 0, 1, 1, 1, 0, 0, 2, 2];

    private readonly AudioChannel[] musicSourceEff = new AudioChannel[3];

    /// <summary>By <see cref="TexasPoker.GameSoundEffect"/>.</summary>
    public required IReadOnlyList<Sound> musicGameSound { get; init; }

    protected override void OnCreate()
    {
        for (var i = 0; i < musicSourceEff.Length; i++)
        {
            musicSourceEff[i] = Node.Attach(new AudioChannel { Volume = Volume });
        }
    }

    public void PlayOneShot(TexasPoker.GameSoundEffect effect)
    {
        if ((int)effect >= Channels.Length)
        {
            return;
        }

        var channel = musicSourceEff[Channels[(int)effect]];
        channel.Stop();
        channel.Play(musicGameSound[(int)effect]);
    }
}
