/*
 * Runs the prototype scripts in a small scene of their own: monster, pencil, camera rig, plants,
 * growing tree, long press, demo dialog and level generator. The constructor starts a game at home
 * and then loads a scene that holds just the shared camera, so taps at the middle of the display
 * meet whatever a test puts at the origin. Tests add a script with Scenes.Add, step the game so
 * that it starts, and drive it by input or by calling it directly. Square, States and Show build
 * the parts that several scripts need.
 */
using Numbloom.Content;

namespace Numbloom.Tests;

public sealed class SceneScriptTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();
    private readonly Camera camera = new();

    /// <summary>Swaps the island's scene for a bare one, whose camera looks along +z at the origin.</summary>
    public SceneScriptTests()
    {
        camera.Owner.Position = new(0, 0, -10);
        Scenes.Register("Prototype", () => [camera]);
        // The load has to finish before a test adds objects, or they would go into the scene that
        // is being left.
        game.Await(Scenes.Load("Prototype"));
    }

    private static Vector2 Middle => Display.Size / 2;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_prototype_monster_takes_fifteen_taps_and_pays_once()
    {
        var monster = Scenes.Add(new MonsterPrototype(Models.Of(GenericEntityType.Zombie).Create));
        monster.Owner.Add(new BoxCollider(Vector3.Zero, Vector3.One));
        game.Step();
        // Misses the monster. If it counted as a hit, the gold would come one tap early and the
        // loop would fail at tap 14.
        game.Tap(Middle / 4);
        // The fifteenth tap brings 4 gold, and two more taps on the dead monster must not add to
        // it.
        for (var taps = 1; taps <= 17; taps++)
        {
            game.Tap(Middle);
            Assert.Equal(taps < 15 ? 0 : 4, game.User.Inventory.Gold);
        }
        Assert.Equal("Death", monster.Owner.GetInChildren<Animator>()!.State);
    }

    [Fact]
    public void The_pencil_follows_the_held_mouse_and_the_dragged_rig_keeps_moving()
    {
        var (pencil, rig) = (Scenes.Add(new Pencil()).Owner, Scenes.Add(new TempCameraDrag()).Owner);
        pencil.Position = new(0, 0, 3);
        Input.Feed.MovePointer(Middle);
        Input.Feed.SetPointerDown(true);
        // The press gets a frame of its own, so that the move after it is seen as dragging.
        game.Step();
        Input.Feed.MovePointer(Middle + new Vector2(0, Display.Size.Y / 4));
        game.Step(4);

        // OrthographicSize is half the height of the view, so a quarter of the screen upwards is
        // half that size in the world. The pencil keeps its own depth of 3.
        Assert.Equal(
            0,
            Vector3.Distance(new(0, camera.OrthographicSize / 2, 3), pencil.Position),
            tolerance: 0.001f
        );
        Assert.Equal(new Vector3(2, 0, -2), rig.Position);
    }

    [Fact]
    public void Plants_appear_in_the_running_world_at_their_block()
    {
        Scenes.Add(new SpawnObstacle(new SceneObject { Position = new(2, 0, 1) }, PlantType.Cabbage));
        game.Step();
        var square = Scenes.Add(Square());
        // Set before SpawnPlant, because the plant takes the position that the square has at that
        // moment.
        square.Owner.Position = new(1, 0, 0);
        square.SpawnPlant(PlantType.Carrot);

        Assert.Equal(
            [(PlantType.Cabbage, new(2, 0, 1)), (PlantType.Carrot, new Vector3(1, 0, 0))],
            game.Sim.Plants.Select(plant => (plant.PlantType, plant.Pos))
        );
    }

    [Fact]
    public void The_tree_grows_and_shrinks_from_its_start_size()
    {
        var tree = Scenes.Add(new SceneObject());
        var demo = Scenes.Add(new TreeSizeDemo(tree));
        demo.ResetSize();
        demo.ChangeSize(increase: false);
        // One step down from the start size already reaches zero, and one step up brings the start
        // size back.
        Assert.Equal(Vector3.Zero, tree.LocalScale);
        demo.ChangeSize(increase: true);
        Assert.Equal(demo.StartSize, tree.LocalScale);
    }

    [Fact]
    public void A_long_press_fires_once_after_three_unbroken_seconds()
    {
        var (press, fired) = (new ButtonLongPress(), 0);
        var animator = States("Pressed", "Normal");
        press.OnLongClick += () => fired++;
        Show(Ui.Button(Theme.Blue, "Hold", null).Owner.With(press, animator));
        // Seconds held and firings so far. Two presses of 2.9 seconds do not add up, as each ends
        // with a release, 7 seconds fire once and not twice, and a new press of 3.1 fires again.
        foreach (var (seconds, expected) in ((float, int)[])[(2.9f, 0), (2.9f, 0), (7, 1), (3.1f, 2)])
        {
            // A drag that begins and ends at the same point is a finger held still. Its length is
            // given in frames, so the seconds are divided by the length of a frame.
            game.Drag(Middle, Middle, frames: (int)(seconds / game.FrameSeconds));
            Assert.Equal((expected, expected > 0 ? "Normal" : "Pressed"), (fired, animator.State));
        }
    }

    [Theory]
    [InlineData(true, "Glow")]
    [InlineData(false, "Rest")]
    public void Only_an_advance_button_resumes_its_animation_when_shown_again(
        bool isAdvanceButton,
        string state
    )
    {
        var animator = Scenes.Add(States("Rest", "Glow"));
        // Makes the animator fall back to its first state, Rest, when it is switched off. Without
        // this the plain button would still glow and the two cases could not be told apart.
        animator.KeepsStateWhenDisabled = false;
        if (isAdvanceButton)
            animator.Owner.Add(new AdvanceButton(animator));
        // Lets the button start before Glow is played, so that it is running when its object is
        // switched off.
        game.Step();
        animator.Play("Glow");
        animator.Owner.Active = false;
        animator.Owner.Active = true;
        Assert.Equal(state, animator.State);
    }

    [Fact]
    public void The_demo_dialog_waits_for_a_confirmation_and_then_goes_round()
    {
        var (text, merlin, next) = (
            Ui.Label(Theme.Body),
            States("Idle", "Wave", "Idle2", "Idle3"),
            Ui.Image(Icons.ArrowRight, 64)
        );
        var demo = new DemoDialog(text, merlin, next);
        Show(
            Ui.Row(
                gap: 8,
                text,
                Ui.Tappable(next, demo.AdvanceDialog),
                Ui.Button(Theme.Green, "OK", demo.OnConfirmTap),
                demo,
                merlin
            )
        );
        Assert.Equal(("Hi! I'm merlin.", "Wave"), (text.Text, merlin.State));

        game.Tap("ArrowRight");
        // While the question waits for OK the arrow cannot be tapped, so the dialog cannot be
        // moved past it.
        Assert.Equal(
            ("I need some help...", "Idle3", false),
            (text.Text, merlin.State, game.CanTap("ArrowRight"))
        );
        game.Tap("OK");
        Assert.Equal(("Could you bring me a torch?", "Idle2"), (text.Text, merlin.State));
        // At the last line the button goes by the name Home, and tapping it brings back the first
        // line and the arrow.
        game.Tap("Home");
        Assert.Equal(("Hi! I'm merlin.", true), (text.Text, game.CanTap("ArrowRight")));
    }

    /// <summary>
    /// With a chest on every fifth square, squares 5 and 10 of ten hold one. The first square keeps
    /// its monster even when every square is due a chest, and 0 means no chests.
    /// </summary>
    [Theory]
    [InlineData(10, 5, "MMMMCMMMMC")]
    [InlineData(1, 5, "M")]
    [InlineData(3, 1, "MCC")]
    [InlineData(3, 0, "MMM")]
    public void The_generator_lays_a_row_of_monsters_and_chests(int length, int chestEvery, string expected)
    {
        var second = new Camera { Secondary = true };
        var generator = Scenes.Add(
            new LevelGenerator(Square, camera, second) { LevelLength = length, ChestEvery = chestEvery }
        );
        game.Step();
        generator.CenterCamera(generator.LandSquares[^1], zoomPercent: 1);
        // Squares lie 3 apart along z, so the camera's z for the last one grows with the length:
        // 16 for ten squares, -5 for three.
        Assert.Equal(
            (new Vector3(10, 12, 3 * length - 14), 2.5f),
            (second.Owner.Position, camera.OrthographicSize)
        );

        generator.ResetLevel();
        game.Step();
        // The last child of a square is what was spawned on it, named C or M by Square. Squares
        // left over from before the reset would make the text too long.
        Assert.Equal(
            expected,
            string.Concat(generator.Owner.Children.Select(square => square.Children[^1].Name))
        );
        Assert.Equal((generator.CameraOrigin, 5), (camera.Owner.Position, second.OrthographicSize));
    }

    private static LevelSectionManager Square() =>
        new(new SceneObject()) { Chest = () => new("C"), Monster = () => new("M") };

    /// <summary>
    /// Adds one looping state for each name, with an empty pose function. The first name is the
    /// state the animator begins in.
    /// </summary>
    private static Animator States(params string[] names) =>
        names.Aggregate(new Animator(), (animator, name) => animator.Loop(name, _ => { }));

    private void Show(SceneObject ui)
    {
        Scenes.Add(new SceneObject("Canvas", ui).With(new Canvas()));
        game.Step();
    }
}
