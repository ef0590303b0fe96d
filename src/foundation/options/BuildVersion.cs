namespace Cobblestep;

/// <summary>The build number and source revision that the game shows and reports.</summary>
public static class BuildVersion
{
    public const int Value = 297;
    public const string Revision = "HEAD";
}
