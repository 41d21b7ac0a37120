using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>
/// A game's rules over the dimmed table: a scrolling column of blocks, each as high as its text needs in the player's language.
/// Anything of some height may be added to <see cref="Content"/>. Texts are localisation keys.
/// </summary>
public sealed record RulesPage(Node Node, Node Panel, Node Content, Button Close) : IPlaceable
{
    /// <summary>The width of a block.</summary>
    public const float Width = 1380;

    private const float ViewHeight = 770;

    /// <summary>The list that scrolls the blocks.</summary>
    public ScrollView List => Content.Parent!.Get<ScrollView>()!;

    /// <summary>Builds the page, named "RulesPage". What its button "Close" does is up to the game.</summary>
    public static RulesPage Build(Node parent, Skin? skin = null, bool silent = false)
    {
        var page = parent.Child("RulesPage");
        page.Cover("Cover");
        var panel = page.Panel("Panel", Width + 220, ViewHeight + 170, "Table.Rules", skin).At(0, -16).EasingIn();
        var list = panel.ScrollList("List", Axis.Vertical, spacing: 14).Sized(Width, ViewHeight).At(-10, -18);
        var groove = panel.Box("ScrollBar", Color.Black.WithAlpha(0.5f), radius: 6).Sized(12, ViewHeight).At(Width / 2 + 24, -18);
        var thumb = groove.Node.Box("Thumb", Theme.Sand, radius: 6).Sized(12, 0);
        groove.Node.Attach(new ScrollMark { List = list, Thumb = thumb.Node });
        var close = panel.RoundButton("Close", Theme.SecondaryButton, icon: Icons.Close, silent: silent);
        return new RulesPage(page, panel, list.Content, close.At(Anchor.TopRight, 14, 14));
    }

    /// <summary>Adds a heading, and under it a text that may hold markup.</summary>
    public RulesPage Block(string heading, string text)
    {
        var title = Content.Child("Heading").Sized(Width, 76);
        title.Text("Text", Theme.Title with { Size = 40, Align = Anchor.Left }, heading).Stretched(new Insets(6, 8, 6, 8));
        title.Box("Line", Theme.Sand.WithAlpha(0.4f)).Along(Anchor.Bottom, 2);
        Content.Paragraph(
            "Text", Theme.Body with { Size = 32, Align = Anchor.TopLeft }, Width - 12, LocalizationManager.GetText(text));
        return this;
    }

    /// <summary>Shows which part of a list is in view.</summary>
    private sealed class ScrollMark : Component
    {
        public required ScrollView List { get; init; }

        public required Node Thumb { get; init; }

        protected override void OnAnimate()
        {
            Node.Visible = List.Range > 0;
            Thumb.Height = Node.Height * List.Node.Height / (List.Node.Height + List.Range);
            Thumb.Y = (Node.Height - Thumb.Height) * (0.5f - Math.Clamp(List.Progress, 0, 1));
        }
    }
}
