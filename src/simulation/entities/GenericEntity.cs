namespace Cobblestep.Simulation.Entities;

/// <summary>A character, animal, monster, building or collectable, with the events that its views follow.</summary>
public sealed partial class GenericEntity : SimEntity
{
    /// <summary>No play reaches this level; a saved game that does is damaged.</summary>
    internal const int MaxLevel = 10_000;

    // The saved members, in the order of the document.
    [Saved("entityType")]
    public GenericEntityType GenericEntityType { get; }

    [Saved("level"), Within(0, MaxLevel)]
    public int Level { get; }

    [Saved("entityCategory")]
    public EntityCategory EntityCategory { get; }

    [Saved]
    private Vector3 pos;

    [Saved]
    private Quaternion rotation = Quaternion.Identity;

    [Saved]
    private float hp;

    /// <summary>The stats without any boost; see <see cref="GetStat"/>.</summary>
    [Saved("stats")]
    public StatsCache Stats { get; } = new();

    [Saved]
    private bool isEnabled = true;

    public GenericEntity(
        BaseSim sim,
        GenericEntityType entityType,
        Vector3 pos,
        Quaternion rotation,
        int level
    )
        : base(sim)
    {
        var info = SimHost.Current.Stats.GetEntityInfo(entityType);
        GenericEntityType = entityType;
        EntityCategory = info.EntityCategory;
        Level = level;
        this.pos = pos;
        this.rotation = rotation;
        Stats.SetAll(info);
        hp = Stats.Get(SimStatType.MaxHP);
    }

    private GenericEntity()
        : base(null!) { }

    /// <summary>Carries one of the <see cref="AnimationTypes"/> to the entity's view.</summary>
    public Action<string>? OnAnimationTrigger { get; set; }

    /// <summary>Called once the entity has left its world.</summary>
    public Action<RemoveEntityArgs>? OnRemove { get; set; }

    public bool IsMonster => EntityCategory == EntityCategory.Monster;
    public bool IsAnimal => EntityCategory == EntityCategory.Animal;
    public bool IsPreview => HasComponent<PreviewComp>();
    public bool IsSerialized => !IsPreview && !HasComponent<NonSerializedEntity>();
    public override bool IsMovable => HasComponent<Movable>();

    public bool IsEnabled
    {
        get => IsMonster ? hp > 0 : isEnabled && !IsPreview;
        set => isEnabled = value;
    }

    /// <summary>A stat as it counts now, raised by an active boost.</summary>
    public float GetStat(SimStatType statType)
    {
        BoostAbility? boost = statType switch
        {
            SimStatType.Damage => GetComponent<DamageBoostAbility>(),
            SimStatType.MoveSpeed => GetComponent<MoveSpeedBoostAbility>(),
            _ => null,
        };
        return Stats.Get(statType) * (boost is not null && boost.IsActive() ? boost.GetMultiplier() : 1);
    }

    public void Animate(string trigger) => OnAnimationTrigger?.Invoke(trigger);

    public override void OnAfterDeserialize()
    {
        base.OnAfterDeserialize();
        DamagedSaveException.ThrowUnless(GridCell.IsInReach(pos));
        DamagedSaveException.ThrowUnless(rotation.Length() is > 0.5f and < 2);
    }

    public override string ToString() =>
        $"{GenericEntityType} lv{Level} [({pos.X:F1}, {pos.Y:F1}, {pos.Z:F1})]";
}
