namespace Network.DTOs;

/// <summary>How long a parent would like the child to play each day.</summary>
public enum TargetPlayTime
{
    NotSure,
    Minutes5,
    Minutes10,
    Minutes15,
    Minutes20,
    Minutes25OrMore,
}
