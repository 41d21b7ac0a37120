using System.Numerics;

namespace Tramello.Engine;

/// <summary>The pictures that a loading scene wants rasterised before it is shown.</summary>
public sealed class PictureOrder
{
    private readonly PictureStore store;
    private readonly float pixelScale;

    internal PictureOrder(PictureStore store, float pixelScale) => (this.store, this.pixelScale) = (store, pixelScale);

    internal List<Task> Rasters { get; } = [];

    /// <summary>Pixels per canvas unit of the window that the scene will show in.</summary>
    public float PixelScale => pixelScale;

    /// <summary>Asks for a picture at a size in canvas units.</summary>
    public void Add(Picture picture, Vector2 size)
    {
        if (size is { X: > 0, Y: > 0 })
        {
            Rasters.Add(store.Request(picture, size * pixelScale));
        }
    }
}
