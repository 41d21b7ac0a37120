namespace Korvani.Game.Fish;

/// <summary>A place on a moving line that makes its fish only once the line has carried it near the field.</summary>
public sealed class FishGeneratorWhenEnterWorld : Component
{
    private Rect m_BornDim;

    public required Template<FishAttr> Template_Fish { get; init; }

    /// <summary>The fish's body radius, by which the place may lie outside the field.</summary>
    public required float Radius { get; init; }

    public float BornDimScaleE { get; init; } = 3;

    public bool IsClearAI { get; init; } = true;

    public int fishID { get; set; }

    public event Action<FishAttr>? EvtFishGenerated;

    protected override void OnStart() => m_BornDim = FieldRect.Grown(GameRunningData.worldUnit, Radius * BornDimScaleE);

    protected override void OnFrame()
    {
        if (!FieldRect.HalfOpenContains(m_BornDim, Node.WorldPosition))
        {
            return;
        }

        var fish = Template_Fish.Instantiate(Node.Parent!);
        if (IsClearAI)
        {
            fish.ClearAI();
        }

        fish.Node.Position = Node.Position;
        fish.Node.Rotation = Node.Rotation;
        fish.fishID = fishID;
        EvtFishGenerated?.Invoke(fish);
        Node.Destroy();
    }
}
