namespace Cobblestep.Rendering;

/// <summary>
/// The visual of one entity. Once initialised it follows the entity by itself, and destroys itself some time
/// after the entity has left the world.
/// </summary>
public partial class GenericEntityRenderable : Component
{
    /// <summary>The smallest target, in world units, that a small child can be expected to hit.</summary>
    private const float SmallestTarget = 0.95f;

    private readonly BoxCollider body;
    private readonly BoxCollider tapTarget;

    public GenericEntityRenderable(SceneObject model)
    {
        body = Owner.Add(new BoxCollider(Vector3.Zero, Vector3.Zero) { IsTrigger = true });
        tapTarget = Owner.Add(new BoxCollider(Vector3.Zero, Vector3.Zero));
        Animator = Owner.AddChild(model).GetInChildren<Animator>();
    }

    public Animator? Animator { get; set; }
    public GenericEntity Entity { get; private set; } = null!;

    protected SimRendering Rendering { get; private set; } = null!;

    public virtual void Init(SimRendering rendering, GenericEntity genericEntity, CreateReasonArgs reason)
    {
        (Rendering, Entity) = (rendering, genericEntity);
        (Owner.Position, Owner.Rotation) = (Entity.Pos, Entity.Rotation);
        FitColliders();

        if (!Entity.TryGetComponent<ChestComp>(out var chest))
            SetTrigger(Entity.HP == 0 ? AnimationTypes.DeathHash : AnimationTypes.IdleHash);
        else if (chest.Opened)
            SetTrigger(AnimationTypes.OpenHash);
        AddListeners();
        PlayArrival(reason);
    }

    public virtual void SetTrigger(int animationHash) => Animator?.SetTrigger(animationHash);

    public virtual void SetTrigger(string animationName) => SetTrigger(Animator.StringToHash(animationName));

    /// <summary>The box around the model itself, without the margin that makes it easy to tap.</summary>
    public Bounds GetBounds() => body.Bounds;

    protected virtual void AddListeners()
    {
        Entity.OnPosChange += OnMove;
        Entity.OnPreviewPosChange += OnMove;
        Entity.OnRotationChange += OnRotate;
        Entity.OnRemove += PlayDeparture;
        Entity.OnHPChange += OnHPChange;
        Entity.OnAnimationTrigger += SetTrigger;
    }

    protected virtual void RemoveListeners()
    {
        if (Entity is null)
            return;
        Entity.OnPosChange -= OnMove;
        Entity.OnPreviewPosChange -= OnMove;
        Entity.OnRotationChange -= OnRotate;
        Entity.OnRemove -= PlayDeparture;
        Entity.OnHPChange -= OnHPChange;
        Entity.OnAnimationTrigger -= SetTrigger;
    }

    protected override void OnDestroyed() => RemoveListeners();

    protected virtual void OnMove()
    {
        if (Entity.EntityCategory == EntityCategory.Decoration)
            Play(MoveTo(Entity.VisualPos, Skin.GridElementDragMoveDuration).Ease(Easing.QuadOut));
        else
            Owner.Position = Entity.VisualPos;
    }

    protected virtual void OnRotate() => Owner.Rotation = Entity.Rotation;

    protected void FitColliders()
    {
        var box = body.Box = MeshRenderer.Measure(Owner) ?? new Bounds(Vector3.UnitY / 2, Vector3.One);
        var smallest = SmallestTarget / Owner.LocalScale.X;

        // Nobody aims at the hero, whose margin would only swallow taps on the ground nearby.
        tapTarget.Box =
            Entity == Rendering.Player
                ? box
                : box with
                {
                    Size = Vector3.Max(box.Size, new Vector3(smallest)),
                };
    }

    private void OnHPChange(GenericEntity _) => SetTrigger(AnimationTypes.HitHash);
}
