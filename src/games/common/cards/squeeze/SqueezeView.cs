using System.Numerics;
using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>The parts of a <see cref="SqueezeScreen"/>: a lit mat over the dimmed table, with both sides' points.</summary>
public sealed record SqueezeView(
    Node Node, Node Cards, Label PlayerPoints, Label BankerPoints, Label RemainTime, Label SqueezingName, Button Auto,
    AudioChannel Audio)
{
    private static readonly Vector2 CardSize = CardPictures.Size * 1.5f;
    private static readonly Picture Mat = Picture.Svg("games/common/cards/art/mat");
    private static readonly Picture Hand = Picture.Svg("games/common/cards/art/peel-hint");

    internal static Template<SqueezePokerControl> PokerControlTemplate { get; } = new(parent =>
    {
        var area = parent.Child("PeelCard").Sized(CardSize + new Vector2(36, 120)).Blocking().EasingIn();
        var card = area.Child("Card").Sized(CardSize).Attach(new PeelingCard());
        var hint = area.Image("Hint", Hand).At(40, 0).Hidden();
        hint.Node.Attach(new Animator().With("Lift", new Animation(1.6f) { Loops = true }
            .Y(hint, (0.2f, -230), (1.1f, -40))
            .Alpha(hint, (0, 0), (0.25f, 1), (1.2f, 1), (1.5f, 0))));
        return area.Attach(new SqueezePokerControl { PokerObj = card, SqueezeExample = hint.Node });
    });

    /// <summary>Has the screen's pictures made ready with the scene. The few faces that show are made when they do.</summary>
    public static void Preload(Node root)
    {
        root.Preload([Mat, Hand]);
        root.Preload([CardPictures.Back], CardSize);
    }

    /// <summary>Has every face made ready too, for a game whose squeeze comes too soon after its deal to wait for three.</summary>
    public static void PreloadFaces(Node root) => root.Preload(CardPictures.ByNumber, CardSize);

    /// <summary>Builds the screen, named "Squeeze", with room for three cards 400 apart. Captions are text keys.</summary>
    public static SqueezeView Build(Node parent, string playerCaption, string bankerCaption)
    {
        var node = parent.Child("Squeeze");
        node.WorldPosition = Vector2.Zero;
        node.Attach(new Animator().With("Appear", new Animation(0.25f).Alpha(node, (0, 0), (0.25f, 1))));
        node.Cover("Cover").Alpha = 0.78f;
        node.Image("Mat", Mat).At(0, 10);

        var clock = node.Image("Clock", Theme.QuietButton.Round).Sized(136).At(0, 432).Node;
        node.Text("Hint", Theme.Strong with { Size = 32 }, "Table.PeelHint").In(new Place(0, -304, 1100, 50));
        return new SqueezeView(
            node,
            node.Child("Cards").At(0, 10),
            Points(node, "PlayerPoints", playerCaption, -330),
            Points(node, "BankerPoints", bankerCaption, 330),
            clock.Label("RemainTime", Theme.Amount with { Size = 60 }).Sized(100, 80).At(0, 2),
            node.Label("SqueezingName", Theme.Title with { Size = 44 }).In(new Place(0, 314, 900, 60)),
            node.Button("Auto", Theme.PrimaryButton, "Table.OpenCards", silent: true).Sized(400, 108).At(0, -450),
            node.Attach(new AudioChannel()));
    }

    private static Label Points(Node parent, string name, string caption, float x)
    {
        var value = parent.Meter(name, caption).In(new Place(x, 452, 400, 128)).Value;
        (value.Style, value.Text) = (Theme.Amount with { Size = 60, Color = Theme.Gold }, "0");
        return value;
    }
}
