namespace Cobblestep.UI;

/// <summary>An entry of the screen stack.</summary>
/// <param name="RootTransform">What is activated, deactivated and destroyed as a whole.</param>
/// <param name="BaseScreenUI">The screen, on or under the root.</param>
public sealed record ScreenRoot(SceneObject RootTransform, BaseScreenUI BaseScreenUI);
