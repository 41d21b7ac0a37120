using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The sounds of the shared widgets.</summary>
public static class HouseSounds
{
    public static Sound Click { get; } =
        new(0.12f, s => s.Hit(Voice.Tick).Hit(Voice.WoodBlock, pitch: 1175, gain: 0.6f).Level(0.7f));

    public static Sound Notice { get; } = new(0.7f, s => s.Notes(Voice.Marimba, "5 1'", beat: 0.09f).Reverb(0.2f).Level(0.6f));

    public static Sound Swish { get; } = new(0.28f, s => s.Whoosh(700, 2400).Level(0.35f));

    /// <summary>Plays a sound to its end, even if the button that caused it, or the whole scene, goes away.</summary>
    public static void Play(Sound sound) => (Scenes.Find<Player>() ?? NewPlayer()).Channel.PlayOneShot(sound);

    private static Player NewPlayer()
    {
        var node = Scenes.Root.Child(nameof(HouseSounds));
        node.Persist();
        return node.Attach(new Player { Channel = node.Attach(new AudioChannel()) });
    }

    private sealed class Player : Component
    {
        public required AudioChannel Channel { get; init; }
    }
}
