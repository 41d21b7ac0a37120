namespace Korvani.Game.Baccarat;

/// <summary>
/// Draws a table's roads on a board: the bead plate, the big road, the three derived roads and what those would show after
/// a Player or a Banker win. It redraws everything from the history it is given, and keeps no hand of its own.
/// </summary>
public sealed class GameRoute : Component
{
    private static readonly TextStyle BeadLetters = new() { Size = 30, Bold = true, Color = Color.White, LineHeight = 1 };
    private static readonly Vector2 BankerPairSpot = new(-0.34f, 0.34f);
    private static readonly Vector2 PlayerPairSpot = new(0.34f, -0.34f);

    /// <summary>The parent of the marks, in the roads' own units.</summary>
    public required Node Marks { get; init; }

    public static Picture Board { get; } = Picture.Composed(
        "road-board", RouteState.BoardSize.X, RouteState.BoardSize.Y, "games/baccarat/art", RouteState.Grids);

    /// <summary>The board as a small preview shows it, marked more strongly.</summary>
    public static Picture SmallBoard { get; } = Picture.Composed(
        "road-board-small", RouteState.BoardSize.X, RouteState.BoardSize.Y, "games/baccarat/art",
        () => RouteState.Grids(RouteState.Ink.Small));

    public void UpdateGameRoute(BaccaratSimpleResult[]? results)
    {
        if (results is null)
        {
            Marks.Children.Where(child => child.Name != "Prediction").ToList().ForEach(child => child.Destroy());
            return;
        }

        Marks.DestroyChildren();
        var roads = new RoadMap(results);
        foreach (var mark in roads.Marks(RouteType.main))
        {
            Bead(mark);
        }

        foreach (var mark in roads.Marks(RouteType.big))
        {
            var ring = Mark("Big", RoadArt.Ring, RouteType.big, mark.Column, mark.Cell, RoadArt.Of(mark.Win));
            PairDots(ring, mark);
        }

        foreach (var road in (RouteType[])[RouteType.mike, RouteType.path, RouteType.cockroach])
        {
            foreach (var mark in roads.Marks(road))
            {
                Mark(road.ToString(), RoadArt.MarkOf(road), road, mark.Column, mark.Cell, RoadArt.Of(mark.Colour));
            }
        }

        foreach (var prediction in roads.Predictions)
        {
            Marks.Image("Prediction", RoadArt.MarkOf(prediction.Road)).Sized(26).Tinted(RoadArt.Of(prediction.Colour))
                .At(RouteState.PredictionPos(prediction));
        }
    }

    private void Bead(RouteMark mark)
    {
        var bead = Mark("Main", RoadArt.Bead, RouteType.main, mark.Column, mark.Cell, RoadArt.Of(mark.Win));
        var (key, ink) = mark.Win switch
        {
            WinType.Player => ("Baccarat.PlayerP", Color.White),
            WinType.Banker => ("Baccarat.BankerB", Color.Black),
            _ => ("Baccarat.TieT", Color.Black),
        };
        bead.Node.Label("Text", BeadLetters with { Color = ink }, LocalizationManager.GetText(key)).Sized(48, 40);
        PairDots(bead, mark);
    }

    private Image Mark(string name, Picture picture, RouteType road, int column, int cell, Color colour) =>
        Marks.Image(name, picture).Sized(RouteState.MarkSize(road)).Tinted(colour).At(RouteState.SetRoutePos(road, column, cell));

    private static void PairDots(Image mark, RouteMark hand)
    {
        var size = mark.Node.Width;
        if (hand.HasBankerPair)
        {
            mark.Node.Image("BankerPair", RoadArt.Dot).Sized(size * 0.36f).Tinted(RoadArt.BankerYellow).At(BankerPairSpot * size);
        }

        if (hand.HasPlayerPair)
        {
            mark.Node.Image("PlayerPair", RoadArt.Dot).Sized(size * 0.36f).Tinted(RoadArt.PlayerRed).At(PlayerPairSpot * size);
        }
    }
}
