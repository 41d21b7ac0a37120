using System.Numerics;

namespace Tramello.Engine;

/// <summary>Adds the standard pieces of a screen under a node. Chain them with <see cref="Placement"/>.</summary>
public static class Builders
{
    /// <summary>An image at its picture's natural size.</summary>
    public static Image Image(this Node parent, string name, Picture? picture = null) =>
        parent.Child(name).Sized(picture?.Size ?? Vector2.Zero).Attach(new Image { Picture = picture });

    /// <summary>An image that covers the parent without distortion.</summary>
    public static Image Backdrop(this Node parent, string name, Picture picture) =>
        parent.Child(name).Stretched().Attach(new Image { Picture = picture, Fit = ImageFit.Cover });

    public static Box Box(this Node parent, string name, Color color, float radius = 0) =>
        parent.Child(name).Attach(new Box { Color = color, Radius = radius });

    /// <summary>A label with no size yet: give it one, or the text cannot shrink to fit.</summary>
    public static Label Label(this Node parent, string name, TextStyle style, string text = "") =>
        parent.Child(name).Attach(new Label { Style = style, Text = text });

    /// <summary>Running text with markup, as high as it needs at the given width.</summary>
    public static Label Paragraph(this Node parent, string name, TextStyle style, float width, string text = "") =>
        parent.Child(name).Sized(width, 0).Attach(new Label { Style = style, Text = text, Markup = true, FitsHeight = true });

    /// <summary>A node that sets its children side by side and is as large as they need.</summary>
    public static Node Row(this Node parent, string name, Vector2? anchor = null, float spacing = 0) =>
        parent.Line(name, anchor, new LineLayout { Axis = Axis.Horizontal, Spacing = spacing, FitsContent = true });

    /// <summary>A node that sets its children one below the other and is as large as they need.</summary>
    public static Node Column(this Node parent, string name, Vector2? anchor = null, float spacing = 0) =>
        parent.Line(name, anchor, new LineLayout { Axis = Axis.Vertical, Spacing = spacing, FitsContent = true });

    /// <summary>A node that sets its children in cells and is as large as they need.</summary>
    public static Node Grid(this Node parent, string name, int columns, Vector2 cellSize, Vector2 spacing = default) =>
        parent.Child(name).Attach(
            new GridLayout { Columns = columns, CellSize = cellSize, Spacing = spacing, FitsContent = true }).Node;

    /// <summary>A scroll view whose content is a row or a column.</summary>
    public static ScrollView ScrollList(this Node parent, string name, Axis axis, float spacing = 0)
    {
        var view = parent.Child(name);
        var content = axis == Axis.Horizontal
            ? view.Row("Content", Anchor.Left, spacing)
            : view.Column("Content", Anchor.Top, spacing);
        return view.Attach(new ScrollView { Content = content, Axis = axis });
    }

    /// <summary>Has pictures that appear only later made ready while the scene loads, at a size or their natural one.</summary>
    public static void Preload(this Node node, IEnumerable<Picture> pictures, Vector2? size = null) =>
        node.Attach(new Preload(pictures, size));

    private static Node Line(this Node parent, string name, Vector2? anchor, LineLayout layout) =>
        parent.Child(name).At(anchor ?? Anchor.Center, 0, 0).Attach(layout).Node;
}
