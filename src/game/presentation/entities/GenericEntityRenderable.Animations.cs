/*
 * Animates a visual's arrival and departure with tweens. Init calls PlayArrival last, once
 * position, colliders and listeners are set, and the entity's OnRemove event calls PlayDeparture,
 * which destroys the object after its farewell. Both build their steps with the small helpers
 * below and start them through Play.
 */
using static Cobblestep.Rendering.SceneObjectAccessor;

namespace Cobblestep.Rendering;

// How a visual comes into the world, and how it leaves.
public partial class GenericEntityRenderable
{
    private const float HopOutDuration = 0.2f;
    private const float DropHeight = 10;
    private const float CoinFlightDuration = 0.25f;
    /// <summary>
    /// Kept above zero because FitColliders divides by the scale, and a zero would make the tap
    /// target infinite.
    /// </summary>
    private static readonly Vector3 Speck = new(0.01f);

    private VisualSkin Skin => Rendering.Visuals;

    private void PlayArrival(CreateReasonArgs reason)
    {
        // A reason without a case here gets no animation: the visual simply stands where Init put
        // it.
        switch (reason.Reason)
        {
            case CreateReason.SpawnedFromEntity:
                Play(HopOutOf(reason.SourcePos));
                break;
            case CreateReason.Reward:
                Play(DropFromTheSky());
                break;
            case CreateReason.Transformed:
                Play(GrowIn());
                break;
            case CreateReason.LandUnlocked:
                Play(GrowIn().Delay(Skin.BlockFlyInMaxTime));
                break;
            case CreateReason.PetLevelUp:
                SpawnAbove(Skin.FullHeartGainFX, Skin.HeartGainOffset);
                SetTrigger(AnimationTypes.Jump);
                Play(GrowIn());
                break;
            case CreateReason.SpawnedAsPetLevelUpReward:
                // Hidden during the pause, or it would be seen at its place before it hops out.
                Owner.Active = false;
                Play(
                    Tween.Pause(Skin.FullHeartRewardPause),
                    Tween.Call(() => Owner.Active = Owner.Exists()),
                    HopOutOf(reason.SourcePos)
                );
                break;
        }
    }

    private void PlayDeparture(RemoveEntityArgs args)
    {
        // The visual may outlive its entity by the length of the farewell, and must not take taps
        // in that time.
        tapTarget.Enabled = false;
        if (Farewell(args.Reason) is { } farewell)
            Play(farewell, Tween.Call(Owner.Destroy));
        else
            Owner.Destroy();
    }

    /// <summary>
    /// The kind of entity is tested before the reason, so a chest removed by a transformation still
    /// leaves as a chest. Null means that the object is destroyed at once.
    /// </summary>
    private Tween? Farewell(RemoveReason reason) =>
        Entity switch
        {
            { GenericEntityType: GenericEntityType.Coin } => FlyToPlayer(),
            { IsMonster: true } => Burst(),
            { GenericEntityType: GenericEntityType.Chest } => Tween.Sequence(
                Tween.Pause(Skin.ChestPauseDuration),
                Tween.Call(() =>
                    Animator?.Enabled = Entity.GetComponent<ChestComp>() is not { Opened: true }
                ),
                ScaleTo(Speck, Skin.ChestScaleOutDuration)
            ),
            _ when reason == RemoveReason.Transformation => ScaleTo(Speck, Skin.TransformScaleOutDuration),
            _ => null,
        };

    private Tween HopOutOf(Vector3 source) => Tween.From(Owner, MoveXYZ, HopOutDuration).Target(source);

    private Tween GrowIn()
    {
        // The full scale must be read before the next line shrinks the object, or it would grow
        // only to a speck.
        var grow = ScaleTo(Owner.LocalScale, Skin.TransformScaleInDuration).Ease(Easing.ElasticOut);
        Owner.LocalScale = Speck;
        return grow;
    }

    private Tween DropFromTheSky()
    {
        // Lifted at once, so an entity at height 0 starts its fall at 10.
        Owner.Position += Vector3.UnitY * DropHeight;
        return Tween.Sequence(
            Tween.To(Owner, MoveY, Skin.FallingDuration).Target(Entity.Pos.Y).Ease(Easing.QuadIn),
            Tween.Call(() => SpawnAbove(Skin.RewardLandingPoofFX, 0)),
            ScaleTo(Owner.LocalScale * Skin.RewardBounceFactor, Skin.BounceDuration)
                .Ease(Easing.QuadOut)
                .RepeatYoyo(1)
        );
    }

    private Tween FlyToPlayer()
    {
        // The entity's move events also set the position, and would pull the coin off its flight.
        RemoveListeners();
        // The hero's place is read once, so the coin does not follow a hero who walks on.
        return MoveTo(Rendering.Player.Pos + Vector3.UnitY / 2, CoinFlightDuration);
    }

    private Tween Burst()
    {
        SimHost.Current.PlaySound(SoundType.Death);
        // Started as a sequence of its own, so that the effect's delay runs alongside the scaling
        // and does not hold up the destruction.
        Play(
            Tween
                .Call(() => SpawnAbove(Skin.EnemyDeathFX, Skin.EnemyDeathFXYOffset))
                .Delay(Skin.EnemyDeathFXDelay)
        );
        return Tween.Sequence(
            ScaleTo(Owner.LocalScale * Skin.EnemyDeathScaleUp, Skin.EnemyDeathScaleUpDuration),
            ScaleTo(Speck, Skin.EnemyDeathScaleDownDuration)
        );
    }

    private ValueTween MoveTo(Vector3 position, float duration) =>
        Tween.To(Owner, MoveXYZ, duration).Target(position);

    private ValueTween ScaleTo(Vector3 scale, float duration) =>
        Tween.To(Owner, ScaleXYZ, duration).Target(scale);

    private void SpawnAbove(Func<SceneObject>? effect, float height) =>
        Rendering.SpawnEffect(effect, Owner.Position + Vector3.UnitY * height);

    /// <summary>
    /// Steps of one call run one after another, while separate calls run side by side.
    /// </summary>
    private protected void Play(params Tween[] steps) => Tween.Sequence(steps).Start(Rendering.Tweens);
}
