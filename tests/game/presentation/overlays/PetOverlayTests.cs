/*
 * Checks the controls that float over pets on the home island: feeding, hearts, naming, and how
 * taps and swipes are shared between a pet, its apple and the ground. Each test builds its own
 * TestGame and disposes of it at the end, since the starting scenes differ. The two tests with
 * walking pets repeat many rounds in one game: they take a control that has moved away from where
 * it was seen, send input to the old place and compare the state before and after. Several others
 * call ShowHomeBase to begin a new visit, because some pet behaviour lasts only for one.
 */
using Cobblestep.UI.WorldUI;

namespace Numbloom.Tests;

public sealed class PetOverlayTests
{
    [Fact]
    public void Feeding_fills_hearts_and_the_card_fades_when_the_pet_is_let_go()
    {
        using var game = TestGame.AtHome();
        game.Own(ResourceType.Food, 2);
        game.Place(GenericEntityType.Cat);
        Assert.False(game.CanTap("Name"));

        game.Tap("Feed");
        game.Step(2);
        Assert.False(game.CanTap("Feed"));
        Assert.NotNull(game.Find<ParticleSystem>());
        // Moves the game's clock on instead of playing through the wait. FeedMaxSec is enough for
        // the apple to come back, which the second tap on Feed relies on.
        game.Clock.Advance(TimeSpan.FromSeconds(PetCareComp.FeedMaxSec));
        game.Tap("Feed");
        game.Step(2);

        Assert.Equal(0, game.Home.Inventory.Food);
        var hearts = Scenes.FindAll<HeartFill>();
        Assert.Equal([0.9, 0.55, 0.2, 0.2, 0.2], hearts.Select(heart => Math.Round(heart.FillAmount, 2)));
        Assert.Equal([true, true, false, false, false], hearts.Select(heart => heart.Filled));
        game.Tap("Hourglass");
        Assert.Contains("Still Growing", game.Texts);
        game.Tap("OK");

        // A tap on empty ground lets the pet go. The name control must stop working at once, while
        // the hearts are still there to fade and are gone 1.1 s later.
        game.Tap(new Vector2(20, 300));
        Assert.False(game.CanTap("Name"));
        Assert.NotEmpty(Scenes.FindAll<HeartFill>());
        game.Wait(1.1f);
        Assert.Empty(Scenes.FindAll<HeartFill>());
    }

    [Theory]
    [MemberData(nameof(ChildTaps.Late), MemberType = typeof(ChildTaps))]
    public void A_tap_where_a_walking_pets_apple_was_a_moment_ago_feeds_that_pet_and_nothing_else(
        int width,
        int height,
        float wobble
    )
    {
        using var game = TestGame.OnFullIsland(width, height);
        var input = game.Find<SimRendering>()!.Input;
        var moved = 0;
        input.SelectedEntityDragStarted += () => moved++;
        var outcomes = new List<string>();
        while (outcomes.Count < 10)
        {
            var (apple, seen) = game.WaitUntilMovedFromSight(TestGame.PetsApples);
            var pet = apple.Owner.GetInParents<PetUIRenderable>()!.Entity;
            // Everything the tap might change is noted just before it, as the outcome is judged
            // only by comparing these values with those after it. The drag counter is never reset,
            // so its value is noted as well.
            var (food, walk, before) = (game.Sim.Inventory.Food, Walk(), input.SelectedEntity);
            var (view, drags) = (game.ScreenPointOf(Vector3.Zero), moved);
            game.TapLikeAChild(seen, wobble);

            // A pet that grows a heart is replaced by one a level up, and that one is selected.
            var chosen = input.SelectedEntity;
            var isPet =
                chosen == pet
                || chosen?.GenericEntityType == pet.GenericEntityType && !game.Sim.ExistsInSim(pet);
            // The first case that applies wins, so side effects come before success: a tap that
            // feeds the pet but also pans the view by more than half a pixel counts as "panned".
            // "fed" needs both the right pet selected and exactly one food gone.
            outcomes.Add(
                game.Screen is not HomeBaseUI || game.Find<BaseWindow>() is not null ? $"opened {game.Screen}"
                : Walk() != walk ? "walked"
                : Vector2.Distance(view, game.ScreenPointOf(Vector3.Zero)) > 0.5f ? "panned"
                : moved != drags ? $"moved {input.SelectedEntity?.GenericEntityType}"
                : isPet && game.Sim.Inventory.Food == food - 1 ? "fed"
                : chosen != before && !isPet ? $"took {chosen?.GenericEntityType}"
                : "missed"
            );
        }

        // One tap in ten may miss, but a miss must do nothing else: walking, panning, dragging,
        // opening a window or selecting another entity fails the test even if it happens once.
        Assert.True(outcomes.Count(outcome => outcome == "fed") >= 9, string.Join(", ", outcomes));
        Assert.All(outcomes, outcome => Assert.Contains(outcome, new[] { "fed", "missed" }));

        MoveTowardAction? Walk() => game.Sim.Player.SimActions.GetAction<MoveTowardAction>();
    }

