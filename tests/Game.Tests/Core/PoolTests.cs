/*
 * Checks how object pools choose the item they hand out, and that a full pool takes one back. Two
 * tests use pools of the private Spark in a bare world; the other two boot a game and work on the
 * hit effects found in it. The plain pool is checked by whether an item's entity is active, the
 * frequent one by BeingUsed.
 */
namespace Palisade.Game.Tests;

public class PoolTests
{
    public PoolTests() => World.Reset(new HostOptions());

    [Fact]
    public void A_pool_hands_out_its_first_free_item_and_when_full_takes_one_back()
    {
        var shelf = new Entity("Shelf").Transform;
        var pool = new ObjectPool<Spark>(3, shelf, null);
        var items = pool.GetAllObjects();
        Assert.All(items, item => Assert.Equal((false, shelf), (item.Entity.IsActive, item.Transform.Parent)));

        pool.ActivateOne(items[0], default);
        Assert.Same(items[1], pool.GetItem());

        items.ForEach(item => pool.ActivateOne(item, default));
        var taken = pool.GetItem();
        // All three were active, so the pool has to switch one off to hand it out. Exactly one may
        // be inactive, and it must be the one returned.
        Assert.Same(taken, Assert.Single(items, item => !item.Entity.IsActive));
    }

    [Fact]
    public void A_frequent_pool_asks_the_item_and_not_the_scene()
    {
        var pool = new FrequentObjectPool<Spark>(2, null, new Template<Spark>(() => new Entity("Spark").Add(new Spark())));
        var items = pool.GetAllObjects();
        // Free items keep their entities active here, so activity in the scene says nothing about
        // use.
        Assert.True(items[0].Entity.IsActive);
        Assert.Same(items[0], pool.GetItem());

        items.ForEach(item => pool.ActivateOne(item, default));
        Assert.False(pool.GetItem().BeingUsed());
        // Taking one back from a full pool of two must leave the other in use.
        Assert.Single(items, item => item.BeingUsed());

        pool.DeactivateAll();
        Assert.DoesNotContain(items, item => item.BeingUsed());
    }

    [Fact]
    public void A_full_pool_of_hit_effects_takes_back_any_of_them()
    {
        using var game = GameDriver.Boot();
        var effects = World.FindAll<HitEffectOptimized>().ToList();
        // Moving the effects is all that the test does to fill the pool, and the loop below does
        // the same to each one it is handed.
        effects.ForEach(effect => effect.Transform.Position = Vector3.One);

        var taken = new HashSet<HitEffectOptimized>();
        for (int i = 0; i < 100; i++)
        {
            var effect = Managers.ObjectManager.AvailableHitEffect;
            Assert.False(effect.BeingUsed());
            taken.Add(effect);
            effect.Transform.Position = Vector3.One;
        }

        // Taking back the same effect each time would leave one entry in the set; with 40 effects,
        // the 100 requests must reach at least 11.
        Assert.True(taken.Count > effects.Count / 4, $"{taken.Count} of {effects.Count} were taken back");
    }

    [Fact]
    public void Every_hit_effect_plays_a_kind_it_never_played_without_making_anything()
    {
        using var game = GameDriver.Boot();
        var effects = World.FindAll<HitEffectOptimized>().ToList();

        // A first round of another kind, so that what the plays share has met them all once.
        PlayOnAll(effects, Enums.World.ParticleSystem.SOFT_BODY);
        game.RunFor(3);
        // Counts this thread's allocations alone, so work on other threads does not disturb it,
        // and a single object made by a play fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayOnAll(effects, Enums.World.ParticleSystem.BLOOD_SCATTER);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void PlayOnAll(List<HitEffectOptimized> effects, Enums.World.ParticleSystem kind)
    {
        foreach (var effect in effects)
        {
            effect.Transform.Position = Vector3.Zero;
            effect.PlayOne((int)kind);
        }
    }

    private sealed class Spark : Component, IFrequentPoolableObject
    {
        /// <summary>
        /// True from the start, so a pool that did not call Deactivate on its new items would look
        /// full at once.
        /// </summary>
        private bool isUsed = true;

        public void Activate(Vector3 targetPosition) => isUsed = true;

        public void Deactivate() => isUsed = false;

        public bool BeingUsed() => isUsed;
    }
}
