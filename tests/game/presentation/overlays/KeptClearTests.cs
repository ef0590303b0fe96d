/*
 * Moves a pet, a decoration and a purchase preview over a grid of screen places, in several window
 * sizes, with and without a tutorial hint. StandAt puts the thing under a place, Extent measures
 * what its widget draws, and Unclear reports parts that leave the screen or overlap a HUD button
 * or the hint. Faults are gathered over the whole sweep and AssertNone fails once with the full
 * list, so one run shows the pattern of bad places.
 */
using Cobblestep.UI.Components;
using Cobblestep.UI.WorldUI;

namespace Numbloom.Tests;

/// <summary>
/// What floats over a thing in the world shows whole, and clear of the HUD's buttons and the tutorial's box,
/// wherever the thing stands on the screen.
/// </summary>
public sealed class KeptClearTests
{
    // On each axis, in fractions of the screen from its lower left: the edges, over the HUD's buttons and the
    // tutorial's box, and the middle.
    private static readonly float[] Across =
    [
        0.04f,
        0.08f,
        0.12f,
        0.2f,
        0.35f,
        0.5f,
        0.65f,
        0.8f,
        0.88f,
        0.96f,
    ];

    public static TheoryData<int, int, bool> Sizes =>
        new()
        {
            { 800, 600, false },
            { 1280, 720, false },
            { 1920, 1080, false },
            { 600, 1000, false },
            { 800, 600, true },
            { 1920, 1080, true },
            { 600, 1000, true },
        };

    /// <summary>
    /// The same ten fractions serve both axes, which makes 100 places, taken row by row from the
    /// bottom.
    /// </summary>
    private static IEnumerable<Vector2> Places =>
        Across.SelectMany(y => Across.Select(x => new Vector2(x, y)));

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_pets_card_shows_whole_and_clear_wherever_the_pet_stands(int width, int height, bool hinting)
    {
        using var game = AtHome(width, height, hinting);
        game.Own(ResourceType.Food, 1);
        var cat = game.Place(GenericEntityType.Cat);
        var faults = new List<string>();

        // Fed in the lower left corner, over the shop buttons, it shows its card at once.
        StandAt(game, cat, new(0.08f, 0.2f));
        // The press and lift are fed by hand so that the ten frames right after the lift can be
        // looked at singly. A card drawn in the wrong place for just one frame is a fault too.
        Input.Feed.MovePointer(UiProbe.PressPoint(UiProbe.Control("Feed")!)!.Value);
        Input.Feed.SetPointerDown(true);
        game.Step();
        Input.Feed.SetPointerDown(false);
        var seen = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            game.Step();
            foreach (var part in UiProbe.Seen().Where(part => part.Owner.GetInParents<PetCard>() is not null))
                faults.AddRange(Unclear(game, part.ScreenRect, $"frame {frame}, part {seen++}"));
        }
        // If no part of the card had been seen, the loop above would have found no faults and
        // proved nothing.
        Assert.InRange(seen, 1, 1000);
        // A meal can bring a pet up a level, in the shape of a new one.
        cat = game.Find<SimRendering>()!.Input.SelectedEntity!;
        // Looked up only after the meal, since the widget has to belong to the pet that is
        // selected now.
        var widget = game.OverlayOf<PetUIRenderable>(cat);
        var card = widget.Owner.GetInChildren<PetCard>()!;

        foreach (var place in Places)
        {
            StandAt(game, cat, place);
            faults.AddRange(Unclear(game, Extent(card), $"card of a pet at {place}"));
            // Names are tapped only with a hint showing and in the six lower rows, so 60 of the
            // 100 places. The tap comes after the card is measured, as it leaves the home screen
            // for a while.
            if (hinting && place.Y <= 0.5f && !TapsOnlyTheName(game, card))
                faults.Add($"a tap on the name of a pet at {place} reached the hint");
        }
        AssertNone(faults);

        // In the middle it hangs straight under the pet's feet.
        StandAt(game, cat, new(0.5f, 0.5f));
        var (middle, feet, name) = (
            game.ScreenPointOf(widget.Owner.Position),
            game.ScreenPointOf(cat.Pos),
            UiProbe.Control("Name")!.ScreenRect
        );
        Assert.Equal(middle.X, name.Center.X, 0.5f);
        // Screen Y grows upwards, so the name's top edge may be level with the feet or below them
        // by up to a tenth of the height, 72 pixels in a window 720 high.
        Assert.InRange(feet.Y - name.Max.Y, 0, 0.1f * Display.Height);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_turn_buttons_and_a_purchases_tick_and_cross_show_whole_and_clear_wherever_the_thing_stands(
        int width,
        int height,
        bool hinting
    )
    {
        using var game = AtHome(width, height, hinting);
        var barrel = game.Place(GenericEntityType.Barrel);
        // Selects the barrel, which brings up the turn buttons looked for next.
        game.Tap(barrel);
        var turns = game.Find<RotateDecorationHUD>()!;
        var faults = new List<string>();
        foreach (var place in Places)
        {
            StandAt(game, barrel, place);
            // The names tell the turn, not the side: RotateRight is the button expected on the
            // left.
            var (left, right) = (Extent(turns, "RotateRight"), Extent(turns, "RotateLeft"));
            faults.AddRange(Unclear(game, left, $"left turn of a decoration at {place}"));
            faults.AddRange(Unclear(game, right, $"right turn of a decoration at {place}"));
            // Edges may touch; an overlap or swapped sides is a fault.
            if (left.Max.X > right.X)
                faults.Add($"turns of a decoration at {place} crossed: {left} and {right}");
        }

        var preview = game.Home.CreateAndAddEntity(
            GenericEntityType.Barrel,
            barrel.Pos,
            Quaternion.Identity,
            reason: new(CreateReason.Preview)
        );
        game.Step();
        var purchase = game.Find<BuyConfirmationUI>()!;
        foreach (var place in Places)
        {
            StandAt(game, preview, place);
            faults.AddRange(Unclear(game, Extent(purchase, "Cancel"), $"cross of a purchase at {place}"));
            faults.AddRange(Unclear(game, Extent(purchase, "Buy"), $"tick of a purchase at {place}"));
        }
        AssertNone(faults);
    }

