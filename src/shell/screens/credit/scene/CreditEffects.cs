/*
 * Builds the short animated effects for credit that arrives or leaves. Effect makes the root node,
 * the fading clip and the sound; CoinFlight adds the flying coins to it, and Plaque makes the
 * ribbon with the amount. The templates run these builders at each instantiation, and those for
 * arriving credit return the label, which the caller fills in.
 */
using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>What shows credit arriving and leaving. Each effect removes itself.</summary>
internal static class CreditEffects
{
    /// <summary>A purchase or a gift card: treasure over the dimmed panel. It gives the label for the amount.</summary>
    public static readonly Template<Label> Success = new(BuildSuccess);

    private const float ShowSeconds = 1.8f;
    private const float FlightSeconds = 0.55f;
    /// <summary>
    /// The last of the ten coins leaves at 9 * 0.05 = 0.45 s and lands at 1.0 s, well before the
    /// effect ends at 1.8 s.
    /// </summary>
    private const float CoinGapSeconds = 0.05f;
    private const int FlyingCoins = 10;

    private static readonly ParticleStyle Shower = new()
    {
        Pictures = [HouseArt.Coin, HouseArt.Coin, CreditArt.Ingot],
        Seconds = (1.1f, 1.6f),
        Size = (56, 96),
        Speed = (600, 1200),
        Direction = (35, 145),
        Spin = (-200, 200),
        Gravity = new Vector2(0, -1900),
    };

    /// <summary>Coins fly from the partner to the player. It gives the label for the amount.</summary>
    public static Template<Label> Incoming(Node partner, Node player) => new(parent =>
    {
        var (root, clip) = CoinFlight(parent, "Incoming", partner, player, CreditArt.Received);
        var start = root.ToLocal(partner.WorldPosition);
        var (plaque, amount) = Plaque(root, Theme.PrimaryButton, 480, 136);
        // The plaque starts 60 below the partner's centre and drifts to 80 above it over the whole
        // effect, popping up to full size in the first 0.3 s.
        clip.Y(plaque.At(start), (0, start.Y - 60), (ShowSeconds, start.Y + 80, Ease.OutQuad))
            .Scale(plaque, (0, 0.3f), (0.3f, 1, Ease.OutBack));
        return amount;
    });

    /// <summary>
    /// Only the nodes are captured here. Their positions are read at each instantiation, so the
    /// flight fits the layout of that moment.
    /// </summary>
    public static Template<Node> Outgoing(Node player, Node partner) =>
        new(parent => CoinFlight(parent, "Outgoing", player, partner, CreditArt.Sent).Root);

    private static Label BuildSuccess(Node parent)
    {
        var (root, clip) = Effect(parent, "Success", CreditArt.Received);
        root.Cover("Cover");
        root.Sunburst("Rays", 1100, Theme.Gold).At(0, 60);
        root.Child("Coins").At(0, 60).Attach(new Particles(Shower)).Burst(36);
        // Chest and plaque share this node, so one scale track enlarges both while the rays and
        // coins keep their size.
        var prize = root.Child("Prize");
        prize.Image("Chest", CreditArt.LargePack).Sized(468, 416).At(0, 100);
        clip.Scale(prize, (0, 0.3f), (0.35f, 1, Ease.OutBack));
        var (plaque, amount) = Plaque(prize, Theme.SecondaryButton, 900, 170);
        plaque.At(0, -170);
        return amount;
    }

    private static (Node Plaque, Label Amount) Plaque(Node parent, Skin skin, float width, float height)
    {
        var plaque = parent.Image("Plaque", skin.Ribbon).Sized(width, height).Node;
        // The margins grow with the height: 136 gives 102, 13.6, 102 and 21.76.
        var margins = new Insets(height * 0.75f, height * 0.1f, height * 0.75f, height * 0.16f);
        return (plaque, plaque.Label("Amount", Theme.Title with { Size = height / 2 }).Stretched(margins));
    }

    private static (Node Root, Animation Clip) CoinFlight(Node parent, string name, Node from, Node to, Sound sound)
    {
        var (root, clip) = Effect(parent, name, sound);
        var (start, end) = (root.ToLocal(from.WorldPosition), root.ToLocal(to.WorldPosition));
        // The flight direction turned by a quarter and cut to length 1, so that bow is a plain
        // distance. The two nodes must lie apart, as a zero vector has no direction.
        var sideways = Vector2.Normalize(new Vector2(start.Y - end.Y, end.X - start.X));
        for (var i = 0; i < FlyingCoins; i++)
        {
            var coin = root.Image("Coin", HouseArt.Coin).Sized(76).Node;
            // The bows run -120, -60, 0, 60, 120 and then repeat, which fans the coins out to both
            // sides.
            var (delay, bow) = (i * CoinGapSeconds, (i % 5 - 2) * 60);
            clip.Pose(time =>
            {
                // Coin 9 has a delay of 0.45 s and a bow of 120. At 0.725 s its share is 0.5, so
                // it is halfway and the full 120 off the line.
                var share = (time - delay) / FlightSeconds;
                // The share is not clamped, so a coin is hidden before its start and after its
                // landing.
                coin.Visible = share is > 0 and < 1;
                coin.Position = Vector2.Lerp(start, end, Ease.InOutSine.At(share)) + sideways * bow * MathF.Sin(share * MathF.PI);
            });
        }

        return (root, clip);
    }

    private static (Node Root, Animation Clip) Effect(Node parent, string name, Sound sound)
    {
        var root = parent.Child(name);
        // Fades in by 0.1 s, stays until 1.5 s and is gone at 1.8 s. Callers add their own tracks
        // to this same clip after it is attached.
        var clip = new Animation(ShowSeconds).Alpha(root, (0, 0), (0.1f, 1), (ShowSeconds - 0.3f, 1), (ShowSeconds, 0));
        root.Attach(new Animator().With("Play", clip));
        root.Attach(new AnimPlayOnce());
        HouseSounds.Play(sound);
        return (root, clip);
    }
}
