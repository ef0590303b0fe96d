namespace Tamberlyn.Login.Client;

/// <summary>The store a build was made for.</summary>
public enum BuildSource
{
    Default,
    Google,
    Amazon,
    Ios,
    Other,
}
