/*
 * Builds a card as a button whose face holds a halo, the picture and a hidden heart, and passes
 * its clicks to a GameIcon attached to the same node. The games list and the favourites editor use
 * Build, while the loading panel takes Face, which has no button.
 */
using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds a game's card: its picture, its name on the foot, a halo under the pointer and a favourite's heart.</summary>
internal static class CardView
{
    /// <summary>
    /// The size at scale 1; at 0.55 a card measures 176 by 308.
    /// </summary>
    public static readonly Vector2 FullSize = new(320, 560);

    private const float HaloSeconds = 0.15f;

    public static GameIcon Build(Node parent, LobbyEntry entry, float scale = 1)
    {
        // An entry that opens no scene, such as ExchangeCredit, is named by its id instead.
        var button = parent.PlainButton(entry.Scene?.ToString() ?? entry.Id.ToString()).Sized(FullSize * scale);
        var body = button.Face.Child("Body").Stretched().EasingIn();
        var halo = body.Image("Halo", LobbyArt.CardGlow).Scaled(scale).Node;
        halo.Alpha = 0;
        // Any state other than Normal lights the halo.
        button.StateChanged += state => halo.FadeTo(state == ControlState.Normal ? 0 : 1, HaloSeconds);
        var picture = Face(body, entry, scale);
        var heart = body.Image("Favourite", LobbyArt.Favourite).Sized(130 * scale).At(Anchor.TopRight, 4, 4).Hidden().EasingIn();
        var icon = button.Node.Attach(new GameIcon { Entry = entry, iconImage = picture, FavoriteIcon = heart.Node });
        button.Clicked += icon.OnClicked;
        return icon;
    }

    /// <summary>The picture and the name alone.</summary>
    public static Image Face(Node parent, LobbyEntry entry, float scale = 1)
    {
        var picture = parent.Image("Picture", entry.Card).Sized(FullSize * scale);
        var style = Theme.Title with { Size = 42 * scale, LineHeight = 1.05f, Outline = new Outline(Theme.Ink, 3 * scale) };
        picture.Node.Text("Name", style, entry.TitleKey).Sized(new Vector2(252, 76) * scale).At(0, -227 * scale);
        return picture;
    }
}
