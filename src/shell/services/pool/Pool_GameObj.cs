using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The spare nodes of one template, for scenes that make many short-lived ones. Pools end with their scene.</summary>
public sealed class Pool_GameObj
{
    private const int DefaultVolume = 10;

    private readonly Template<Node> mTemplate;
    private readonly Stack<Node> mPoolGo = [];
    private int mVolume = DefaultVolume;

    internal Pool_GameObj(Template<Node> template) => mTemplate = template;

    /// <summary>Starts this scene's pools and their clean-up, unless they run already.</summary>
    public static void Init() => Pool_GameObj_GC_Interval.StartGC();

    /// <summary>A spare, or else a new node at the scene's root. The caller places it.</summary>
    public static Node GetObj(Template<Node> template) => PoolOf(template).GetGO();

    /// <summary>Gives a node back. Without a template the node's own is used; false when it has none either.</summary>
    public static bool RecycleGO(Template<Node>? template, Node node)
    {
        if ((template ?? node.Get<IPoolObj>()?.Template) is not { } source)
        {
            return false;
        }

        PoolOf(source).RecycleGO(node);
        return true;
    }

    /// <summary>A pool takes nodes back while it holds no more than its volume, so it keeps up to one more.</summary>
    public static void SetPoolVolume(Template<Node> template, int volume) => PoolOf(template).mVolume = volume;

    internal void GC_Lite()
    {
        if (mPoolGo.TryPop(out var spare))
        {
            spare.Destroy();
        }
    }

    private static Pool_GameObj PoolOf(Template<Node> template) => Pool_GameObj_GC_Interval.StartGC().PoolOf(template);

    private Node GetGO()
    {
        if (mPoolGo.TryPop(out var spare))
        {
            spare.Get<IPoolObj>()?.On_Reuse(mTemplate);
            return spare;
        }

        var made = mTemplate.Instantiate(Scenes.Root);
        made.Get<IPoolObj>()?.Template = mTemplate;
        return made;
    }

    private void RecycleGO(Node node)
    {
        node.Get<IPoolObj>()?.On_Recycle();
        if (mPoolGo.Count > mVolume)
        {
            node.Destroy();
            return;
        }

        node.MoveUnder(Pool_GameObj_GC_Interval.StartGC().PoolMain);
        mPoolGo.Push(node);
    }
}
