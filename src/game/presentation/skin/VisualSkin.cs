/*
 * Finds the display record, skin or icon for a block, plant, entity, avatar or resource, with a
 * fallback where nothing matches exactly. Blocks and plants are scanned in list order; entities go
 * through an index by type and level, built from the four groups on the first lookup and then
 * kept. Entity and avatar icons rest on the same lookups, so a fallback record also decides the
 * icon. EditorFind walks the groups directly and can choose a different record than the index
 * does.
 */
using Cobblestep.Simulation.Entities;
using Cobblestep.Simulation.Land;
using Network.DTOs;
using Network.DTOs.Avatar;
using Network.DTOs.Simulation;
using Tamberlyn.Common;

namespace Cobblestep.Rendering;

/// <summary>How the world looks: a template and an icon for everything in it. Never changed once built.</summary>
public sealed partial class VisualSkin
{
    private const string Tag = "VisualSkin";

    /// <summary>
    /// Null until the first entity lookup; the outer key is the type, the inner key the level.
    /// </summary>
    private Dictionary<GenericEntityType, Dictionary<int, EntityDisplayData>>? displayDatas;

    public PlantDisplayData DefaultPlantData { get; init; } = new();
    public IReadOnlyList<PlantDisplayData> Plants { get; init; } = [];
    public EntityDisplayData DefaultEntityData { get; init; } = new();
    public IReadOnlyList<EntityDisplayData> Monsters { get; init; } = [];
    public IReadOnlyList<EntityDisplayData> Decorations { get; init; } = [];
    public IReadOnlyList<EntityDisplayData> Animals { get; init; } = [];
    public IReadOnlyList<EntityDisplayData> Other { get; init; } = [];
    public IReadOnlyList<SkinDisplayData> Skins { get; init; } = [];
    public BlockDisplayData DefaultBlock { get; init; } = new();
    public IReadOnlyList<BlockDisplayData> Blocks { get; init; } = [];
    public Sprite? GoldIcon { get; init; }

    /// <summary>
    /// The order matters to both readers: EditorFind stops at the first group with the type, while
    /// BuildIndex lets a later group overwrite an earlier one.
    /// </summary>
    private IReadOnlyList<EntityDisplayData>[] Groups => [Monsters, Decorations, Animals, Other];

    public BlockDisplayData GetDisplayData(BlockType blockType) =>
        Blocks.FirstOrDefault(block => block.BlockType == blockType) ?? DefaultBlock;

    public PlantDisplayData GetDisplayData(PlantType plantType) =>
        Plants.FirstOrDefault(plant => plant.PlantType == plantType) ?? DefaultPlantData;

    /// <summary>The record of that level, else of the nearest lower one, else the default record.</summary>
    public EntityDisplayData GetDisplayData(GenericEntityType entityType, int targetLevel)
    {
        // With records for levels 1 and 3, a target of 2 misses at 2 and returns level 1; a target
        // of 0 misses and drops to the default.
        displayDatas ??= BuildIndex();
        if (displayDatas.TryGetValue(entityType, out var levels))
            for (var level = targetLevel; level >= 0; level--)
                if (levels.TryGetValue(level, out var data))
                    return data;
        return DefaultEntityData;
    }

    /// <summary>The exact skin, else one of the same body and gender, else the first; null only when there are none.</summary>
    public SkinDisplayData? GetDisplayData(BodyType bodyType, Gender gender, string? skinTone)
    {
        var alike = Skins.Where(skin => skin.BodyType == bodyType && skin.Gender == gender).ToList();
        // A null skinTone matches only a skin whose tone is null too; an exact match returns
        // before anything is logged.
        if (alike.Find(skin => skin.SkinTone == skinTone) is { } exact)
            return exact;
        // Comes before the logging and before Skins[0], which needs at least one skin.
        if (Skins.Count == 0)
            return null;
        var remedy =
            alike.Count > 0
                ? "but we found one that at least matched body type and gender!"
                : "using anything we could find!";
        ClientLog.Error(
            Tag,
            $"Failed to find any avatar skin for body/gender/skintone pairing of {bodyType}/{gender}/{skinTone}, {remedy}"
        );
        return alike.FirstOrDefault() ?? Skins[0];
    }

    public Sprite? GetIcon(GenericEntityType entityType, int targetLevel) =>
        GetDisplayData(entityType, targetLevel).Icon;

    public Sprite? IconOf(GenericEntity entity) => GetIcon(entity.GenericEntityType, entity.Level);

    public Sprite? IconOf(AvatarDefinition avatar) =>
        GetDisplayData(avatar.Body, avatar.Gender, avatar.SkinTone)?.Icon;

    public Sprite? GetResourceIcon(ResourceType resourceType) =>
        resourceType is ResourceType.Gold or ResourceType.TotalGoldEarned ? GoldIcon : null;

    /// <summary>A search for authoring tools that needs no index: the first group that has the type decides.</summary>
    public EntityDisplayData EditorFind(GenericEntityType entityType, int targetLevel)
    {
        foreach (var group in Groups)
        {
            EntityDisplayData? candidate = null;
            foreach (var data in group.Where(data => data.EntityType == entityType))
            {
                // The first exact match wins here, while the index keeps the last.
                if (data.Level == targetLevel)
                    return data;
                // The first record of the type stands until one below both it and the target
                // replaces it: for target 5, levels 7, 4, 2 in that order end on 2, where
                // GetDisplayData gives 4.
                if (candidate is null || data.Level < Math.Min(targetLevel, candidate.Level))
                    candidate = data;
            }
            if (candidate is not null)
                return candidate;
        }
        return DefaultEntityData;
    }

    private Dictionary<GenericEntityType, Dictionary<int, EntityDisplayData>> BuildIndex()
    {
        var index = new Dictionary<GenericEntityType, Dictionary<int, EntityDisplayData>>();
        foreach (var data in Groups.SelectMany(group => group))
        {
            if (!index.TryGetValue(data.EntityType, out var levels))
                index[data.EntityType] = levels = new(4);
            // A duplicate is only reported; the assignment below still replaces the earlier
            // record, so the last one in Groups order wins.
            if (levels.ContainsKey(data.Level))
                EngineLog.Warning($"Found duplicate for {data.EntityType} lvl {data.Level}");
            levels[data.Level] = data;
        }
        return index;
    }
}
