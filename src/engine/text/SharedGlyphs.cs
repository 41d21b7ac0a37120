using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// Single glyphs ready to draw, each at the origin, shared by every text that changes too often to be built anew: a blob
/// costs an object each time, and a meter has only a few glyphs at a few sizes.
/// </summary>
internal static class SharedGlyphs
{
    private const int MostKept = 2048;

    private static readonly Dictionary<(FontFace Face, ushort Id, float Size), SKTextBlob> Kept = [];
    private static readonly SKTextBlobBuilder Builder = new();

    public static SKTextBlob For(FontFace face, ushort id, float size)
    {
        if (!Kept.TryGetValue((face, id, size), out var blob))
        {
            // Texts still hold the blobs dropped here, and the collector frees them after those texts are done.
            if (Kept.Count == MostKept)
            {
                Kept.Clear();
            }

            var run = Builder.AllocateRawPositionedRun(face.AtSize(size), 1);
            run.Glyphs[0] = id;
            run.Positions[0] = SKPoint.Empty;
            Kept[(face, id, size)] = blob = Builder.Build()!;
        }

        return blob;
    }
}
