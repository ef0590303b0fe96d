namespace Cobblestep;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string BootData = "BootData";
    public const string HomeBase = "HomeBase";
    public const string GenericLevel = "GenericLevel";
}
