using Cobblestep.Simulation.Entities;
using Cobblestep.Simulation.Land;
using Network.DTOs.Avatar;
using Network.DTOs.Simulation;

namespace Cobblestep.Rendering;

/// <summary>How an entity type looks from a level upward. With no template the entity is not shown.</summary>
public sealed record EntityDisplayData(GenericEntityType EntityType = default, int Level = 0)
{
    public Func<SceneObject>? Template { get; init; }
    public Func<SceneObject>? OverlayUITemplate { get; init; }
    public Func<SceneObject>? WorldUITemplate { get; init; }
    public Sprite? Icon { get; init; }
}

public sealed record PlantDisplayData(PlantType PlantType = default, Func<SceneObject>? Template = null);

/// <summary>How one land block looks. With no template the block is not shown.</summary>
public sealed record BlockDisplayData(BlockType BlockType = default, Func<SceneObject>? Template = null);

/// <summary>One look for an avatar. A costume has an empty skin tone.</summary>
public sealed record SkinDisplayData(BodyType BodyType, Gender Gender, string SkinTone)
{
    public const string DarkSkinTone = SkinTones.Dark;
    public const string LightSkinTone = SkinTones.Light;

    public string Name { get; init; } = "";
    public Func<SceneObject>? Template { get; init; }
    public Sprite? Icon { get; init; }
    public bool AvailableForAvatarSelection { get; init; }
}
