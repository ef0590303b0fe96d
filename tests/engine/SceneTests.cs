/*
 * Checks the life of scene objects and components, the loading of scenes and placement in the
 * tree. Components act on frames, which a test runs with engine.Step, while loads are awaited
 * through the engine. Spy writes a word for each callback it overrides into the list that the test
 * gives it, so that the whole order of calls can be compared.
 */
namespace Numbloom.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_component_sleeps_until_it_joins_a_scene_and_is_gone_when_the_frame_ends()
    {
        var spy = new Spy(calls);
        var root = new SceneObject("Root", spy);
        // Long enough for one fixed step in each of the frames judged below.
        engine.FrameSeconds = 0.021f;
        engine.Step();
        Assert.Empty(calls);

        Scenes.Add(root);
        engine.Step();
        Assert.Equal(["created", "enabled", "start", "fixed", "update", "end"], calls);

        calls.Clear();
        root.Active = false;
        engine.Step();
        root.Active = true;
        // Destroy takes effect when a frame ends: the spy still gets a full round of callbacks in
        // the next step before it is disabled and destroyed. Switching it on again does not create
        // or start it a second time.
        root.Destroy();
        Assert.True(spy.Exists());
        engine.Step();
        Assert.Equal(["disabled", "enabled", "fixed", "update", "end", "disabled", "destroyed"], calls);
        Assert.False(spy.Exists());
        Assert.Null(Scenes.Find<Spy>(includeInactive: true));
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_does_not_double_the_updates()
    {
        var spy = Scenes.Add(new Spy(calls));
        spy.Enabled = false;
        spy.Enabled = true;
        engine.Step(3);
        // One update for each of the three frames; being listed twice after the switch would give
        // more.
        Assert.Equal(3, calls.Count(call => call == "update"));
    }

    [Fact]
    public void A_load_replaces_everything_but_survivors_unless_it_is_additive()
    {
        foreach (var name in (string[])["One", "Two", "Extra"])
            Scenes.Register(name, () => [new SceneObject(name)]);
        Scenes.KeepAcrossLoads(new SceneObject("Survivor"));

        engine.Await(Scenes.Load("One"));
        engine.Await(Scenes.Load("Extra", additive: true));
        Assert.Equal(["Survivor", "One", "Extra"], Scenes.Roots.Select(root => root.Name));

        // A plain load drops One and the added Extra alike, while the survivor stays.
        engine.Await(Scenes.Load("Two"));
        Assert.Equal(["Survivor", "Two"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void World_placement_follows_the_parent_and_can_be_kept_through_a_move()
    {
        var child = new SceneObject { LocalPosition = Vector3.UnitZ };
        var parent = new SceneObject("Parent", child) { LocalPosition = new Vector3(10, 0, 0) };
        AssertNear(new Vector3(10, 0, 1), child.Position);

        parent.LocalRotation = Spatial.Yaw(90);
        parent.LocalScale = new Vector3(2);
        // The turn takes the child's offset from +Z to +X and the scale doubles it: 10 + 2 = 12.
        AssertNear(new Vector3(12, 0, 0), child.Position);

        child.SetParent(
            new SceneObject { LocalRotation = Spatial.Euler(20, 30, 40) },
            keepWorldPlacement: true
        );
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        // The new parent must keep its own turn; the child's local placement makes up the
        // difference.
        AssertNear(new Vector3(20, 30, 40), child.Parent!.Rotation.ToEuler());
    }

    /// <summary>
    /// Rotations leave rounding errors, so points within 0.001 of each other count as equal.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");

    private sealed class Spy(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add("created");

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void Start() => calls.Add("start");

        protected override void FixedStep() => calls.Add("fixed");

        protected override void Update() => calls.Add("update");

        protected override void EndOfFrame() => calls.Add("end");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
