namespace Korvani.Game.RSF;

/// <summary>
/// The spot highlights: translucent gold panes with rounded corners, lit by the table's light, lying just above the
/// felt in the table's space, so that they follow it in every pose and the chips stand on them.
/// </summary>
public static class SpotLights
{
    /// <summary>Canvas units by which a pane stays inside its spot's lines.</summary>
    private const float Inset = 6;

    private const float CornerRadius = 10;
    private const int CornerSteps = 6;

    /// <summary>World units by which the panes float over the felt, which lies 0.002 up.</summary>
    private const float Height = 0.004f;

    private static readonly Color Gold = Color.Hex(0xffe27a).WithAlpha(0.5f);

    /// <summary>One hidden pane for each highlight place of the layout, a place being in felt units round the felt's centre.</summary>
    public static List<SpaceNode> Build(SpaceNode branch, IReadOnlyList<Rect> places, Vector2 feltAt)
    {
        var material = new Material { Color = Gold, Transparent = true, Shininess = 16, Gloss = 0.3f, TwoSided = true };
        return [.. places.Select((place, i) =>
        {
            var pane = branch.Solid($"HL{i}", Pane((place.Size - new Vector2(Inset)) * TableSpace.PerCanvas), material);
            pane.Position = TableSpace.OnTable(feltAt + place.Center, Height);
            pane.Active = false;
            return pane;
        })];
    }

    /// <summary>A flat rounded rectangle facing up, x across and z away, centred on the origin.</summary>
    public static Mesh Pane(Vector2 size)
    {
        var radius = MathF.Min(CornerRadius * TableSpace.PerCanvas, MathF.Min(size.X, size.Y) / 2);
        var inner = (size / 2) - new Vector2(radius);
        var vertices = new List<Vertex> { new(Vector3.Zero, Vector3.UnitY, new(0.5f), Color.White) };
        Vector2[] corners = [new(inner.X, inner.Y), new(-inner.X, inner.Y), new(-inner.X, -inner.Y), new(inner.X, -inner.Y)];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            for (var step = 0; step <= CornerSteps; step++)
            {
                var angle = (corner + ((float)step / CornerSteps)) * MathF.PI / 2;
                var point = corners[corner] + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
                vertices.Add(new(new Vector3(point.X, 0, point.Y), Vector3.UnitY, (point / size) + new Vector2(0.5f), Color.White));
            }
        }

        var rim = vertices.Count - 1;
        var indices = Enumerable.Range(0, rim).SelectMany(i => new[] { 0, 1 + ((i + 1) % rim), 1 + i }).ToList();
        return new Mesh(vertices, indices);
    }
}
