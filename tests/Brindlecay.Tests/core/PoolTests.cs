/*
 * Covers four kinds of reuse: plain objects in ObjectPool, scene objects through Pooler, preloaded
 * views in AddressablePool, and sprite loads that overlap. The tests take objects out, give them
 * back in awkward orders and then compare identities, since handing one object to two users is the
 * error to catch.
 */
namespace Brindlecay.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_plain_object_released_twice_in_a_row_is_lent_to_one_caller()
    {
        var pool = new ObjectPool<List<int>>(actionOnRelease: list => list.Clear());
        var lent = pool.Get();
        lent.Add(1);

        pool.Release(lent);
        // If this second release parked the list again, both calls of Get below would return it.
        pool.Release(lent);

        Assert.Same(lent, pool.Get());
        Assert.NotSame(lent, pool.Get());
        Assert.Equal((0, 2), (lent.Count, pool.countActive));
    }

    [Fact]
    public void A_pool_parks_up_to_its_maximum_and_lends_the_oldest_first()
    {
        using var game = TestGame.Start();
        var scene = game.App.Scene;
        var template = new Template(() => new SceneObject().Add(new Poolable()).Object) { Id = "Pebble" };
        scene
            .AddChild(new SceneObject())
            .Add(new PoolerPart([new PoolDefinition { templateObject = template, maxInstanceCount = 2 }]));
        var pebbles = Enumerable.Range(0, 3).Select(_ => Pooler.Spawn<Poolable>("Pebble", scene)!).ToList();
        // A changed scale shows whether the pool resets an object before lending it again.
        pebbles[0].Object.LocalScale = new Vector2(3);

        // Destroying a pooled object gives it back. With room for two, the first two are parked
        // and the third is surplus.
        pebbles.ForEach(pebble => pebble.Destroy());
        // It is already parked, so this must not take up a second place.
        pebbles[0].Destroy();
        var reused = Pooler.Spawn<Poolable>(template, scene);
        // The surplus one is as good as gone, though there is room for it again.
        pebbles[2].Destroy();
        game.Step();

        Assert.Same(pebbles[0], reused);
        Assert.Equal((true, Vector2.One), (reused.Object.IsActive, reused.Object.LocalScale));
        Assert.True(pebbles[2].IsDestroyed);
        Assert.Same(pebbles[1], Pooler.Spawn<Poolable>("Pebble", scene));
        // Both parked pebbles are out again by now, so this one has to be new.
        Assert.DoesNotContain(Pooler.Spawn<Poolable>("Pebble", scene), pebbles);
    }

    [Fact]
    public void A_preloaded_view_is_reused_across_reloads_and_the_surplus_destroyed()
    {
        using var game = TestGame.Start(
            "- { addressablePoolEntry: test_pool, assetReference: loader_text, initialCount: 1, removeWhenOverMaximum: true }"
        );
        var entry = game.Get<AddressablePoolEntry>("test_pool");
        var preloaded = Assert.Single(entry.pooledObjects).sceneObject;

        var first = AddressablePool.Spawn(entry.assetReference, game.App.Scene);
        // The single preloaded view is already lent, so a second one is made. It becomes the
        // surplus when both come back.
        var second = AddressablePool.Spawn(entry.assetReference, game.App.Scene);
        AddressablePool.Despawn(first);
        AddressablePool.Despawn(second);
        game.Reload();

        Assert.Same(preloaded, first);
        Assert.Equal((false, false, true), (first.IsActive, first.IsDestroyed, second.IsDestroyed));
        Assert.Contains(entry.pooledObjects, record => record.sceneObject == first);
    }

    [Fact]
    public void A_load_that_was_released_does_not_arrive_late()
    {
        using var game = TestGame.Start();
        var loader = new SpriteLoader();
        var abandoned = loader.LoadAsync(AssetStore.GuidOf("icons/wood"));
        // Released while the load may still be under way; awaiting it afterwards must not bring
        // the sprite back.
        loader.Release();
        game.Await(abandoned);
        Assert.Null(loader.Asset);

        // The loads overlap on one loader. Neither the failing first one nor the repeated request
        // may spoil the result of the last.
        game.Await(
            Task.WhenAll(
                loader.LoadAsync("no/such_picture"),
                loader.LoadAsync(AssetStore.GuidOf("icons/stone")),
                loader.LoadAsync(AssetStore.GuidOf("icons/stone"))
            )
        );

        Assert.Equal("icons/stone", loader.Asset?.Id);
    }
}
