namespace Korvani.Game.Fish;

/// <summary>The room's one way of asking whether a point lies in an area: the left and lower edges in, the others out.</summary>
public static class FieldRect
{
    public static bool HalfOpenContains(Rect area, Vector2 point) =>
        point.X >= area.Min.X && point.X < area.Max.X && point.Y >= area.Min.Y && point.Y < area.Max.Y;

    public static Rect Grown(Rect area, float by) => new(area.Min - new Vector2(by), area.Max + new Vector2(by));
}
