namespace Numbloom.Content;

/// <summary>The names of the pieces that <see cref="Motion"/> knows how to move.</summary>
internal static class Joints
{
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Tail = "Tail";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";

    /// <summary>On four legs each of these is a diagonal pair.</summary>
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
    public const string Lid = "Lid";
    public const string Loot = "Loot";
    public const string Sails = "Sails";
    public const string Flame = "Flame";
}

/// <summary>How a model moves.</summary>
internal enum Gait
{
    Still,
    Trot,
    Stride,
    Waddle,
    Hop,
    Hover,
    Flap,
    Spin,
    Twinkle,
    Chest,
}
