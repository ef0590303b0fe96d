using Network.DTOs.Avatar;

namespace Network.DTOs.Simulation;

/// <summary>The look of an avatar. Its members are fields because the saved game holds fields.</summary>
public record struct AvatarDefinition
{
    public BodyType Body;
    public Gender Gender;
    public string? SkinTone;

    public AvatarDefinition(BodyType body, Gender gender, string? skinTone) =>
        (Body, Gender, SkinTone) = (body, gender, skinTone);

    public override readonly int GetHashCode() =>
        ((((int)Body * 397) ^ (int)Gender) * 397) ^ (SkinTone?.GetHashCode() ?? 0);
}