    [Fact]
    public void A_swipe_that_begins_where_a_walking_pets_apple_was_a_moment_ago_pans_the_island()
    {
        using var game = TestGame.OnFullIsland();
        var camera = game.Find<OverviewCameraController>()!;
        // Starts from the middle of the camera's bounds, so that a swipe to either side has room
        // to pan and is not stopped at the edge.
        camera.SetLookAtPosition(((camera.LookAtBoundsMin + camera.LookAtBoundsMax) / 2) with { Y = 0 });
        var input = game.Find<SimRendering>()!.Input;
        var moved = 0;
        input.SelectedEntityDragStarted += () => moved++;
        // The fixed seed gives the same open points on every run, so a failure can be repeated.
        var random = new Random(1);
        var panned = new List<(string From, float Late, float Elsewhere)>();
        while (panned.Count < 12)
        {
            // From where only the trail is, or straight from the apple, over whatever stands behind it; in every
            // other pair of rounds the thing behind is selected already, as a child may have left it.
            var (apple, seen) = game.WaitUntilMovedFromSight(TestGame.PetsApples);
            var (from, start) = panned.Count % 2 == 0 ? ("trail", seen) : ("apple", apple.ScreenRect.Center);
            // The apple still covers the old point, so this would not be a swipe from the trail.
            // The round is tried again without being counted, which keeps the alternation by
            // panned.Count intact.
            if (apple.ScreenRect.Contains(seen))
                continue;
            // Counts 0 and 1 start with nothing selected, 2 and 3 with the entity behind the
            // point, then the pattern repeats. Together with the odd and even starts this gives
            // four combinations, three rounds of each in twelve.
            input.SelectEntity(panned.Count % 4 >= 2 ? Behind(start) : null);
            // Swipes towards the other half of the screen, so that the 200 pixels do not run off
            // the near edge.
            var across = new Vector2(start.X < Display.Size.X / 2 ? 200 : -200, 0);
            var (food, selected) = (game.Home.Inventory.Food, input.SelectedEntity);
            var late = Swipe(start, across);
            // The swipe must only pan: no food eaten, the selection as it was, and no drag begun.
            // As moved is never reset, the 0 holds for the rounds so far, including the swipes
            // back.
            Assert.Equal((food, selected, 0), (game.Home.Inventory.Food, input.SelectedEntity, moved));
            Assert.Null(game.Find<BaseWindow>());

            // The same swipe back from open ground, which also brings the island back.
            var open = Enumerable
                .Range(0, 500)
                .Select(_ => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size)
                .First(point =>
                    IsBare(point)
                    && Vector2.Clamp(point - across, Vector2.Zero, Display.Size) == point - across
                );
            var elsewhere = Swipe(open, -across);
            panned.Add((from, late, elsewhere));
        }

        var all = string.Join(", ", panned);
        Assert.All(panned, each => Assert.True(Math.Abs(each.Late - each.Elsewhere) < 2, all));
        // Two swipes that both failed to pan would also agree with each other, so this makes sure
        // that the island really moved.
        Assert.All(panned, each => Assert.InRange(each.Elsewhere, 150, 200));

        static bool IsBare(Vector2 point) =>
            Physics.Raycast(Camera.Main!.ScreenPointToRay(point), new RayHit[1]) == 0
            && PointerRouter.WidgetAt(point) is null;

        static GenericEntity? Behind(Vector2 point)
        {
            var hits = new RayHit[8];
            var count = Physics.Raycast(Camera.Main!.ScreenPointToRay(point), hits);
            // Only the first count entries of the buffer were filled by the raycast. The result is
            // null when nothing movable is among them, which leaves the selection empty.
            return hits.Take(count)
                .Select(hit => hit.Collider.Owner.Get<GenericEntityRenderable>()?.Entity)
                .FirstOrDefault(entity => entity is { IsMovable: true });
        }

        // Held still a moment before it lifts, so that the island does not fly on.
        float Swipe(Vector2 from, Vector2 across)
        {
            // The world origin is fixed, so the distance its screen point travels is the distance
            // the view was panned.
            var before = game.ScreenPointOf(Vector3.Zero);
            Input.Feed.MovePointer(from);
            Input.Feed.SetPointerDown(true);
            for (var i = 0; i <= 20; i++)
            {
                // Spreads the movement over 21 frames, from i = 0 at the start to i = 20 at the
                // full distance; for 200 pixels that is 10 a frame.
                Input.Feed.MovePointer(from + across * i / 20);
                game.Step();
            }
            game.Step(4);
            Input.Feed.SetPointerDown(false);
            game.Step(2);
            return Vector2.Distance(before, game.ScreenPointOf(Vector3.Zero));
        }
    }

