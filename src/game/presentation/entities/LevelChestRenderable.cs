/*
 * Holds both chest models under one object and shows one of them. Init picks by the category of
 * the reward, then lets the base class set up the entity, and last opens a chest that was already
 * opened.
 */
namespace Cobblestep.Rendering;

/// <summary>The big chest at the end of a level, which looks different when a pet waits inside.</summary>
public sealed class LevelChestRenderable : GenericEntityRenderable
{
    private const string Tag = "LevelChestRenderable";

    private readonly SceneObject defaultRewardChest;
    private readonly SceneObject petRewardChest;

    public LevelChestRenderable(SceneObject defaultRewardChest, SceneObject petRewardChest)
        : base(defaultRewardChest)
    {
        this.defaultRewardChest = defaultRewardChest;
        this.petRewardChest = Owner.AddChild(petRewardChest);
        petRewardChest.Active = false;
    }

    public override void Init(SimRendering rendering, GenericEntity genericEntity, CreateReasonArgs reason)
    {
        if (!genericEntity.TryGetComponent<LevelRewardChest>(out var chest))
            ClientLog.Warn(Tag, $"No LevelRewardChest found on this entity {genericEntity}");
        else if (
            SimHost.Current.Stats.GetEntityInfo(chest.EntityRewardType).EntityCategory
            == EntityCategory.Animal
        )
        {
            (defaultRewardChest.Active, petRewardChest.Active) = (false, true);
            // Must be set before base.Init, which sends its first trigger to whatever Animator
            // holds.
            Animator = petRewardChest.GetInChildren<Animator>();
        }

        base.Init(rendering, genericEntity, reason);
        // The base class looks only at ChestComp for an opened chest, so the state of a
        // LevelRewardChest is applied here.
        if (chest is { Opened: true })
            SetTrigger(AnimationTypes.OpenHash);
    }
}
