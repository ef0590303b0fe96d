namespace Cobblestep;

/// <summary>Says which block or entity an object of an authored layout stands for.</summary>
public sealed record TypeByTemplate
{
    public BlockType BlockType { get; init; }
    public bool CanPlace { get; init; } = true;
    public GenericEntityType GenericEntityType { get; init; }
    public int GenericEntityLevel { get; init; }

    /// <summary>Blocks turn by whole quarters only; any other yaw leaves them straight.</summary>
    public static BlockRotation GetBlockRotation(float yaw) =>
        (int)((yaw % 360 + 360) % 360) switch
        {
            90 => BlockRotation.Y90,
            180 => BlockRotation.Y180,
            270 => BlockRotation.Y270,
            _ => BlockRotation.Identity,
        };
}