    /// <summary>
    /// The tutorial step is set while the state is arranged, before the home screen opens. The
    /// window is resized afterwards, and the wait gives the layout and the spoken hint time to
    /// settle. The count of hints then confirms that the case really has, or lacks, a hint.
    /// </summary>
    private static TestGame AtHome(int width, int height, bool hinting)
    {
        var game = TestGame.AtHome(
            arrange: hinting ? state => state.User.CurrTutorialStep = TutorialStep.BaseDragItems : null
        );
        Display.Size = new(width, height);
        game.Wait(1.5f);
        Assert.Equal(hinting ? 1 : 0, HintsHeard(game));
        return game;
    }

    /// <summary>
    /// Counts repeats as well, so a hint spoken again shows up as a higher number.
    /// </summary>
    private static int HintsHeard(TestGame game) =>
        game.Voice.Spoken.Count(line => TutorialScript.Hints.Any(hint => hint.Text == line));

    // Decorations glide to where they are put.
    private static void StandAt(TestGame game, GenericEntity thing, Vector2 fraction)
    {
        var spot = Display.Size * fraction;
        // Follows the ray through that pixel down to the ground at height 0. The place must look
        // at the ground, since a ray that misses it gives no value and throws.
        thing.Pos = Camera.Main!.ScreenPointToRay(spot).Meet(new Plane(Vector3.UnitY, 0))!.Value;
        // Twenty frames let a decoration finish its glide; an animal gets two.
        game.Step(thing.IsAnimal ? 2 : 20);
    }

    // What a widget shows, or one of its controls, whether it is on the screen or not.
    private static Rect Extent(Component widget, string? control = null) =>
        widget
            .Owner.GetAllInChildren<Widget>()
            .Where(part => part is Label { Text: not "" } or Image { Sprite: not null })
            .Where(part =>
                control is null
                || part.Owner.GetInParents<Control>() is { } owner && UiProbe.Names(owner).Contains(control)
            )
            .Select(part => part.ScreenRect)
            .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    private static void AssertNone(List<string> faults) =>
        Assert.True(
            faults.Count == 0,
            string.Join(Environment.NewLine, faults.Prepend($"{faults.Count} faults:"))
        );

    /// <summary>
    /// Runs only as its result is read, so the HUD assertion below takes effect when a caller adds
    /// the faults to its list.
    /// </summary>
    private static IEnumerable<string> Unclear(TestGame game, Rect shown, string what)
    {
        // Clipping to the screen changes a rectangle that sticks out: in a window 800 wide, one
        // from 790 to 810 is cut at 800 and no longer equals itself.
        if (new Rect(0, 0, Display.Width, Display.Height).Intersect(shown) != shown)
            yield return $"{what} is not whole on the screen: {shown}";
        var hud = game.Screen!.Owner.Children.Single(part => part.Name == "HUD").GetAllInChildren<Button>();
        // Guards the loop below, which would find nothing wrong if the buttons were missing.
        Assert.Equal(4, hud.Count);
        foreach (var button in hud)
            if (button.ScreenRect.Intersect(shown) is { Width: > 0, Height: > 0 })
                yield return $"{what} lies on the HUD's {button.Owner.Name}: {shown}";
        if (
            game.Find<TutorialBox>() is { } box
            && Extent(box).Intersect(shown) is { Width: > 0, Height: > 0 }
        )
            yield return $"{what} lies on the hint: {shown}";
    }

    // A tap on the card's name opens the naming screen, and moves the tutorial neither on nor back.
    private static bool TapsOnlyTheName(TestGame game, PetCard card)
    {
        // Noted before the tap, so that a tap which reaches the hint shows as a changed step or
        // another spoken line.
        var (step, heard) = (game.User.CurrTutorialStep, HintsHeard(game));
        var name = card.Owner.GetAllInChildren<Control>().Single(control => control.Owner.Name == "Name");
        // Taps a point on the screen rather than the control itself, so whatever lies on top there
        // receives it.
        game.Tap(name.ScreenRect.Center);
        for (var frame = 0; frame < 60 && game.Screen is not NamePetScreen; frame++)
            game.Step();
        var named = game.Screen is NamePetScreen;
        if (named)
        {
            // Goes back to the home screen, so the next place in the sweep starts from the same
            // state.
            game.Press(Key.Escape);
            game.WaitUntil(() => game.Screen is HomeBaseUI);
        }
        return named && (step, heard) == (game.User.CurrTutorialStep, HintsHeard(game));
    }
}
