/*
 * Draws one row per hand level, the level's name on the left and five small cards on the right,
 * and attaches a GamePokerHelpTip to the panel.
 */
using System.Numerics;

namespace Korvani.Game.Holdem;

/// <summary>The table of hand rankings, best first, each with an example hand.</summary>
internal static class HelpPanel
{
    private const float RowHeight = 84;
    private static readonly Vector2 MiniCard = new(46, 64);

    // Hold'em card numbers of an example of each level, best first.
    private static readonly int[][] Examples =
    [
        [52, 51, 50, 49, 48], [13, 26, 39, 52, 12], [12, 25, 38, 4, 17], [39, 36, 33, 30, 28], [48, 20, 33, 5, 44],
        [10, 23, 36, 2, 45], [50, 11, 4, 17, 33], [52, 13, 9, 42, 17], [52, 38, 22, 7, 42],
    ];

    public static Template<GamePokerHelpTip> Template { get; } = new(parent =>
    {
        var panel = parent.Panel("HelpTip", 720, 960, "TexasPoker.HandRankings").At(TableLayout.HelpPanel);
        for (var level = 0; level < Examples.Length; level++)
        {
            // Rows run downwards from 300: level 0 sits at 300 and level 8 at 300 - 8 * 84 = -372.
            var row = panel.Child($"Row{level}").Sized(600, RowHeight).At(0, 300 - level * RowHeight);
            // The loop index also picks the text key, so Examples and the Hand0 to Hand8 texts
            // must keep the same order.
            row.Text("Name", Theme.Strong with { Size = 28, Color = Theme.Gold, Align = Anchor.Left }, $"TexasPoker.Hand{level}").Sized(280, 40).At(-160, 0);
            for (var k = 0; k < 5; k++)
            {
                row.Image($"Card{k}", HoldemCardPictures.Of(Examples[level][k])).Sized(MiniCard).At(60 + k * 50, 0);
            }
        }

        return panel.Attach(new GamePokerHelpTip());
    });
}
