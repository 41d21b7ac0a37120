namespace Korvani.Game.RSF;

/// <summary>
/// The room in which a bet table stands: the table top with its felt and padded rail, the plane on which the printed
/// layout and its chips lie, and the branch for what stands on the table. One canvas unit of the layout is a centimetre.
/// </summary>
public sealed class TableSpace
{
    /// <summary>World units, metres of the scene, per canvas unit of the layout.</summary>
    public const float PerCanvas = 0.01f;

    private const float RailHalfWidth = 9.6f;
    private const float RailHalfDepth = 5.0f;
    private const float RailThickness = 0.8f;
    private const float RailHeight = 0.26f;

    /// <summary>Canvas units by which a standing board's lower edge clears the table.</summary>
    private const float BoardFoot = 16;

    private static readonly Color Leather = Color.Hex(0x5c0c15);
    private static readonly Color Brass = Color.Hex(0xd9a441);

    public TableSpace(Picture top)
    {
        Table = Space.Root.Child("Table");
        Table.Solid("Top", Mesh.Card(new Vector2(2560, 1440) * PerCanvas), new Material { Picture = top, Lit = true, Gloss = 0.05f })
            .LaidFlat();
        AddRail();
        AddWall();
        Felt = Space.Root.Child("Felt").At(0, 0.002f, 0).LaidFlat();
        Felt.Scale = new Vector3(PerCanvas);
        Things = Space.Root.Child("Things");
    }

    public Space Space { get; } = new() { Ambient = 0.5f };

    /// <summary>What lies below the layout: the table top and the rail.</summary>
    public SpaceNode Table { get; }

    /// <summary>The layout's plane, in canvas units: x right, y away from the player.</summary>
    public SpaceNode Felt { get; }

    /// <summary>What stands on the table and in front of the layout: wheel, shaker and their shadows.</summary>
    public SpaceNode Things { get; }

    /// <summary>The point of the table top under a point of the layout's canvas.</summary>
    public static Vector3 OnTable(Vector2 canvas, float height = 0) => new(canvas.X * PerCanvas, height, canvas.Y * PerCanvas);

    /// <summary>
    /// A pose that looks at a point of the layout from the player's side, down at an angle, from a distance that
    /// shows a share of the layout: 1 the whole table.
    /// </summary>
    public static CameraPose Seat(Vector2 lookAt, float zoom, float degrees = 32)
    {
        // At zoom 1 a canvas unit at the point looked at is a unit of the window; the views are 1440 units high.
        const float distance = 28.4f;
        var fieldOfView = 2 * MathF.Atan(1440 * PerCanvas / 2 / distance) * 180 / MathF.PI;
        var target = OnTable(lookAt);
        var (cos, sin) = (MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        return new CameraPose(target + (new Vector3(0, cos, -sin) * distance / zoom), target, fieldOfView);
    }

    /// <summary>
    /// Stands a board of the layout up where it lies, on a wooden back, leaning away so that it faces the player's seat:
    /// its 2D nodes are drawn on the standing plane. Returns the plane, in canvas units.
    /// </summary>
    public SpaceNode Stand(Node board, float leanDegrees = 60)
    {
        var (centre, size) = (board.WorldPosition, board.Size);
        var plane = Table.Child(board.Name).Turned(Vector3.UnitX, leanDegrees);
        plane.Scale = new Vector3(PerCanvas);
        var up = Vector3.Transform(Vector3.UnitY, plane.Rotation);
        var middle = OnTable(centre - new Vector2(0, size.Y / 2)) + (up * (size.Y / 2 + BoardFoot) * PerCanvas);
        plane.Position = middle - Vector3.Transform(new Vector3(centre, 0) * PerCanvas, plane.Rotation);
        plane.Solid("Back", Mesh.RoundedBox(new Vector3(size + new Vector2(28), 10), 5, 2),
            new Material { Color = Color.Hex(0x3a160a), Shininess = 20, Gloss = 0.3f }).At(centre.X, centre.Y, 6);
        board.Mount = Space.Mount(plane, 1);
        return plane;
    }

    /// <summary>A node of the front branch that lies where a node of a standing board's plane does, for text on it.</summary>
    public SpaceNode InFront(SpaceNode plane, string name)
    {
        var twin = Things.Child(name);
        (twin.Position, twin.Rotation, twin.Scale) = (plane.Position, plane.Rotation, plane.Scale);
        return twin;
    }

    /// <summary>
    /// The hall's far wall, just behind the far rail, so that the room beyond the table has depth. Its skirting stands
    /// below the floor, which leaves the lit panels in the little of it that the camera sees.
    /// </summary>
    private void AddWall()
    {
        var size = new Vector2(HallWall.Width, HallWall.Height) * PerCanvas;
        var skirtingTop = (HallWall.Height - HallWall.SkirtingTop) * PerCanvas;
        Table.Solid("Wall", Mesh.Card(size), new Material { Picture = HallWall.Picture, Lit = false }).Position =
            new Vector3(0, (size.Y / 2) - skirtingTop + RailHeight, RailHalfDepth + RailThickness);
    }

    private void AddRail()
    {
        var padding = new Material { Color = Leather, Shininess = 18, Gloss = 0.45f };
        var trim = new Material { Color = Brass, Shininess = 40, Gloss = 0.8f };
        var (width, depth) = (2 * (RailHalfWidth + (RailThickness / 2)), 2 * (RailHalfDepth + (RailThickness / 2)));
        var sides = new (string Name, Vector3 At, Vector3 Size)[]
        {
            ("Far", new(0, RailHeight / 2, RailHalfDepth), new(width, RailHeight, RailThickness)),
            ("Near", new(0, RailHeight / 2, -RailHalfDepth), new(width, RailHeight, RailThickness)),
            ("Left", new(-RailHalfWidth, RailHeight / 2, 0), new(RailThickness, RailHeight, depth)),
            ("Right", new(RailHalfWidth, RailHeight / 2, 0), new(RailThickness, RailHeight, depth)),
        };
        var rail = Table.Child("Rail");
        foreach (var (name, at, size) in sides)
        {
            rail.Solid(name, Mesh.RoundedBox(size, RailHeight / 2, 4), padding).Position = at;

            // A brass band along the rail's inner foot, where the felt meets it.
            var inward = new Vector3(-MathF.Sign(at.X), 0, -MathF.Sign(at.Z)) * RailThickness / 2;
            var band = size with { Y = 0.04f, X = at.X == 0 ? size.X - 2 * RailThickness : 0.05f, Z = at.X == 0 ? 0.05f : size.Z - 2 * RailThickness };
            rail.Solid($"{name}Trim", Mesh.RoundedBox(band, 0.02f, 1), trim).Position = at with { Y = 0.02f } + inward;
        }
    }
}
