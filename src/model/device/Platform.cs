namespace Tamberlyn.Login.Client;

/// <summary>The kind of device the game runs on.</summary>
public enum Platform
{
    Default,
    Android,
    Ios,
    Desktop,
}
