namespace Numbloom.Desktop.Tests;

/// <summary>
/// Clicks buttons in the real window. A game with no window is played alongside, only to say where each will
/// be, and none is clicked before its colour is on the screen, however slow the machine.
/// </summary>
public sealed class GuidedMouse(VirtualScreen screen, RunningGame window) : IDisposable
{
    private const float ShareOfAFace = 0.15f;

    private readonly TestGame guide = TestGame.Start();

    public void Click(string name, Color face)
    {
        var area = WaitFor(name, face);
        screen.Click(area.Center);
        guide.Tap(name);
    }

    /// <returns>Where the control is.</returns>
    public Rect WaitFor(string name, Color face)
    {
        guide.Wait(2);
        var area = (UiProbe.Control(name) ?? throw new ArgumentException($"There is no {name}.")).ScreenRect;
        window.WaitUntil(() => screen.ShareOf(face, area) > ShareOfAFace, $"\"{name}\" shows");
        return area;
    }

    public void WaitUntilGone(Rect area, Color face) =>
        window.WaitUntil(() => screen.ShareOf(face, area) < ShareOfAFace);

    public void Dispose() => guide.Dispose();
}