    [Fact]
    public void Without_food_the_pets_stop_asking_until_the_next_visit()
    {
        using var game = TestGame.AtHome();
        game.Own(ResourceType.Food, 0);
        game.Place(GenericEntityType.Cat).GetComponent<NameComp>()!.Name = "Tom";

        game.Tap("Feed");
        Assert.Contains("Need Food", game.Texts);
        game.Tap("OK");
        Assert.False(game.CanTap("Feed"));

        // Opens the island again as a new visit. The food is still 0, so Feed returns because of
        // the visit and not because there is something to give.
        game.Root.ScreenManager.ShowHomeBase();
        game.WaitForScene();
        Assert.True(game.CanTap("Feed"));
    }

    [Fact]
    public void A_selected_pet_stands_still_but_not_beyond_the_visit()
    {
        using var game = TestGame.AtHome();
        var cat = game.Place(GenericEntityType.Cat, level: 1);
        cat.GetComponent<NameComp>()!.Name = "Tom";
        game.Tap(cat);
        // The first 5 s let the cat come to rest after the tap; only then is its place noted, and
        // it must be exactly the same 20 s later.
        game.Wait(5);
        var place = cat.Pos;
        game.Wait(20);
        Assert.Equal(place, cat.Pos);

        game.Root.ScreenManager.ShowHomeBase();
        game.WaitUntil(() => cat.Pos != place, seconds: 30);
    }

    [Fact]
    public void A_typed_name_is_kept_and_shown_exactly_as_typed()
    {
        using var game = TestGame.AtHome();
        var cat = game.Place(GenericEntityType.Cat, level: 1);
        game.Tap(cat);
        game.Tap("Name");
        // The name looks like rich text markup. It must be stored with its tags and also shown
        // with them, not turned into a bold "Tom".
        game.NamePet("<b>Tom</b>");
        game.Step(10);

        Assert.Equal("<b>Tom</b>", cat.GetComponent<NameComp>()!.Name);
        Assert.Contains("<b>Tom</b>", game.Texts);
        Assert.IsType<HomeBaseUI>(game.Screen);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(500)]
    public void A_pet_that_was_won_is_asked_for_its_name_at_any_frame_rate(int framesPerSecond)
    {
        using var game = TestGame.AtHome();
        game.FrameSeconds = 1f / framesPerSecond;
        game.Root.ScreenManager.ShowHomeBase();
        // The reward is added straight after ShowHomeBase, without waiting for the scene, so it
        // falls into the opening of the visit. The naming screen has one second to appear, which
        // is 30 frames in one row and 500 in the other.
        game.Home.AddSimAction(new RewardAction(GenericEntityType.Cat));

        game.WaitUntil(() => game.Screen is NamePetScreen, seconds: 1);
        Assert.Contains("Choose a name for your pet!", game.Voice.Spoken);
    }

    [Fact]
    public void Closing_the_naming_screen_keeps_the_old_name_and_it_asks_again_at_the_next_visit()
    {
        using var game = TestGame.AtHome();
        var name = game.Place(GenericEntityType.Cat).GetComponent<NameComp>()!;
        game.Place(GenericEntityType.Panda);
        var given = name.Name;

        // Closes once by button and once by key. The second round also proves that the screen
        // comes back on the next visit, since the first one left the name unset.
        foreach (var close in new Action[] { () => game.Tap("Close"), () => game.Press(Key.Escape) })
        {
            game.Root.ScreenManager.ShowHomeBase();
            game.WaitUntil(() => game.Screen is NamePetScreen);
            // The dice must put a different name in the field and speak it, so that closing
            // afterwards has something to throw away.
            game.Tap("Dice");
            Assert.NotEqual(given, game.Find<TextField>()!.Text);
            Assert.Equal(game.Find<TextField>()!.Text, game.Voice.Spoken[^1]);
            close();
            game.Wait(1);

            // With the panda on the island too, this also checks that closing does not lead on to
            // another naming screen in the same visit.
            Assert.IsType<HomeBaseUI>(game.Screen);
            Assert.Equal((given, false), (name.Name, name.SetByPlayer));
        }
    }

    [Fact]
    public void Zoomed_out_a_hungry_pet_takes_less_room_and_can_still_be_fed()
    {
        using var game = TestGame.AtHome();
        game.Own(ResourceType.Food, 1);
        game.Place(GenericEntityType.Cat);
        game.Wait(0.5f);
        var apple = UiProbe.Control("Feed")!;
        var usual = apple.ScreenRect.Width;

        game.TurnWheel(Display.Size / 2, -100);

        // The apple shrinks with the zoom, but only to between 60 and 80 percent of its usual
        // width, so that it can still be hit.
        Assert.InRange(apple.ScreenRect.Width / usual, 0.6f, 0.8f);
        game.Tap(apple);
        Assert.Equal(0, game.Home.Inventory.Food);
    }

    [Fact]
    public void A_pet_in_a_level_shows_no_controls()
    {
        using var game = TestGame.InLevel();
        var cat = game.Place(GenericEntityType.Cat);

        Assert.Empty(game.OverlayOf<PetUIRenderable>(cat).Owner.GetAllInChildren<Button>());
    }
}
