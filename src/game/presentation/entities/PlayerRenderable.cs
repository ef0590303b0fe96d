/*
 * Dresses the hero in the user's chosen avatar and lets it hover on clouds while its cell has no
 * ground. Update compares the cell with IsFloating in each frame and starts an animation only when
 * the two differ. The hovering moves VisualRoot and not Owner, whose position the base class
 * writes as the hero walks.
 */
using Network.DTOs.Avatar;
using static Cobblestep.Rendering.SceneObjectAccessor;

namespace Cobblestep.Rendering;

/// <summary>The child's hero, who rides a cloud wherever there is no land.</summary>
public sealed class PlayerRenderable : AvatarRenderable
{
    private const float FloatingAnimDuration = 0.5f;
    private const float FloatingBaseOffset = 0.25f;
    private const float FloatingAnimOffsetY = 0.25f;
    private const float FloatingScaleInAnimDuration = 0.1f;
    private const int Bobs = 1000;

    private readonly SceneObject clouds;
    private User? user;

    public PlayerRenderable(SceneObject firstSkin, SceneObject clouds)
        : base(firstSkin)
    {
        // A sibling of the skin, so the clouds rise with the hero and survive SetSkin, which
        // replaces only the skin.
        this.clouds = VisualRoot.AddChild(clouds);
        (clouds.Active, clouds.LocalScale) = (false, Vector3.Zero);
    }

    public bool IsFloating { get; private set; }

    public override void Init(SimRendering rendering, GenericEntity genericEntity, CreateReasonArgs reason)
    {
        base.Init(rendering, genericEntity, reason);
        user = rendering.Sim.ParentState.User;
        user.OnSkinChanged += OnSkinChanged;
        // The event tells only of later changes, so the present look is applied by hand.
        OnSkinChanged();
    }

    public override void SetTrigger(int animationHash)
    {
        // A jump still waiting in the animator would otherwise play once the hero is already
        // walking.
        if (animationHash == AnimationTypes.WalkHash)
            Animator?.ResetTrigger(AnimationTypes.Jump);
        base.SetTrigger(animationHash);
    }

    protected override void Update()
    {
        base.Update();
        var offLand = !Rendering.Sim.BlockMap.IsGround(Entity.GridPos with { Y = 0 });
        if (offLand == IsFloating)
            return;
        IsFloating = offLand;
        // The long bobbing would otherwise go on and fight the new animation over the height.
        Rendering.Tweens.KillTarget(VisualRoot);
        if (offLand)
            StartFloatAnimation();
        else
            StopFloatAnimation();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        user?.OnSkinChanged -= OnSkinChanged;
    }

    private void OnSkinChanged()
    {
        // A new child has chosen no look yet, which is no reason to report a missing skin.
        if (user!.PlayerAvatar is not { Body: BodyType.Default, Gender: Gender.None })
            SetSkin(user.PlayerAvatar);
    }

    private void StartFloatAnimation()
    {
        clouds.Active = true;
        // Rises to 0.5 in 0.25 seconds while the clouds grow, then swings between 0.5 and 0.25,
        // half a second each way.
        Play(
            Tween.Parallel(
                RiseTo(FloatingAnimOffsetY + FloatingBaseOffset, FloatingAnimDuration / 2),
                ScaleCloudsTo(Vector3.One)
            ),
            RiseTo(FloatingBaseOffset, FloatingAnimDuration).RepeatYoyo(Bobs)
        );
    }

    /// <summary>
    /// The clouds are switched off only after they have shrunk, or they would vanish at full size.
    /// </summary>
    private void StopFloatAnimation() =>
        Play(
            Tween.Parallel(RiseTo(0, FloatingScaleInAnimDuration), ScaleCloudsTo(Vector3.Zero)),
            Tween.Call(() => clouds.Active = false)
        );

    private ValueTween RiseTo(float height, float duration) =>
        Tween.To(VisualRoot, MoveY, duration).Target(height);

    private ValueTween ScaleCloudsTo(Vector3 scale) =>
        Tween.To(clouds, ScaleXYZ, FloatingScaleInAnimDuration).Target(scale);
}
