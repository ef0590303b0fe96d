namespace Network.DTOs;

/// <summary>The acts of the tutorial.</summary>
public enum TutorialActType
{
    Default,
    Intro,
}

/// <summary>The steps of the default act.</summary>
public enum DefaultTutorialStep
{
    Default,
}

/// <summary>The steps of the intro act.</summary>
public enum IntroTutorialStep
{
    Default,
}
