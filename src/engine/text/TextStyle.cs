using System.Numerics;

namespace Tramello.Engine;

/// <summary>The two families of lettering.</summary>
public enum Typeface
{
    Sans,
    Serif,
}

/// <summary>A line around letters or a box.</summary>
public readonly record struct Outline(Color Color, float Width);

/// <summary>A copy of the letters behind them, moved by an offset with y up.</summary>
public readonly record struct Shadow(Color Color, Vector2 Offset);

/// <summary>How a label's text looks. Derive one from another: <c>Body with { Size = 40 }</c>.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Plain = new();

    /// <summary>The height of the em, in canvas units.</summary>
    public float Size { get; init; } = 32;

    public Typeface Typeface { get; init; }

    public bool Bold { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Colours from the top of the text to its bottom, multiplied by the label's colour.</summary>
    public IReadOnlyList<Color>? Gradient { get; init; }

    public Outline Outline { get; init; }

    public Shadow Shadow { get; init; }

    /// <summary>Where the text sits in the label's rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>Extra room after each Latin or Chinese character, in ems.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>From baseline to baseline, in ems.</summary>
    public float LineHeight { get; init; } = 1.35f;
}
