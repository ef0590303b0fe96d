namespace Numbloom.Tests;

/// <summary>Window sizes, and how many units a child's finger slides on a late tap: still, then wobbling.</summary>
public static class ChildTaps
{
    public static TheoryData<int, int, float> Late =>
        new()
        {
            { 1280, 720, 0 },
            { 1280, 720, 14 },
            { 1280, 720, 20 },
            { 1280, 720, 30 },
            { 800, 600, 0 },
            { 800, 600, 14 },
            { 800, 600, 20 },
            { 800, 600, 30 },
        };
}
