namespace Korvani.Game.Sylvaro;

/// <summary>
/// Builds what tells the line count where the reels have no markers: a caption under them on a phone, and the number with
/// its word on either side of the title on a wide screen.
/// </summary>
internal static class LinesView
{
    /// <summary>Beside the title, over the corners of the reels.</summary>
    private const float SideX = 350;

    public static (Label[] Counts, Label[] Words, Label? Caption) Build(Node machine, SylvaroTheme theme, SylvaroLayout layout)
    {
        if (!layout.IsWide)
        {
            var plate = machine.Plate("LineCount", layout.Lines.Width, layout.Lines.Height + 12, theme.Style.Inset)
                .At(layout.Lines.X, layout.Lines.Y);
            return ([], [], plate.Label("Text", Theme.Strong with { Size = 28, Color = theme.Style.Caption }).Stretched(4));
        }

        if (theme.MarksLineCounts)
        {
            return ([], [], null);
        }

        var sides = new[] { -1, 1 }.Select(side =>
        {
            var plate = machine.Image($"LineCount{side}", theme.Art("marker"))
                .In(new Place(side * SideX, layout.Title.Y, 124, 86)).Node;
            var count = plate.Label("Count", theme.Style.Title with { Size = 36 }).Stretched(new Insets(14, 8, 14, 34));
            var word = plate.Label("Word", Theme.Caption with { Size = 20, Color = Theme.Cream }).Stretched(new Insets(14, 50, 14, 8));
            return (count, word);
        }).ToList();
        return ([.. sides.Select(side => side.count)], [.. sides.Select(side => side.word)], null);
    }
}
