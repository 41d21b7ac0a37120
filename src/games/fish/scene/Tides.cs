namespace Korvani.Game.Fish;

/// <summary>The four tides' formations, in the order of the server's group ids: road, flow, big lines, flower.</summary>
public static class Tides
{
    public const float TimeLimit = 40;

    /// <summary>The big fish a road row carries, ahead of its origin so that they have left when the row is taken away.</summary>
    private static readonly (float X, int Type)[] RoadRow = [(250, 8), (475, 9), (700, 20), (925, 9), (1150, 8)];

    private static readonly int[] FlowRows = [0, 2, 1, 3, 4, 5];

    private static readonly int[] BigLineFish = [20, 21, 9];

    private static readonly int[] FlowerWaves = [0, 2, 3, 1, 5, 4, 6, 0, 2, 3, 7, 5, 4, 6, 1, 8];

    public static Func<Node, ScenePrelude>[] All(IReadOnlyDictionary<int, Template<FishAttr>> templates) =>
    [
        parent => parent.Child("Road").Attach(new ScenePrelude_Road
        {
            Templates = templates,
            Template_FishCompositeRoad = 2,
            TsLineFish = [line => RoadLine(line, templates, new Vector2(-1200, 110), 0), line => RoadLine(line, templates, new Vector2(1200, -110), 180)],
        }),
        parent => parent.Child("Flow").At(0, 0).Attach(new ScenePrelude_UpDownFlow
        {
            Templates = templates,
            TimeLimit = TimeLimit,

            // Rows are made afresh for every tide, so turning a row for the far seats lasts only that tide.
            GenData = [.. FlowRows.Select((type, row) => new ScenePrelude_UpDownFlow.GenerateData(type, row * 5, 4, 0.25f, row % 2 == 0))],
        }),
        parent => parent.Child("BigLines").Attach(new ScenePrelude_BigFishLineLR
        {
            Templates = templates,

            // The server sends no single fish during a tide, so the lines fill more of it.
            TimeEmitShark = 20,
            GenData =
            [
                new(BigLineFish, 60, 340, 1.5f, 2.5f),
                new(BigLineFish, -60, -340, 1.5f, 2.5f),
            ],
        }),
        parent => parent.Child("Flower").Attach(new ScenePrelude_FlowerEmit
        {
            Templates = templates,
            TimeLimit = TimeLimit,
            FlowerEmitDatas = [.. FlowerWaves.Select(type => new ScenePrelude_FlowerEmit.FlowerEmitData(type, 12, 120, 0.5f))],
        }),
    ];

    private static Node RoadLine(Node parent, IReadOnlyDictionary<int, Template<FishAttr>> templates, Vector2 at, float heading)
    {
        var line = parent.Child("Line").At(at.X, at.Y);
        line.Rotation = heading;
        foreach (var (x, type) in RoadRow)
        {
            line.Child($"Place{type}").At(x, 0).Attach(new FishGeneratorWhenEnterWorld
            {
                Template_Fish = templates[type],
                Radius = FishDesign.Of(type).Radius,
            });
        }

        return line;
    }
}
