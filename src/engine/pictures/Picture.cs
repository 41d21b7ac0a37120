using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// A vector picture. It is only a description, cheap to keep in a static field: the renderer rasterises it at the size
/// shown and drops the pixels with the scene. Pictures are told apart by reference, so make each once.
/// </summary>
public sealed class Picture
{
    private static readonly ConcurrentDictionary<string, Picture> Files = new();

    private Picture(string name, IPictureSource source, Insets? slices = null)
    {
        Name = name;
        Source = source;
        Slices = slices;
    }

    /// <summary>The shipped copy of the source tree's pictures.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string Name { get; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => Source.Size;

    /// <summary>The borders that keep their shape when the picture is stretched.</summary>
    public Insets? Slices { get; }

    internal IPictureSource Source { get; }

    /// <summary>An SVG file by its path under src/, without the extension: "games/corvanda/art/luo".</summary>
    public static Picture Svg(string path) =>
        Files.GetOrAdd(path, static path => FromFile(Path.Combine(ContentFolder, path + ".svg")));

    public static Picture FromFile(string file) => new(
        Path.GetFileNameWithoutExtension(file), new SvgSource(Path.GetDirectoryName(file)!, () => File.ReadAllText(file)));

    /// <summary>SVG elements composed by code. They may use the shared definitions of a folder under src/.</summary>
    public static Picture Composed(string name, float width, float height, string folder, Func<string> elements) => new(
        name, new SvgSource(Path.Combine(ContentFolder, folder), () => SvgSource.Document(width, height, elements())));

    /// <summary>A picture painted by code, y down, on a worker thread. It is not cached on disk, so keep it quick.</summary>
    public static Picture Painted(string name, float width, float height, Action<SKCanvas> paint) =>
        new(name, new PaintedSource(new Vector2(width, height), paint));

    /// <summary>
    /// The nine-slice form. With no top and bottom border the picture is scaled to the height shown and only its middle is
    /// stretched, which suits pill-shaped buttons.
    /// </summary>
    public Picture Sliced(Insets borders) => new(Name, Source, borders);

    /// <summary>The picture with texts of its SVG replaced: colours, or references such as "#lacquer" to "#jade".</summary>
    public Picture Recolour(params (string From, string To)[] changes) => Source is SvgSource svg
        ? new Picture(Name, svg.Replacing(changes), Slices)
        : throw new InvalidOperationException($"The picture {Name} is not SVG.");

    /// <summary>Draws the vectors at their natural size, y down. Slow: for painted pictures and tools, never per frame.</summary>
    public void Paint(SKCanvas canvas) => Source.Paint(canvas);

    public override string ToString() => Name;
}
