using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>Draws the visible graphics from back to front, without the large parts of them that are hidden or empty.</summary>
internal sealed class DrawPass(Stage stage, Painter painter) : IDisposable
{
    /// <summary>Pixels by which snapping and smoothing may move an edge.</summary>
    private const int EdgeSlack = 2;

    /// <summary>How long kept pixels outlast their last showing, so that what blinks is not drawn anew each time.</summary>
    private const int KeptFrames = 600;

    /// <summary>The largest share of the window drawn again over the back, past which it is all drawn layer by layer.</summary>
    private const float MostRedrawn = 0.6f;

    /// <summary>Frames for which what lies under the largest area drawn again must reach higher before its copy does too.</summary>
    private const int DeepeningFrames = 30;

    private readonly DrawList nodes = new(stage);
    private readonly Occlusion occlusion = new();
    private readonly List<Item> items = [];
    private readonly List<Item> members = [];
    private readonly Dictionary<Node, KeptDrawing> kept = [];
    private readonly BackRun back = new();

    // The back up to the lowest graphic drawn again: what lies under it is copied there rather than drawn again every frame.
    private readonly KeptDrawing under = new();
    private readonly List<Pass> passes = [];
    private readonly List<SKRect> extents = [];
    private readonly List<SKRectI> redrawn = [];
    private readonly List<SKRect> drawnAbove = [];

    // The kept pixels of the back are opaque, so they replace what is under them rather than blend with it.
    private readonly SKPaint replacing = new() { BlendMode = SKBlendMode.Src };
    private long frame;
    private int deeperFrames;
    private bool isChecking;

    public void Draw(SKCanvas canvas)
    {
        frame++;
        var size = stage.Viewport.PixelSize;
        occlusion.Begin(SKRect.Create(size.X, size.Y));
        nodes.Rebuild();
        items.Clear();
        members.Clear();
        for (var i = 0; i < nodes.Count; i++)
        {
            AddGraphics(canvas, i);
        }

        FindBackRun();
        stage.Phases?.End(FramePhase.Survey);

        var run = back.Drawing.Members;
        if (run.Count > 0)
        {
            DrawBack(canvas, run[^1]);
        }

        if (redrawn.Count > 0)
        {
            DrawRedrawn(canvas);
        }
        else
        {
            // Its graphics would otherwise be held, gone or not, until something is drawn again.
            under.Forget();
        }

        for (var order = 0; order < items.Count; order++)
        {
            if (passes[order] == Pass.Over)
            {
                DrawVisibleParts(canvas, order);
            }
        }

        DropUnseen();
    }

    /// <summary>Draws the graphics found by the last <see cref="Draw"/> again, each whole and in its turn, keeping nothing.</summary>
    public void DrawLayerByLayer(SKCanvas canvas)
    {
        // A picture missed only here would keep its graphic from the back, and the frames after a check would differ.
        isChecking = true;
        foreach (var item in items)
        {
            if (item.Kept is not { } drawing)
            {
                DrawPart(canvas, item, item.Clip);
                continue;
            }

            foreach (var member in drawing.Members)
            {
                DrawPart(canvas, members[member], members[member].Clip);
            }
        }

        isChecking = false;
    }

    /// <summary>Lets go of all kept pixels, and of every graphic noted, as a scene ends.</summary>
    public void Forget()
    {
        foreach (var drawing in kept.Values)
        {
            drawing.Dispose();
        }

        kept.Clear();
        back.Forget();
        under.Forget();
        under.Dispose();
        // The last frame's notes would otherwise hold its graphics, and through them the scene, until the next frame.
        nodes.Clear();
        items.Clear();
        members.Clear();
    }

    public void Dispose()
    {
        Forget();
        replacing.Dispose();
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private void AddGraphics(SKCanvas canvas, int index)
    {
        ref readonly var placed = ref nodes[index];
        if (placed.Shade.A <= 0 || placed.Clip.IsEmpty)
        {
            return;
        }

        var components = placed.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsLive: true, IsInvisible: false } graphic)
            {
                continue;
            }

