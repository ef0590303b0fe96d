namespace Cobblestep;

/// <summary>The scenes that can be loaded.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string BootData = "BootData";
    public const string HomeBase = "HomeBase";
    public const string GenericLevel = "GenericLevel";
}
