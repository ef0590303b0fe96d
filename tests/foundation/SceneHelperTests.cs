/*
 * Checks the singleton, the redrawing of elements and the object pool inside a running engine.
 * Each test makes its own engine and moves time on with Step or Wait. The pool tests tell where a
 * copy is by its parent and its Active flag: outside a batch, a freed copy goes back under the
 * pool's owner and is switched off.
 */
using Cobblestep.UI.Foundation;
using Cobblestep.Util.Engine;
using Utils;

namespace Numbloom.Foundation.Tests;

public class SceneHelperTests
{
    [Fact]
    public void A_singleton_is_found_or_made_but_never_again_once_destroyed()
    {
        // An instance added by hand is the one that is found. It goes away with this engine, so
        // the next engine has to make its own.
        using (new TestEngine())
            Assert.Same(Scenes.Add(new Lone()), Lone.Instance);

        using var engine = new TestEngine();
        var made = Lone.Instance!;
        Assert.EndsWith("Lone (Singleton)", made.Owner.Name);
        Assert.Same(made, Lone.Instance);
        made.DestroyImmediately();
        // Once destroyed, the singleton answers null and logs one entry instead of making another.
        Assert.Null(Lone.Instance);
        Assert.Contains("already destroyed", Assert.Single(engine.Log.Entries).Text);
    }

    [Fact]
    public void An_element_redraws_once_in_its_first_frame_and_in_frames_that_change_it()
    {
        using var engine = new TestEngine();
        var gauge = Scenes.Add(new Gauge());
        engine.Step(3);
        // Nothing was set, yet the first frame draws once and the two after it do not.
        Assert.Equal(1, gauge.Redraws);

        (gauge.Level, gauge.Caption) = (1e-9f, null);
        engine.Step();
        // A level of 1e-9 is close enough to 0 to count as unchanged, and the caption was null
        // already.
        Assert.Equal(1, gauge.Redraws);

        (gauge.Level, gauge.Caption) = (1, "");
        engine.Step(3);
        // Two properties changed before one frame cost a single redraw: 1 + 1 = 2.
        Assert.Equal(2, gauge.Redraws);
    }

    [Fact]
    public void A_pooled_effect_returns_after_its_delay_and_runs_it_in_full_next_time()
    {
        using var engine = new TestEngine();
        var world = Scenes.Add(new SceneObject());
        // With nothing preloaded, the first round makes the only copy. Had the second round made
        // another, the pool's owner would end up with two children.
        var pool = ObjectPool.CreatePool(() => new FreeAfterDelay(), preloadCount: 0, destroyOnLoad: true);
        for (var use = 0; use < 2; use++)
        {
            var effect = pool.Obtain(world).GetPooledSceneObject();
            engine.Wait(0.9f);
            // The copy is still out after 0.9 seconds and back after 1.1. In the second round this
            // holds only if the delay starts afresh.
            Assert.Equal((world, true), (effect.Parent, effect.Active));
            engine.Wait(0.2f);
            Assert.False(effect.Active);
            Assert.Same(effect, Assert.Single(pool.Owner.Children));
        }
    }

    [Fact]
    public void The_pool_hands_out_the_copy_freed_last_and_never_a_destroyed_or_doubly_freed_one()
    {
        using var engine = new TestEngine();
        var world = Scenes.Add(new SceneObject());
        var pool = ObjectPool.CreatePool(
            () => new BasePoolableComponent(),
            preloadCount: 3,
            destroyOnLoad: true
        );
        IPoolableComponent[] copies = [pool.Obtain(world), pool.Obtain(world), pool.Obtain(world)];
        Assert.Empty(pool.Owner.Children);
        // Copy 1 is freed twice, but must be stored once, or it would be handed out to two users.
        // Copy 2 is freed last and then destroyed, so the pool has to pass over it: next come 1,
        // then 0, then a new copy.
        foreach (var index in new[] { 0, 1, 1, 2 })
            pool.Free(copies[index]);
        copies[2].GetPooledSceneObject().DestroyImmediately();

        Assert.Same(copies[1], pool.Obtain(world));
        Assert.Same(copies[0], pool.Obtain(world));
        Assert.DoesNotContain(pool.Obtain(world), copies);
    }

    [Fact]
    public void A_batch_moves_and_switches_copies_only_at_its_end()
    {
        using var engine = new TestEngine();
        var world = Scenes.Add(new SceneObject());
        var pool = ObjectPool.CreatePool(
            () => new BasePoolableComponent(),
            preloadCount: 2,
            destroyOnLoad: true
        );
        var old = pool.Obtain(world);
        pool.BeginBatch();
        var fresh = pool.Obtain(world).GetPooledSceneObject();
        old.Free();
        // Until the batch ends, the obtained copy is not yet in the world and the freed one has
        // not left it.
        Assert.Same(old.GetPooledSceneObject(), Assert.Single(world.Children));

        pool.EndBatch();
        Assert.Same(fresh, Assert.Single(world.Children));
        Assert.Equal((true, false), (fresh.Active, old.GetPooledSceneObject().Active));
    }

    private sealed class Lone : Singleton<Lone>;

    private sealed class Gauge : UpdateableUI
    {
        public int Redraws { get; private set; }
        public float Level
        {
            get;
            // DirtyCheck compares the new value with the stored one, and what it returns is
            // stored. A value that differs leads to UpdateElementUI in the next frame.
            set => field = DirtyCheck(value, field);
        }
        public string? Caption
        {
            get;
            set => field = DirtyCheck(value, field);
        }

        protected override void UpdateElementUI() => Redraws++;
    }
}
