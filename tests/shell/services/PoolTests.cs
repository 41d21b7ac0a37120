/*
 * Checks how Pool_GameObj keeps, reuses and drops nodes made from a template. The tests take nodes
 * with GetObj and give them back with RecycleGO or a RecycleDelay, while the empty scene's driver
 * moves time on for trimming and delays.
 */
namespace Tramello.Shell.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly EmptyScene scene = new();
    private readonly Template<Node> bullets = new(parent => parent.Child("Bullet").Attach(new Bullet()).Node);

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Eleven_spares_are_kept_the_last_is_reused_first_and_one_goes_each_second()
    {
        var fired = Enumerable.Range(0, 12).Select(_ => Pool_GameObj.GetObj(bullets)).ToList();
        Assert.All(fired, bullet => Assert.True(Pool_GameObj.RecycleGO(null, bullet)));
        // Twelve come back and eleven fit, so the last is destroyed. Reuse then takes fired[10],
        // the newest spare, and 3.5 seconds remove three more.
        Assert.Equal([fired[11]], fired.Where(bullet => bullet.IsDestroyed));

        Assert.Same(fired[10], Pool_GameObj.GetObj(bullets));
        Assert.Equal([fired[10]], fired.Where(bullet => bullet.Active));

        scene.Player.Wait(3.5f);
        Assert.Equal(1 + 3, fired.Count(bullet => bullet.IsDestroyed));
    }

    [Fact]
    public void A_node_of_no_template_is_left_alone()
    {
        // Made directly from the template and not by GetObj, so the pool has no record of it.
        var stray = bullets.Instantiate(Scenes.Root);

        Assert.False(Pool_GameObj.RecycleGO(null, stray));
        Assert.True(stray.Active);
    }

    [Fact]
    public void A_node_returns_after_its_delay_and_no_spare_outlives_the_scene()
    {
        var bullet = Pool_GameObj.GetObj(bullets);
        bullet.Attach(new RecycleDelay { Template = bullets, delay = 0.4f });
        scene.Player.Wait(0.5f);
        Assert.Same(bullet, Pool_GameObj.GetObj(bullets));
        Assert.Null(bullet.Get<RecycleDelay>());

        Pool_GameObj.RecycleGO(bullets, bullet);
        Scenes.Load(Scenes.ActiveName);
        scene.Player.Frames();

        // Reloading destroyed the spare, so the pool must hand out a live node instead of the dead
        // one.
        Assert.False(Pool_GameObj.GetObj(bullets).IsDestroyed);
    }

    private sealed class Bullet : Component, IPoolObj
    {
        public Template<Node>? Template { get; set; }

        public void On_Reuse(Template<Node> template) => Node.Active = true;

        public void On_Recycle() => Node.Active = false;
    }
}
