namespace Korvani.Game.Common;

/// <summary>A centre and a size, so that a layout can be written as a table of them.</summary>
public readonly record struct Place(float X, float Y, float Width, float Height)
{
    public Place(float x, float y, float side)
        : this(x, y, side, side)
    {
    }
}

/// <summary>Puts a piece in its <see cref="Place"/>.</summary>
public static class Placing
{
    public static T In<T>(this T item, Place place)
        where T : IPlaceable => item.At(place.X, place.Y).Sized(place.Width, place.Height);
}
