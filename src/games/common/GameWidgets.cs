using System.Numerics;
using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>Adds the pieces that any game's scene may have.</summary>
public static class GameWidgets
{
    private static readonly ParticleStyle FallingCoins = new()
    {
        Pictures = [HouseArt.Coin],
        Seconds = (2, 2.4f),
        Size = (56, 116),
        Speed = (200, 600),
        Direction = (255, 285),
        Spin = (-120, 120),
        Tumble = (0.5f, 1.6f),
        Gravity = new Vector2(0, -700),
    };

    private static readonly ParticleStyle TossedCoins = FallingCoins with
    {
        Seconds = (0.9f, 1.4f),
        Size = (36, 72),
        Speed = (350, 800),
        Direction = (15, 165),
        Gravity = new Vector2(0, -1700),
    };

    /// <summary>The round button that leaves the game when clicked, with a <see cref="SwitchGameBtn"/> on it.</summary>
    public static Button LobbyButton(this Node parent, Skin skin, bool silent = false)
    {
        var button = parent.RoundButton("BackToLobby", skin, icon: Icons.Home, silent: silent);
        return button.WhenClicked(button.Node.Attach(new SwitchGameBtn()).BackToSelectGame);
    }

    /// <summary>Coins that rain from the top edge of the parent for as long as they have a rate.</summary>
    public static Particles CoinShower(this Node parent, string name, Picture? coin = null) =>
        parent.Child(name).Along(Anchor.Top, 0).At(0, FallingCoins.Size.Max / 2)
            .Attach(new Particles(FallingCoins with { Pictures = [coin ?? HouseArt.Coin] }));

    /// <summary>Coins that spring from a point, in bursts or at a rate.</summary>
    public static Particles CoinFountain(this Node parent, string name, Picture? coin = null) =>
        parent.Child(name).Attach(new Particles(TossedCoins with { Pictures = [coin ?? HouseArt.Coin] }));

    /// <summary>Has a piece jump out and settle, to show that it has just changed.</summary>
    public static void Bump(this IPlaceable item) => item.Node.Scaled(1.35f).ScaleTo(1, 0.3f, Ease.OutBack);

    /// <summary>Has a piece swell and shrink without end, to draw the eye.</summary>
    public static T Pulsing<T>(this T item, float scale = 1.06f, float seconds = 1)
        where T : IPlaceable
    {
        item.Node.Attach(new Animator().With("Pulse", new Animation(seconds) { Loops = true }
            .Scale(item, (0, 1), (seconds / 2, scale), (seconds, 1))));
        return item;
    }
}
