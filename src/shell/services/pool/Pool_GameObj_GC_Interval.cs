using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Holds a scene's pools, and trims each by one spare a second.</summary>
public sealed class Pool_GameObj_GC_Interval : Component
{
    public const float Interval_PoolGC = 1;

    private static Pool_GameObj_GC_Interval? mSingleton;

    private readonly Dictionary<Template<Node>, Pool_GameObj> pools = [];

    /// <summary>The node under which spares wait.</summary>
    internal Node PoolMain => field ??= Scenes.Root.Child("PoolObjectMain");

    /// <summary>This scene's instance, which is made on first use.</summary>
    public static Pool_GameObj_GC_Interval StartGC()
    {
        if (mSingleton is not { IsDestroyed: false })
        {
            mSingleton = Scenes.Root.Child("Pool_Object_GC_Interval").Attach(new Pool_GameObj_GC_Interval());
        }

        return mSingleton;
    }

    internal Pool_GameObj PoolOf(Template<Node> template) =>
        pools.TryGetValue(template, out var pool) ? pool : pools[template] = new Pool_GameObj(template);

    protected override void OnCreate() => Run(Trim());

    protected override void OnDestroy() => pools.Clear();

    private IEnumerator<Wait> Trim()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval_PoolGC);
            foreach (var pool in pools.Values)
            {
                pool.GC_Lite();
            }
        }
    }
}
