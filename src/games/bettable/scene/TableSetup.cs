namespace Korvani.Game.RSF;

/// <summary>What sets one table's scene apart from the others.</summary>
public sealed record TableSetup
{
    public required Cloth Cloth { get; init; }

    public required FeltLayout Layout { get; init; }

    /// <summary>Where the felt's centre lies on the table.</summary>
    public required Vector2 FeltAt { get; init; }

    /// <summary>The spot list, with the limits of its odds groups.</summary>
    public required Func<TableLimits, IReadOnlyList<BetSpot>> Spots { get; init; }

    /// <summary>The highlights that a touched spot lights.</summary>
    public required Func<int, IEnumerable<int>> LightsOf { get; init; }

    public required float ChipDiameter { get; init; }

    public required float UnitsPerMetre { get; init; }

    /// <summary>Translated labels printed on the felt, and their places in felt units.</summary>
    public required IReadOnlyList<(string Key, Rect Place)> Labels { get; init; }

    /// <summary>Figures printed on the felt, the same in every language, and their places in felt units.</summary>
    public IReadOnlyList<(string Text, Rect Place)> Figures { get; init; } = [];

    /// <summary>Pictures printed on the felt, and their places in felt units.</summary>
    public IReadOnlyList<(Picture Picture, Rect Place)> Prints { get; init; } = [];

    /// <summary>Where the tip banner stands, clear of the felt's captions.</summary>
    public Vector2 TipAt { get; init; } = new(0, 60);

    /// <summary>Where the wheel or the shaker stands on the table; the camera's feature pose looks there.</summary>
    public required Vector2 FeatureAt { get; init; }

    /// <summary>The rules page's blocks: a heading key and the lines of odds under it.</summary>
    public required IReadOnlyList<(string Heading, string Lines)> Rules { get; init; }

    /// <summary>A dice table's last rules block, headed by the six faces, with the single-face bet's odds under them.</summary>
    public (IReadOnlyList<Picture> Faces, string Lines)? FaceRule { get; init; }
}
