using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// Shows a text in its node's rectangle, shrinking it to fit. A side of zero length sets no limit. Shaping waits until the
/// text is drawn or measured, so setting it costs a headless run nothing.
/// </summary>
public sealed class Label : Graphic, IArranger
{
    /// <summary>13 pixels in a 1280 x 720 window.</summary>
    public const float SmallestSize = 19.5f;

    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.5f;
    private const int LongestNumber = 64;

    /// <summary>The steps of a pixel at which a glyph is placed across.</summary>
    private const float SubpixelSteps = 4;

    private readonly TextLayout layout = new();
    private readonly TextDrawing drawing = new();
    private Travel travel = new();
    private bool isShaped;
    private bool isDrawingCurrent;
    private Vector2? fittedTo;
    private float scale = 1;
    private float drawnScale;
    private int version;

    // A number shown with ShowNumber lives only in this buffer until someone asks for the text as a string.
    private string? text = "";
    private char[] number = [];
    private int numberLength;
    private bool showsNumber;

    public string Text
    {
        get => text ??= new string(number, 0, numberLength);
        set
        {
            if (!value.AsSpan().SequenceEqual(Chars) || showsNumber)
            {
                (text, showsNumber) = (value, false);
                Changed();
            }
        }
    }

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Change(ref field, value);
            Color = value.Color;
        }
    } = TextStyle.Plain;

    /// <summary>Reads colour and size tags. Never set it for a text that a player wrote.</summary>
    public bool Markup
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Breaks lines at the rectangle's width. Without it a line is broken only when shrinking is not enough.</summary>
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Wraps the text at full size and makes the node as high as that needs.</summary>
    public bool FitsHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size of the text as it shows.</summary>
    public Vector2 TextSize
    {
        get
        {
            Fit(Node.Size);
            return layout.Size * scale;
        }
    }

    /// <summary>True when the text does not fit even at the smallest size.</summary>
    public bool Overflows => !Fits(Limit(Node.Size), TextSize);

    /// <summary>True when no installed font has one of the characters.</summary>
    public bool LacksGlyphs
    {
        get
        {
            Fit(Node.Size);
            return layout.Glyphs.Exists(static glyph => glyph is { Face: not null, Id: 0 });
        }
    }

    internal override bool WantsFrames => false;

    internal override bool CanBeKept => !Glows;

    internal override Rect? Reach(Rect rectangle)
    {
        Fit(rectangle.Size);
        var shown = ShownScale;
        var size = layout.Size * shown;
        var min = new Vector2(
            rectangle.Min.X + (rectangle.Width - size.X) * Style.Align.X,
            rectangle.Max.Y - (rectangle.Height - size.Y) * (1 - Style.Align.Y) - size.Y);
        // Marks above and below the lines, the outline and the shadow lie past the lines' box, by far less than an em of the
        // largest line.
        var (outline, shadow) = (Style.Outline.Width * 2, Style.Shadow.Offset);
        var margin = new Vector2((layout.LargestEm + outline + MathF.Abs(shadow.X) + MathF.Abs(shadow.Y)) * shown);
        return new Rect(min - margin, min + size + margin);
    }

    // The size that a row shares changes with the room its other members have, too, which changes nothing of this one's own.
    internal override int Version =>
        SizeGroup is null ? version : HashCode.Combine(version, SizeGroup.Version, SizeGroup.ScaleBeside(this));

    /// <summary>The row whose size this label shares, if any.</summary>
    internal TextSizeGroup? SizeGroup { get; set; }

    /// <summary>The scale at which the text fits its node on its own, as last drawn or else as its node stands.</summary>
    internal float FittedScale
    {
        get
        {
            if (!isShaped || fittedTo is null)
            {
                Fit(Node.Size);
            }

            return scale;
        }
    }

    private float ShownScale => SizeGroup is null ? scale : MathF.Min(scale, SizeGroup.ScaleBeside(this));

    private ReadOnlySpan<char> Chars => text is null ? number.AsSpan(0, numberLength) : text;

    /// <summary>
    /// Shows a number in the invariant culture without making a string of it, and draws its glyphs from a shared store, so
    /// that a meter counting every frame allocates nothing.
    /// </summary>
    public void ShowNumber<T>(T value, string format)
        where T : ISpanFormattable
    {
        Span<char> written = stackalloc char[LongestNumber];
        if (!value.TryFormat(written, out var length, format, CultureInfo.InvariantCulture))
        {
            throw new ArgumentException($"A number longer than {LongestNumber} characters", nameof(value));
        }

        if (showsNumber && written[..length].SequenceEqual(Chars))
        {
            return;
        }

        if (number.Length < length)
        {
            number = new char[LongestNumber];
        }

        written[..length].CopyTo(number);
        (numberLength, text, showsNumber) = (length, null, true);
        Changed();
    }

    /// <summary>The x of the place before a character of a one-line text, in the node's frame.</summary>
    public float CaretX(int index)
    {
        var x = Node.Rect.Min.X + (Node.Width - TextSize.X) * Style.Align.X;
        foreach (var glyph in layout.Glyphs)
        {
            x += glyph.Index < index ? glyph.Advance * scale : 0;
        }

        return x;
    }

    void IArranger.Arrange()
    {
        if (FitsHeight)
        {
            Node.Height = TextSize.Y;
        }
    }

    protected internal override void OnActivate()
    {
        if (FitsHeight)
        {
            Stage.Current.Arrangers.Add(this);
        }
    }

    protected internal override void OnDeactivate() => Stage.Current.Arrangers.Remove(this);

    protected internal override void OnDestroy() => drawing.Dispose();

    protected internal override void Draw(Painter painter)
    {
        var bounds = painter.Bounds;
        Fit(new Vector2(bounds.Width, bounds.Height));
        var shown = ShownScale;
        if (!isDrawingCurrent || drawnScale != shown)
        {
            drawing.Build(layout, Style, shown, sharesGlyphs: showsNumber);
            (isDrawingCurrent, drawnScale) = (true, shown);
        }

        var size = layout.Size * shown;
        painter.Canvas.Translate(
            bounds.Left + (bounds.Width - size.X) * Style.Align.X, bounds.Top + (bounds.Height - size.Y) * (1 - Style.Align.Y));
        SnapWhileMoving(painter.Canvas);
        drawing.Draw(painter, Style, Color, shown);
    }

    /// <summary>
    /// Sets moving text on the grid that its glyphs snap to anyway, a quarter pixel across and a whole one down, so that Skia
    /// finds the glyph runs it made for an earlier frame instead of making them anew and filling its cache with stale ones.
    /// </summary>
    private void SnapWhileMoving(SKCanvas canvas)
    {
        var m = canvas.TotalMatrix;
        travel.Note(new SKPoint(m.TransX, m.TransY));
        if (travel.Distance > 0 && m is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
        {
            var across = MathF.Round(m.TransX * SubpixelSteps) / SubpixelSteps;
            canvas.SetMatrix(m with { TransX = across, TransY = MathF.Round(m.TransY) });
        }
    }

    private static bool Fits(Vector2 limit, Vector2 size) => size.X <= limit.X + Slack && size.Y <= limit.Y + Slack;

    private void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            Changed();
        }
    }

    private void Changed()
    {
        isShaped = false;
        version++;
        SizeGroup?.Changed();
    }

    private Vector2 Limit(Vector2 room) =>
        new(room.X > 0 ? room.X : float.PositiveInfinity, room.Y > 0 && !FitsHeight ? room.Y : float.PositiveInfinity);

    private void Fit(Vector2 room)
    {
        var limit = Limit(room);
        if (isShaped && fittedTo == limit)
        {
            return;
        }

        if (!isShaped)
        {
            if (Markup)
            {
                layout.Shape(Text, Style, markup: true);
            }
            else
            {
                layout.Shape(Chars, Style);
            }
        }

        (isShaped, fittedTo, isDrawingCurrent) = (true, limit, false);
        var wraps = Wraps || FitsHeight;
        if (!Shrink(limit, wraps) && (wraps || !Shrink(limit, wraps: true)))
        {
            layout.Break(wraps ? limit.X / scale : float.PositiveInfinity);
        }
    }

    /// <summary>Looks for the largest size that fits; false leaves the text at the smallest.</summary>
    private bool Shrink(Vector2 limit, bool wraps)
    {
        var smallest = FitsHeight ? 1 : Math.Min(1, SmallestSize / Style.Size);
        for (scale = 1; ; scale = Math.Max(smallest, scale * ShrinkStep))
        {
            layout.Break(wraps ? limit.X / scale : float.PositiveInfinity);
            var fits = Fits(limit, layout.Size * scale);
            if (scale <= smallest || (fits && !layout.SplitsWord))
            {
                return fits;
            }
        }
    }
}
