namespace Korvani.Game.Sylvaro;

/// <summary>Builds what tells the line count: a caption under the reels on a phone, its number and word on a wide screen.</summary>
internal static class LinesView
{
    public static (Label? Count, Label? Word, Label? Caption) Build(
        Node machine, SylvaroTheme theme, SylvaroLayout layout, Dictionary<int, Node[]>? markers)
    {
        if (!layout.IsWide)
        {
            var plate = machine.Plate("LineCount", layout.Lines.Width, layout.Lines.Height + 12, theme.Style.Inset)
                .At(layout.Lines.X, layout.Lines.Y);
            return (null, null, plate.Label("Text", Theme.Strong with { Size = 28, Color = theme.Style.Caption }).Stretched(4));
        }

        if (markers is not null)
        {
            return (null, null, null);
        }

        var box = machine.Child("LineCount").In(layout.Lines);
        var count = box.Label("Count", theme.Style.Title with { Size = 40 }).At(Anchor.Left, 0, 0);
        var word = box.Label("Word", Theme.Caption).At(Anchor.Left, 0, -40);
        return (count, word, null);
    }
}
