/*
 * Takes problem requests without calling answer, and gives the banner's owner as its root.
 */
namespace Cobblestep.UI;

public sealed class MathScreenUI : Component
{
    public void ShowProblems(int attemptsRemaining, Action<bool> answer) { }
}

public sealed class CongratsBanner : Component
{
    public SceneObject BannerRoot => Owner;
}
