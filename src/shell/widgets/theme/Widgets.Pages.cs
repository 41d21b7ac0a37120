using Tramello.Engine;

namespace Tramello.Shell;

// Paged lists.
public static partial class Widgets
{
    private const float DotSize = 25;
    private const float DotSpacing = 20;

    private static readonly Template<TagPoint> PageDot = new(parent =>
    {
        var node = parent.Child("Dot").Sized(DotSize);
        var socket = node.Box("Socket", Theme.Ink.WithAlpha(0.7f), radius: DotSize).Stretched(-4).Blocking();
        socket.Border = new Outline(Theme.Sand, 2);
        var dot = node.Image("Light", HouseArt.Dot).Stretched();
        var button = node.Attach(new Button()).WhenClicked(() => HouseSounds.Play(HouseSounds.Swish));
        return node.Attach(new TagPoint { Dot = dot, Button = button });
    });

    /// <summary>The row in which a paged list shows its dots.</summary>
    public static Node PageDots(this Node parent, string name) => parent.Row(name, spacing: DotSpacing);

    /// <summary>A paged row. Size it, add the items to its content, and call <see cref="ScrollPage.Init"/>.</summary>
    public static ScrollPage PagedRow(this Node parent, string name, Node dots)
    {
        var view = parent.ScrollList(name, Axis.Horizontal);
        return view.Node.Attach(new ScrollPage { scrollRect = view, tagPointHolder = dots, tagPointPre = PageDot });
    }
}
