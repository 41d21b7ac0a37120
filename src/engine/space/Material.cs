using System.Numerics;

namespace Tramello.Engine;

/// <summary>How a mesh's surface looks: a colour times its vertex colours and its picture, lit from the space's light.</summary>
public sealed record Material
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A picture laid over the mesh by its texture coordinates; null is plain colour.</summary>
    public Picture? Picture { get; set; }

    /// <summary>The pixels at which the picture is rasterised; its own size when zero.</summary>
    public Vector2 PicturePixels { get; set; }

    /// <summary>False shows the colour as it is, as text and sprites want.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>How tight the highlight is; 0 gives none.</summary>
    public float Shininess { get; set; } = 24;

    /// <summary>How bright the highlight is.</summary>
    public float Gloss { get; set; } = 0.35f;

    /// <summary>Drawn after every solid mesh, far to near, without hiding what lies behind it.</summary>
    public bool Transparent { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it; implies transparent.</summary>
    public bool Glows { get; set; }

    /// <summary>Among transparent meshes, lower orders are drawn first whatever their distance.</summary>
    public int Order { get; set; }

    /// <summary>Draws the inner side of the faces too.</summary>
    public bool TwoSided { get; set; }

    /// <summary>The text whose picture this is, drawn on demand.</summary>
    internal SpaceText? Text { get; init; }

    internal bool IsBlended => Transparent || Glows || Color.A < 1;
}
