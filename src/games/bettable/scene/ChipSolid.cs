namespace Korvani.Game.RSF;

/// <summary>
/// Stands a table chip up in the table's space: a short cylinder with the chip's picture on its top, whose edge carries
/// the picture's rim stripes down its side, lifted by its place in the stack and casting its shadow on the felt. The
/// flat chip stays where the flow puts and flies it, unseen; the cylinder follows it every frame.
/// </summary>
public sealed class ChipSolid : Component
{
    /// <summary>Where the chip pictures draw the face, as shares of the picture: its centre and radius.</summary>
    private static readonly Vector2 FaceCentre = new(64 / 128f, 60 / 128f);

    private const float FaceRadius = 57 / 128f;

    /// <summary>The radius of the picture's band of rim stripes, which the edge continues.</summary>
    private const float StripeRadius = 50.5f / 128;

    private const int Sectors = 48;

    /// <summary>The caption's widest share of the chip, so that long amounts stay on the inlay.</summary>
    private const float CaptionWidth = 0.56f;

    private static readonly TextStyle Figures = new() { Size = 44, Bold = true, Color = Color.Hex(0x2a1408), LineHeight = 1 };

    private SpaceNode? solid;
    private SpaceText? caption;

    public required ChipView View { get; init; }

    /// <summary>The space branch in which the chips stand.</summary>
    public required SpaceNode Branch { get; init; }

    /// <summary>The shape, made once per table by <see cref="Cylinder"/>.</summary>
    public required Mesh Shape { get; init; }

    /// <summary>The chip's diameter, in world units.</summary>
    public required float Diameter { get; init; }

    /// <summary>How high the chip's foot stands above the felt, in world units.</summary>
    public float Lift { get; set; }

    /// <summary>The cylinder, once the chip has been drawn; out of the space once the chip is gone.</summary>
    public SpaceNode? Solid => solid;

    /// <summary>The amount printed on the cylinder's top.</summary>
    public string Printed => caption?.Text ?? "";

    /// <summary>The cylinder of a chip of a diameter and a thickness, in world units, its foot at height 0.</summary>
    public static Mesh Cylinder(float diameter, float thickness)
    {
        var radius = diameter / 2;
        var lathe = Mesh.Lathe([new(radius, 0), new(radius, thickness), new(0, thickness)], Sectors);
        return new Mesh([.. lathe.Vertices.Select(vertex => vertex with { Uv = PictureAt(vertex, radius) })], lathe.Indices);
    }

    protected override void OnAnimate()
    {
        solid ??= Build();
        solid.Active = Node.IsActiveInTree;
        solid.Position = TableSpace.OnTable(Node.WorldPosition, Lift);
        solid.Material.Picture = View.Body.Picture;
        caption!.Text = View.Caption.Node.Active ? View.Caption.Text : "";
        var width = caption.Size.X * caption.WorldPerUnit;
        caption.Node.Scale = new Vector3(width > CaptionWidth * Diameter ? CaptionWidth * Diameter / width : 1);
    }

    protected override void OnDeactivate()
    {
        if (solid is not null)
        {
            solid.Active = false;
        }
    }

    protected override void OnDestroy() => solid?.Remove();

    private SpaceNode Build()
    {
        View.Node.Visible = false;
        var node = Branch.Solid(View.Node.Name, Shape, new Material { Picture = View.Body.Picture, Shininess = 30, Gloss = 0.25f });
        node.ShadowFloor = 0;

        // The amount lies on the top face, upright for the player.
        caption = node.Text("Amount", Figures, "", Diameter / 128);
        caption.Node.At(0, Shape.Bounds.Max.Y + 0.001f, 0).LaidFlat();
        return node;
    }

    /// <summary>The picture's point for a vertex: straight down from above on the top, the rim's stripes on the side.</summary>
    private static Vector2 PictureAt(Vertex vertex, float radius)
    {
        var (x, z) = (vertex.Position.X, vertex.Position.Z);
        if (vertex.Normal.Y > 0.5f)
        {
            return FaceCentre + (new Vector2(x, -z) / radius * FaceRadius);
        }

        var angle = MathF.Atan2(z, x);
        return FaceCentre + (new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * StripeRadius);
    }
}
