namespace Korvani.Game.Fish;

/// <summary>Starts the formation the server's tide names, and removes a running one when the room is recovered.</summary>
public sealed class ScenePreludeManager : Component
{
    /// <summary>The formations, by tide group: road, flow, big lines, flower.</summary>
    public required Func<Node, ScenePrelude>[] Template_preludes { get; init; }

    /// <summary>Off: every client must play the same formation, which only the server's group id can say.</summary>
    public bool IsRandomPrelude { get; init; }

    public ScenePrelude DoPrelude(int netSeatID, int startIndex, int fishID, int count, int timeLimit, int randomSeed)
    {
        var kinds = Template_preludes.Length;
        var index = IsRandomPrelude ? Scenes.Require<RandGenerator>().GetNumRang(0, kinds) : ((startIndex % kinds) + kinds) % kinds;
        var prelude = Template_preludes[index](Node);
        prelude.Go(netSeatID, fishID, count, timeLimit, randomSeed);
        return prelude;
    }

    public void RemovePrelude()
    {
        foreach (var prelude in Node.FindAll<ScenePrelude>())
        {
            prelude.Node.Destroy();
        }
    }
}
