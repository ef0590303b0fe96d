namespace Tamberlyn.QZ.Client.CoreInterfaces;

public enum FadeCurve
{
    Linear,
    CubicIn,

    /// <summary>Overshoots its target by about 9% before it settles.</summary>
    CubicOut,
}

[Flags]
public enum FadeFlags
{
    None = 0,
    StopAfterFade = 1,
    Started = 2,
}
