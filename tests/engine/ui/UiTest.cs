/*
 * Gives derived tests a running engine and puts their widgets on a canvas. Show makes a new canvas
 * and passes it to ShowOn, which adds it to the scene. Both return the canvas after one frame has
 * run.
 */
namespace Numbloom.Engine.Tests;

/// <summary>A running engine with a canvas to put widgets on.</summary>
public abstract class UiTest : IDisposable
{
    protected static readonly TextStyle Plain = new(40, Color.Black) { MinSize = 20 };
    protected static readonly Vector2 Middle = new(640, 360);

    protected TestEngine Engine { get; } = new();

    public void Dispose()
    {
        // xUnit makes one instance per test, so an engine lasts for one test.
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Widget Box(float width, float height) => new Widget().Sized(width, height);

    protected SceneObject Show(params ReadOnlySpan<SceneObject> widgets) => ShowOn(new Canvas(), widgets);

    protected SceneObject ShowOn(Canvas canvas, params ReadOnlySpan<SceneObject> widgets)
    {
        Scenes.Add(canvas.Holding(widgets).Owner);
        Engine.Step();
        return canvas;
    }
}
