namespace Korvani.Game.RSF;

/// <summary>Plays the table's effects on one channel: a new effect cuts the one that is playing.</summary>
public sealed class GameSound : Component
{
    public required IReadOnlyList<Sound?> gameSound { get; init; }

    public required AudioChannel musicAudio { get; init; }

    public void UpdateSoundEffect(GameSoundEffect effect)
    {
        musicAudio.Stop();
        if (gameSound[(int)effect] is { } clip)
        {
            musicAudio.Play(clip);
        }
    }
}
