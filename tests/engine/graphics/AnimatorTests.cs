/*
 * Drives one animator over a single limb and checks which state it is in and how the limb is
 * posed. xUnit builds a new instance for each case, so triggers and poses do not carry over.
 */
namespace Numbloom.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly SceneObject limb = new("Limb") { LocalPosition = Vector3.UnitY };
    private readonly Animator animator;

    public AnimatorTests() =>
        animator = Scenes.Add(
            new Animator(limb)
                .Loop("Idle", _ => { })
                .Loop("Walk", _ => limb.LocalPosition += Vector3.UnitX)
                .Loop("Sit", _ => { })
                .Once("Hit", 0.5f, _ => { })
                .Hold("Death", 0.5f, progress => limb.LocalPosition *= 1 - progress)
                .When("Idle", a => a.GetFloat("Speed") > 0.5f, "Walk")
        );

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("Hit", "Hit", "Idle")]
    [InlineData("Hit Sit", "Hit", "Sit")]
    [InlineData("Hit Death", "Death", "Death")]
    [InlineData("Death Hit", "Death", "Death")]
    [InlineData("Death Idle", "Idle", "Idle")]
    [InlineData("Unheard", "Idle", "Idle")]
    public void Triggers_play_their_states(string triggers, string atOnce, string later)
    {
        // The triggers are set before a single step, so they compete. With "Hit Sit", Hit plays
        // first and Sit follows once its half second is over, while Death gives way to Idle but
        // not to Hit.
        foreach (var trigger in triggers.Split(' '))
            animator.SetTrigger(trigger);
        engine.Step();
        Assert.Equal(atOnce, animator.State);
        engine.Wait(1);
        Assert.Equal(later, animator.State);
    }

    [Fact]
    public void Poses_start_from_rest_and_fade_into_each_other()
    {
        animator.SetFloat("Speed", 1);
        engine.Step(3);
        Assert.InRange(limb.LocalPosition.X, 0.1f, 0.9f);
        engine.Wait(1);
        // Walk adds one to X on each call, so X ends at 1 only if the limb returns to its rest
        // pose before each frame's pose is applied.
        Assert.Equal(new Vector3(1, 1, 0), limb.LocalPosition);

        animator.Play("Base Layer.Death");
        engine.Wait(2);
        Assert.Equal(Vector3.Zero, limb.LocalPosition);
    }
}
