namespace Numbloom.Testing;

/// <summary>
/// Brings awaits back to the frame loop under a test runner. Between a class's constructor and its test, xunit wraps
/// the current context in its own, and afterwards waits for all that went through there. So nothing that ends on the
/// main thread may be put off to a frame that never comes, and each step takes the context back.
/// </summary>
internal sealed class TestContext(FrameLoop loop) : SynchronizationContext
{
    public void Enter() => SetSynchronizationContext(this);

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (loop.IsOnMainThread)
            d(state);
        else
            loop.Post(() => d(state));
    }
}
