/*
 * Takes Bead instances from a Pool, frees them in two ways and checks which one comes back and
 * where they live in the tree.
 */
namespace Loomzy.Game.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_grows_on_demand_and_reuses_its_oldest_free_instance() => Device.RunOnce(_ =>
    {
        var pool = new Pool("Beads", Template.Create<Bead>, 2);
        // Freeing before Init must do no harm.
        pool.FreeAll();
        pool.Init();
        // The third Get exceeds the starting two, so the pool has to create one more under its
        // root.
        Bead[] taken = [pool.Get<Bead>(), pool.Get<Bead>(), pool.Get<Bead>()];
        var root = taken[0].Node.Parent!;
        Assert.Equal(("[Pool] Beads", 3, Scenes.Persistent), (root.Name, root.Children.Count, root.Scene));

        taken[1].Node.SetActive(false);
        Assert.Same(taken[1], pool.Get<Bead>());

        pool.FreeAll();
        Assert.All(taken, bead => Assert.True(bead.IsFree));
        Assert.Same(taken[0], pool.Get<Bead>());
    });

    /// <summary>
    /// Free is read from the node's active flag, so hiding a bead is enough to give it back.
    /// </summary>
    private sealed class Bead : Component, IPoolable
    {
        public bool IsFree => !Node.ActiveSelf;

        public int PoolStartCount => 2;

        public void SetFree(bool free) => Node.SetActive(!free);
    }
}