            if (placed.Keeper is { } keeper)
            {
                AddKept(canvas, index, graphic, keeper);
            }
            else
            {
                var before = stage.Phases is null ? 0 : GC.GetAllocatedBytesForCurrentThread();
                items.Add(Survey(canvas, index, graphic, mayHide: true));
                stage.Phases?.AddBytes(placed.Node.Name, GC.GetAllocatedBytesForCurrentThread() - before);
            }
        }
    }

    /// <summary>Notes a graphic under a node that keeps its drawing, which is drawn in the place of the first of them.</summary>
    private void AddKept(SKCanvas canvas, int index, Graphic graphic, Node keeper)
    {
        if (!kept.TryGetValue(keeper, out var drawing))
        {
            kept[keeper] = drawing = new KeptDrawing();
        }

        if (drawing.Frame != frame)
        {
            drawing.Begin(frame);
            items.Add(new Item(index, graphic, default, default, default, default, drawing));
        }

        ref readonly var placed = ref nodes[index];
        var item = Survey(canvas, index, graphic, mayHide: false);
        // What is seen in perspective covers no rectangle of its own, and a clip under a mounting is a rectangle of the window.
        if ((placed.Mount is not null && placed.Clip == Rect.Everything) || (placed.Mount is null && !graphic.KeepsInside))
        {
            item = item with { Extent = SKRect.Intersect(KeptBounds(keeper), item.Clip) };
        }

        members.Add(item);
        drawing.Add(members.Count - 1, LookOf(item), graphic.CanBeKept);
    }

    private KeptDrawing.Look LookOf(in Item item)
    {
        ref readonly var placed = ref nodes[item.Index];
        var graphic = item.Graphic;
        var image = graphic as Image;
        return new KeptDrawing.Look(
            graphic, graphic.Version, item.Matrix, item.Clip, placed.Rect, placed.Shade, placed.Greyed, graphic.Color,
            image?.Picture, image?.Fill ?? 0, image?.FillDirection ?? default, image?.Fit ?? default, item.Extent);
    }

    /// <summary>
    /// Sorts the graphics into those kept together at the back, as they stand still, are seen flat and are not kept apart; those
    /// drawn over the back, as nothing kept lies over them; and those under something kept, where all is drawn layer by layer.
    /// </summary>
    private void FindBackRun()
    {
        back.Begin(frame);
        passes.Clear();
        extents.Clear();
        foreach (var item in items)
        {
            passes.Add(Pass.Over);
            // A node that keeps its drawing shows it where its graphics lie; found once, as the areas to redraw ask often.
            extents.Add(item.Kept is { } drawing ? KeptArea(drawing.Members, members) : item.Extent);
            if (item.Kept is not null || !item.Graphic.CanBeKept || nodes[item.Index].Mount is not null)
            {
                continue;
            }

            var look = LookOf(item);
            if (back.IsSteady(look))
            {
                back.Join(passes.Count - 1, look);
            }
        }

        back.Settle();
        foreach (var member in back.Drawing.Members)
        {
            passes[member] = Pass.Back;
        }

        FindRedrawn();
    }

    /// <summary>
    /// Finds the graphics left out of the back that lie under one in it, or under one drawn again: where the back cannot show
    /// what is drawn, everything is drawn again in its turn.
    /// </summary>
    private void FindRedrawn()
    {
        redrawn.Clear();
        drawnAbove.Clear();
        var keepsApart = false;
        for (var order = items.Count - 1; order >= 0; order--)
        {
            var extent = extents[order];
            if (passes[order] == Pass.Back)
            {
                drawnAbove.Add(extent);
            }
            else if (Overlaps(drawnAbove, extent))
            {
                (passes[order], keepsApart) = (Pass.Redrawn, keepsApart || items[order].Kept is not null);
                drawnAbove.Add(extent);
            }
        }

        // Each area is drawn again whole, so two may overlap, unless kept pixels lie in both: those are copied only once a frame.
        for (var order = 0; order < items.Count; order++)
        {
            if (passes[order] == Pass.Redrawn)
            {
                PixelAreas.Add(redrawn, SKRect.Intersect(extents[order], occlusion.Window), mayOverlap: !keepsApart);
            }
        }

        var area = 0f;
        foreach (var part in redrawn)
        {
            area += (float)part.Width * part.Height;
        }

        // Copying the back where most of it is drawn over again costs more than it saves.
        if (area > MostRedrawn * occlusion.Window.Width * occlusion.Window.Height)
        {
            back.Drop();
            redrawn.Clear();
            for (var order = 0; order < items.Count; order++)
            {
                passes[order] = Pass.Over;
            }
        }
    }

    private static bool Overlaps(List<SKRect> others, SKRect extent)
    {
        foreach (var other in others)
        {
            if (!SKRect.Intersect(extent, other).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Draws every graphic in the areas to be redrawn, layer by layer on the window's ground, or on the kept pixels of what lies
    /// under them all, over the back. Each area is a plain rectangle to clip to, as other clips cost much more; one left out of
    /// the back lies whole in one of them.
    /// </summary>
    private void DrawRedrawn(SKCanvas canvas)
    {
        var (pixels, top) = DrawUnder();
        foreach (var area in redrawn)
        {
            var saved = canvas.Save();
            canvas.ClipRect(area);
            var isOnUnder = pixels is not null && LowestRedrawn(area) >= top;
            if (isOnUnder)
            {
                canvas.DrawSurface(pixels, under.PixelsArea.Left, under.PixelsArea.Top, replacing);
            }
            else
            {
                canvas.Clear(Renderer.Ground);
            }

            for (var order = isOnUnder ? top : 0; order < items.Count; order++)
            {
                if (passes[order] != Pass.Over && !SKRect.Intersect(area, extents[order]).IsEmpty)
                {
                    DrawVisibleParts(canvas, order, within: area);
                }
            }

            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// The kept pixels of graphics at the back that lie under every graphic drawn again in the largest area, after drawing them
    /// anew if they have changed since, with the place in the drawing order that they reach; null when there are none.
    /// </summary>
    private (SKSurface? Pixels, int Top) DrawUnder()
    {
        var largest = redrawn[0];
        foreach (var part in redrawn)
        {
            largest = (long)part.Width * part.Height > (long)largest.Width * largest.Height ? part : largest;
        }

        // A small area that reaches lower is drawn whole rather than take the copy lower for it.
        var top = LowestRedrawn(largest);
        var (run, count) = (back.Drawing.Members, 0);
        while (count < run.Count && run[count] < top)
        {
            count++;
        }

        // Unused, it lets go as when nothing is drawn again: its graphics at once, its pixels once long unseen.
        if (count < BackRun.FewestGraphics)
        {
            under.Forget();
            return (null, 0);
        }

        // Kept no deeper than it was drawn while the largest area reaches higher only for a while, as a win's cells do when they
        // pulse by turns, since following each turn would draw it anew every time.
        var isDeeper = under.Drawn > 0 && under.Drawn < count;
        deeperFrames = isDeeper ? deeperFrames + 1 : 0;
        var depth = isDeeper && deeperFrames < DeepeningFrames ? under.Drawn : count;

        under.Begin(frame);
        for (var i = 0; i < depth; i++)
        {
            under.Add(run[i], LookOf(items[run[i]]), canKeep: true);
        }

        var area = KeptArea(under.Members, items);
        return (under.Reuse(area) ?? RenewKept(under, area), run[depth - 1] + 1);
    }

    private int LowestRedrawn(SKRectI area)
    {
        var order = 0;
        while (order < items.Count && (passes[order] != Pass.Redrawn || SKRect.Intersect(area, extents[order]).IsEmpty))
        {
            order++;
        }

        return order;
    }

    /// <summary>The window pixels in which a node that keeps its drawing shows its rectangle, in perspective or not.</summary>
    private SKRect KeptBounds(Node keeper)
    {
        ref readonly var placed = ref nodes.Keeper(keeper);
        var (m, r) = (MatrixOf(placed), placed.Rect);

        // A keeper of no size says nothing of where its graphics lie, and a corner behind the eye has no place in the window.
        if (r.Width <= 0 || r.Height <= 0)
        {
            return occlusion.Window;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = ((i & 1) == 0 ? r.Min.X : r.Max.X, (i & 2) == 0 ? -r.Max.Y : -r.Min.Y);
            var w = (m.Persp0 * x) + (m.Persp1 * y) + m.Persp2;
            if (w <= 0)
            {
                return occlusion.Window;
            }

            var corner = new Vector2((m.ScaleX * x) + (m.SkewX * y) + m.TransX, (m.SkewY * x) + (m.ScaleY * y) + m.TransY) / w;
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return SKRectI.Inflate(SKRectI.Round(new SKRect(min.X, min.Y, max.X, max.Y)), EdgeSlack, EdgeSlack);
    }

    /// <summary>From a node's own units, y down, to window pixels.</summary>
    private SKMatrix MatrixOf(in Placed placed)
    {
        var toPixels = stage.Viewport.WorldToPixels;
        if (placed.Mount is not { } mount)
        {
            var m = Matrix3x2.CreateScale(1, -1) * placed.World * toPixels;
            return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        }

        var world = Matrix3x2.CreateScale(1, -1) * placed.World;
        var flat = new SKMatrix(world.M11, world.M21, world.M31, world.M12, world.M22, world.M32, 0, 0, 1);
        var pixels = new SKMatrix(toPixels.M11, toPixels.M21, toPixels.M31, toPixels.M12, toPixels.M22, toPixels.M32, 0, 0, 1);
        return SKMatrix.Concat(pixels, SKMatrix.Concat(mount.ToSkia(), flat));
    }

    /// <summary>Finds where in the window a graphic may draw, and notes what it hides.</summary>
    private Item Survey(SKCanvas canvas, int index, Graphic graphic, bool mayHide)
    {
        ref readonly var placed = ref nodes[index];
        var toPixels = stage.Viewport.WorldToPixels;
        var m = Matrix3x2.CreateScale(1, -1) * placed.World * toPixels;
        var clip = placed.Clip == Rect.Everything ? occlusion.Window : SKRectI.Round(ToSkia(placed.Clip.Transformed(toPixels)));
        var item = new Item(index, graphic, MatrixOf(placed), clip, clip, default);
        if (placed.Mount is not null)
        {
            // A graphic seen in perspective covers no rectangle, so it hides nothing beneath it.
            return item;
        }

        if (!graphic.KeepsInside)
        {
            // One that draws past its rectangle but can tell how far leaves alone what changes beside it.
            return graphic.Reach(placed.Rect) is { } reach ? item with { Extent = InWindow(reach, placed, clip) } : item;
        }

        item = item with { Extent = InWindow(placed.Rect, placed, clip) };
        if (!mayHide || m is not { M12: 0, M21: 0 } || !occlusion.IsWorthCutting(SKRect.Intersect(item.Extent, occlusion.Window)))
        {
            return item;
        }

        painter.Begin(canvas, placed, graphic, stage.Viewport.Scale);
        var core = graphic.FindCore(painter);
        var area = SKRect.Intersect(Surely(core.Area, item.Matrix), clip);
        if (core.IsSolid && graphic is { Alpha: >= 1, Glows: false } && placed.Shade.A >= 1 && occlusion.IsWorthCutting(area))
        {
            occlusion.AddSolid(items.Count, area);
        }

        return core.IsSolid ? item : item with { Hollow = area };
    }

    private SKRect InWindow(Rect rectangle, in Placed placed, SKRect clip)
    {
        var pixels = SKRectI.Round(ToSkia(rectangle.Transformed(placed.World * stage.Viewport.WorldToPixels)));
        return SKRect.Intersect(SKRectI.Inflate(pixels, EdgeSlack, EdgeSlack), clip);
    }

    /// <summary>The pixels that an area of a canvas is sure to cover.</summary>
    private SKRect Surely(SKRect area, SKMatrix matrix)
    {
        SKRect pixels = SKRectI.Round(matrix.MapRect(area));
        return Math.Min(area.Width, area.Height) <= 0 || Math.Min(pixels.Width, pixels.Height) <= 2 * EdgeSlack ? default
            : pixels.Contains(occlusion.Window) ? occlusion.Window
            : SKRect.Inflate(pixels, -EdgeSlack, -EdgeSlack);
    }

    /// <param name="within">Where the canvas is clipped to, if not to the window: what shows of a graphic is cut to it, so that
    /// a backdrop under several areas is not drawn in all of its pieces in each.</param>
    private void DrawVisibleParts(SKCanvas canvas, int order, SKRect? within = null)
    {
        var item = items[order];
        if (item.Kept is { } drawing)
        {
            DrawKept(canvas, order, drawing);
        }
        else
        {
            DrawVisibleParts(canvas, item, order, within);
        }
    }

    /// <summary>Copies the kept pixels, after drawing them anew, or where they changed, if what they show has changed since.</summary>
    private void DrawKept(SKCanvas canvas, int order, KeptDrawing drawing)
    {
        var area = drawing.CanKeep ? KeptArea(drawing.Members, members) : SKRectI.Empty;
        var pixels = area.IsEmpty ? null : drawing.Reuse(area) ?? Renew(drawing, area);
        if (pixels is null)
        {
            painter.MissedPictures = false;
            foreach (var member in drawing.Members)
            {
                DrawVisibleParts(canvas, members[member], order);
            }

            drawing.Pass(area, painter.MissedPictures);
            return;
        }

        foreach (var part in occlusion.VisibleParts(order, area, hollow: default))
        {
            Copy(canvas, part, pixels, drawing.PixelsArea, paint: null);
        }
    }

    /// <summary>Copies the kept pixels of the graphics at the back, after drawing them anew if they have changed since.</summary>
    private void DrawBack(SKCanvas canvas, int last)
    {
        var drawing = back.Drawing;
        var area = KeptArea(drawing.Members, items);
        var pixels = drawing.Reuse(area) is { } kept ? MendStale(drawing, area, kept) : RenewKept(drawing, area);
        if (pixels is null)
        {
            painter.MissedPictures = false;
            foreach (var member in drawing.Members)
            {
                DrawVisibleParts(canvas, items[member], member);
            }

            drawing.Pass(area, painter.MissedPictures);
            return;
        }

        // Where areas are cleared and drawn again over the back, its pixels would be copied for nothing.
        foreach (var part in occlusion.VisibleParts(last, area, redrawn))
        {
            Copy(canvas, part, pixels, drawing.PixelsArea, replacing);
        }
    }

    // A graphic that joins or leaves the back, as a symbol does when the reels stop or start, changes only a part of it.
    private SKSurface? RenewKept(KeptDrawing drawing, SKRectI area)
    {
        if (drawing.HasSmallChange(area) && drawing.Mend(area) is { } own)
        {
            // What lies under the areas drawn again shows only there, so none of it can be left stale.
            if (drawing == back.Drawing)
            {
                PutOffCovered(drawing);
            }

            Mend(own, drawing, items, Renderer.Ground);
            return drawing.Finish(keep: !painter.MissedPictures);
        }

        // As large as the window, so that every graphic is drawn at the same pixels as on it, edges and all; nothing lies behind
        // the back but the window's ground, so the pixels come out opaque, as the window's own would.
        return drawing.MissedPictures && drawing.IsSettled(area) ? null
            : Redraw(drawing, area, SKRectI.Ceiling(occlusion.Window), items, Renderer.Ground);
    }

    /// <summary>Mends the parts of the back left stale that are no longer drawn again over it in this frame.</summary>
    private SKSurface? MendStale(KeptDrawing drawing, SKRectI area, SKSurface kept)
    {
        drawing.Damage.Clear();
        PutOffCovered(drawing);
        if (drawing.Damage.Count == 0)
        {
            return kept;
        }

        Mend(drawing.Mend(area)!, drawing, items, Renderer.Ground);
        return drawing.Finish(keep: !painter.MissedPictures);
    }

    /// <summary>
    /// Leaves stale the parts of the back's damage that lie in an area drawn again over it in this frame, as a win's symbols
    /// that come and go under pulsing frames do, and takes back into the damage those stale parts that now show.
    /// </summary>
    private void PutOffCovered(KeptDrawing drawing)
    {
        var (damage, stale) = (drawing.Damage, drawing.Stale);
        for (var i = damage.Count - 1; i >= 0; i--)
        {
            if (IsRedrawn(damage[i]))
            {
                PixelAreas.Add(stale, damage[i]);
                damage.RemoveAt(i);
            }
        }

        for (var i = stale.Count - 1; i >= 0; i--)
        {
            if (!IsRedrawn(stale[i]))
            {
                damage.Add(stale[i]);
                stale.RemoveAt(i);
            }
        }
    }

    private bool IsRedrawn(SKRectI part)
    {
        foreach (var area in redrawn)
        {
            if (area.Contains(part))
            {
                return true;
            }
        }

        return false;
    }

    private static void Copy(SKCanvas canvas, SKRect part, SKSurface pixels, SKRectI kept, SKPaint? paint)
    {
        var saved = canvas.Save();
        canvas.ClipRect(part);
        // Drawn from the surface itself: a copy of its pixels for each frame would be an object a frame to collect.
        canvas.DrawSurface(pixels, kept.Left, kept.Top, paint);
        canvas.RestoreToCount(saved);
    }

    // A small change is drawn again only where it lies, and starts keeping pixels again after a large one, so that a board
    // taken apart pair by pair, or laid out tile by tile, is not drawn whole every frame.
    private SKSurface? Renew(KeptDrawing drawing, SKRectI area)
    {
        // What changes everywhere at once, such as a layout while the camera moves, costs less drawn straight away.
        if (!drawing.HasSmallChange(area))
        {
            return null;
        }

        // Pixels that could not be kept would otherwise be drawn again every frame, into a surface of their own, for nothing.
        if (drawing.Mend(area) is not { } own)
        {
            var room = drawing.IsKept ? Room(area, drawing.PixelsArea) : area;
            return drawing.MissedPictures ? null : Redraw(drawing, area, room, members, SKColors.Transparent);
        }

        Mend(own, drawing, members, SKColors.Transparent);
        return drawing.Finish(keep: !painter.MissedPictures);
    }

    /// <summary>Draws the kept pixels again where they changed, on the ground that lies under them.</summary>
    private void Mend(SKCanvas own, KeptDrawing drawing, List<Item> from, SKColor ground)
    {
        painter.MissedPictures = false;
        foreach (var part in drawing.Damage)
        {
            var saved = own.Save();
            own.ClipRect(part);
            own.Clear(ground);
            foreach (var member in drawing.Members)
            {
                if (SKRect.Intersect(from[member].Extent, part) is { IsEmpty: false })
                {
                    DrawPart(own, from[member], from[member].Clip);
                }
            }

            own.RestoreToCount(saved);
        }
    }

    // Pixels that grew once, as a board being laid out does, are likely to grow again: room to spare saves drawing them all.
    private SKRectI Room(SKRectI area, SKRectI kept)
    {
        var grown = SKRectI.Union(area, kept);
        return SKRectI.Intersect(SKRectI.Inflate(grown, grown.Width / 4, grown.Height / 4), SKRectI.Ceiling(occlusion.Window));
    }

    private SKRectI KeptArea(List<int> drawn, List<Item> from)
    {
        var area = SKRectI.Empty;
        foreach (var member in drawn)
        {
            var part = SKRectI.Ceiling(SKRect.Intersect(from[member].Extent, occlusion.Window));
            area = area.IsEmpty ? part : part.IsEmpty ? area : SKRectI.Union(area, part);
        }

        return area;
    }

    private SKSurface? Redraw(KeptDrawing drawing, SKRectI area, SKRectI room, List<Item> from, SKColor ground)
    {
        if (drawing.Start(area, room, stage.Renderer.Gpu?.Context, ground) is not { } own)
        {
            return null;
        }

        painter.MissedPictures = false;
        foreach (var member in drawing.Members)
        {
            DrawPart(own, from[member], from[member].Clip);
        }

        return drawing.Finish(keep: !painter.MissedPictures);
    }

    private void DropUnseen()
    {
        if (frame - under.Frame > KeptFrames)
        {
            under.Dispose();
        }

        foreach (var (keeper, drawing) in kept)
        {
            if (keeper.IsDestroyed || frame - drawing.Frame > KeptFrames)
            {
                drawing.Dispose();
                kept.Remove(keeper);
            }
        }
    }

    private void DrawVisibleParts(SKCanvas canvas, in Item item, int order, SKRect? within = null)
    {
        if (item.Graphic.KeepsInside)
        {
            var extent = within is { } clip ? SKRect.Intersect(item.Extent, clip) : item.Extent;
            foreach (var part in occlusion.VisibleParts(order, extent, item.Hollow))
            {
                // Graphics that share a clip can share a draw call, so a whole one is not clipped to itself.
                DrawPart(canvas, item, part == SKRect.Intersect(item.Extent, occlusion.Window) ? item.Clip : part);
            }
        }
        else if (!occlusion.HidesAll(order))
        {
            DrawPart(canvas, item, item.Clip);
        }
    }

    private void DrawPart(SKCanvas canvas, in Item item, SKRect clip)
    {
        var saved = canvas.Save();
        canvas.ClipRect(clip);
        canvas.Concat(item.Matrix);
        painter.Begin(canvas, nodes[item.Index], item.Graphic, stage.Viewport.Scale);
        var missedBefore = painter.MissedPictures;
        painter.MissedPictures = false;
        try
        {
            if (stage.Phases is { TimesEachGraphic: true } phases && stage.Renderer.Gpu is { } gpu)
            {
                DrawTimed(item, phases, gpu);
            }
            else if (stage.Phases is { } noting)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                item.Graphic.Draw(painter);
                noting.AddBytes(nodes[item.Index].Node.Name, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            else
            {
                item.Graphic.Draw(painter);
            }
        }
        catch (Exception error)
        {
            // It would fail again in every frame.
            item.Graphic.Enabled = false;
            stage.Report(error);
        }

        if (painter.MissedPictures && !isChecking)
        {
            back.Unsettle(item.Graphic);
        }

        painter.MissedPictures |= missedBefore;
        canvas.RestoreToCount(saved);
    }

    private void DrawTimed(in Item item, FramePhases phases, Gpu gpu)
    {
        gpu.Flush();
        var start = Stopwatch.GetTimestamp();
        item.Graphic.Draw(painter);
        gpu.Flush();
        ref readonly var placed = ref nodes[item.Index];
        var key = (item.Graphic.GetType().Name, placed.Node.Name, placed.Mount is not null);
        phases.Graphics[key] = phases.Graphics.GetValueOrDefault(key) + Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>How a graphic reaches the window in a frame.</summary>
    private enum Pass : byte
    {
        /// <summary>Kept with the back, and shown by it.</summary>
        Back,

        /// <summary>Drawn over the back, as nothing kept lies over it.</summary>
        Over,

        /// <summary>Drawn with everything else where it lies, as something kept lies over it.</summary>
        Redrawn,
    }

    /// <summary>A graphic with its node's place in the list, and its measures in window pixels.</summary>
    private readonly record struct Item(
        int Index, Graphic Graphic, SKMatrix Matrix, SKRect Clip, SKRect Extent, SKRect Hollow, KeptDrawing? Kept = null);
}
