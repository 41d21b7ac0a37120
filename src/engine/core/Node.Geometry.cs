using System.Numerics;

namespace Tramello.Engine;

// Where a node is and how it shows. Units are the canvas's, y is up, and the world's origin is the window's centre.
public sealed partial class Node
{
    /// <summary>The lower-left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <summary>
    /// The upper-right anchor. Where it differs from <see cref="AnchorMin"/> the node stretches with its parent.
    /// </summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node is placed by, and turns and scales around.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond the span of the anchors: the whole size, unless the node stretches.</summary>
    public Vector2 OwnSize { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of the node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>A colour multiplied into the node and everything under it.</summary>
    public Color Shade { get; set; } = Color.White;

    /// <summary>Draws the node and everything under it without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>False hides the node and everything under it from eye and pointer while its components keep running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Cuts off whatever lies outside the node's upright bounds, for drawing and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Lifts the node and everything under it out of the tree's drawing and hit order, and out of the clips above it.
    /// Higher layers are on top; the scene is layer 0.
    /// </summary>
    public int? Layer { get; set; }

    /// <summary>Lays the node and everything under it onto a plane of a space, seen through that space's camera.</summary>
    public Mounting? Mount { get; set; }

    /// <summary>
    /// Draws the images and labels under the node into pixels of its own, and shows those again until something under it
    /// changes: for many still pictures that come and go together, or a layout seen in perspective while the camera rests.
    /// Upright images are kept where they lie; labels, and all that is seen in perspective, within the node's own rectangle, or
    /// anywhere in the window when the node has no size. When something glows, or has a layer or a mounting of its own, it is
    /// all drawn as usual.
    /// </summary>
    public bool KeepsDrawing { get; set; }

    /// <summary>Where the node's position is seen in the window, after any mounting of the nodes above it on a space.</summary>
    public Vector2 SeenPosition => Slant()?.Apply(WorldPosition) ?? WorldPosition;

    /// <summary>The local point of the node that is seen at a point of the window.</summary>
    public Vector2 FromSeen(Vector2 seen) => ToLocal(Slant()?.Undo(seen) ?? seen);

    /// <summary>The node's rectangle catches the pointer, whatever it shows. Controls set this themselves.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Narrows <see cref="TakesPointer"/> to the local points for which this is true.</summary>
    public Func<Vector2, bool>? HitShape { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Size
    {
        get => OwnSize + AnchorSpan;
        set => OwnSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the node's own frame, whose origin is the pivot.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + Position;
        set => Position = value - AnchorPoint(ParentRect);
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rect WorldBounds => Rect.Transformed(WorldMatrix);

    public Matrix3x2 WorldMatrix => LocalMatrix(ParentRect) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal Rect RectIn(Rect parent) => RectOfSize(OwnSize + (AnchorMax - AnchorMin) * parent.Size);

    internal Matrix3x2 LocalMatrix(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = AnchorPoint(parent) + Position;
        return matrix;
    }

    private Rect RectOfSize(Vector2 size) => new(-size * Pivot, size * (Vector2.One - Pivot));

    private Vector2 AnchorPoint(Rect parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Mounting? Slant() => Mount ?? Parent?.Slant();
}
