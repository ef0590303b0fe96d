/*
 * Shows the brief effects of the world. Tap and hit effects go by screen position: the point is
 * scattered at random and put back into the world close to the camera, and the object comes from a
 * pool. Coins are placed at a world position through SpawnEffect, which gets a fresh object from a
 * template. CreateEffectPools has to run before anything uses the pools.
 */
using Cobblestep.Util.Engine;

namespace Cobblestep.Rendering;

// Sparkles under the finger, hits and flying coins.
public sealed partial class SimRendering : ISimRenderer
{
    private ObjectPool tapEffectPool = null!;
    private ObjectPool onHitEffectPool = null!;

    public void ShowCoins(GenericEntity genericEntity, GenericEntity nearbyChest, int totalLoot)
    {
        if (GetEntityRenderable(nearbyChest) is not { } chest)
        {
            ClientLog.Warn(Tag, "Failed to spawn coins because we couldn't find a nearby chest renderable");
            return;
        }
        // The cast drops the fraction: 5 loot at a multiplier of 1.5 gives 7 coins. Amount and
        // chest are settled now, but the entity's position is read only when the delay is over.
        var coins = (int)(Sim.ParentState.User.CoinMultiplier * totalLoot);
        Tween
            .Call(() =>
                SpawnEffect(Visuals.CoinEffectTemplate, genericEntity.Pos)
                    ?.Get<ChestCoinFX>()
                    ?.Init(this, chest, coins)
            )
            .Delay(Visuals.EnemyDeathFXDelay)
            .Start(Tweens);
    }

    /// <summary>
    /// An entity without a renderable has no bounds, so its own position serves instead.
    /// </summary>
    public void SpawnOnHitEffect(GenericEntity entity) =>
        SpawnEffectWithOffset(
            ScreenPointOf(GetEntityRenderable(entity)?.GetBounds().Center ?? entity.Pos),
            onHitEffectPool
        );

    public void SpawnTouchEffect(PointerEvent e) => SpawnTouchEffect(e.Position);

    public void SpawnTouchEffect(Vector2 screenPos) => SpawnEffectWithOffset(screenPos, tapEffectPool);

    public void SpawnEffectWithOffset(Vector2 screenPos, ObjectPool pool) =>
        pool.Obtain(Owner).GetPooledSceneObject().Position = InFrontOfEverything(screenPos);

    public void SpawnEffectWithOffset(Vector2 screenPos, Func<SceneObject> template) =>
        SpawnEffect(template, InFrontOfEverything(screenPos));

    /// <summary>Starts an effect, which must end by itself, at a point of the world.</summary>
    public SceneObject? SpawnEffect(Func<SceneObject>? template, Vector3 position)
    {
        // A missing template, or one that yields nothing, gives null, which the coin callback
        // passes over with its ?. chain.
        if (template?.Invoke() is not { } effect)
            return null;
        effect.Position = position;
        return Owner.AddChild(effect);
    }

    private void CreateEffectPools()
    {
        tapEffectPool = ObjectPool.CreatePool(TapEffectTemplate, preloadCount: 0, destroyOnLoad: true);
        onHitEffectPool = ObjectPool.CreatePool(OnHitEffectTemplate, preloadCount: 0, destroyOnLoad: true);
    }

    private void OnAutoTap(GenericEntity? target)
    {
        if (GetEntityRenderable(Player) is { } hero)
            SpawnTouchEffect(ScreenPointOf(hero.Owner.Position));
    }

    private Vector2 ScreenPointOf(Vector3 point) => MainCamera.WorldToScreenPoint(point).AsVector2();

    private Vector3 InFrontOfEverything(Vector2 screenPos)
    {
        var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
        // Display.Height makes the scatter a share of the screen: a range of 0.02, a draw of 0.5
        // and a height of 1000 shift the effect by 10 pixels.
        var offset = new Vector2(cos, sin) * Chance.Value * TapEffectOffsetRange * Display.Height;
        return MainCamera.ScreenToWorldPoint(new Vector3(screenPos + offset, 1));
    }
}
