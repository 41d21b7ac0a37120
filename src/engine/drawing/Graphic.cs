namespace Tramello.Engine;

/// <summary>A component that draws inside its node's rectangle. Derive from it for anything that images cannot show.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's opacity.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds light to what lies beneath instead of covering it.</summary>
    public bool Glows { get; set; }

    internal virtual bool IsInvisible => Alpha <= 0;

    /// <summary>True when nothing is drawn outside the node's rectangle, so that hidden parts of it can be left out.</summary>
    internal virtual bool KeepsInside => false;

    /// <summary>
    /// For a graphic that may draw outside its node's rectangle, given in the node's units: where it may draw, or null when that
    /// cannot be told.
    /// </summary>
    internal virtual Rect? Reach(Rect rectangle) => null;

    /// <summary>
    /// True when what it draws is decided by its node's place and shade, its colour and its <see cref="Version"/> alone, so
    /// that a node that keeps its drawing can keep it.
    /// </summary>
    internal virtual bool CanBeKept => false;

    /// <summary>Changes whenever something of its own changes what it draws.</summary>
    internal virtual int Version => 0;

    /// <summary>The core of what <see cref="Draw"/> would draw at full opacity, on the painter's canvas.</summary>
    internal virtual Core FindCore(Painter painter) => default;

    /// <summary>Runs for every drawn frame, so it should not allocate. A headless run hardly ever calls it.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Asks for the pictures that drawing will need, while the scene loads.</summary>
    protected internal virtual void Prepare(PictureOrder order)
    {
    }
}
