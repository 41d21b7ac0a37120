using System.Numerics;

namespace Tramello.Engine;

/// <summary>Has pictures that templates will show later made ready with the scene. It draws nothing.</summary>
internal sealed class Preload(IEnumerable<Picture> pictures, Vector2? size) : Graphic
{
    internal override bool WantsFrames => false;

    internal override bool IsInvisible => true;

    protected internal override void Prepare(PictureOrder order)
    {
        foreach (var picture in pictures)
        {
            order.Add(picture, size ?? picture.Size);
        }
    }

    protected internal override void Draw(Painter painter)
    {
    }
}
