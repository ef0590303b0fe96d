using Cobblestep.UI.WorldUI;

namespace Numbloom.Testing;

public sealed partial class TestGame
{
    /// <summary>A child taps where it saw a thing this long before the tap lands.</summary>
    public const float ReactionSeconds = 0.4f;

    /// <summary>The apples over the pets that are hungry, which walk about with their pets.</summary>
    public static IEnumerable<Button> PetsApples() =>
        Scenes
            .FindAll<PetUIRenderable>()
            .SelectMany(pet => pet.Owner.GetAllInChildren<Button>())
            .Where(part => part.Owner.Name == "Feed");

    /// <summary>
    /// Steps until one of the controls has moved well away from where the child saw it, and gives that place:
    /// where the control could be pressed at its centre, <see cref="ReactionSeconds"/> before the next frame.
    /// </summary>
    public (T Control, Vector2 Seen) WaitUntilMovedFromSight<T>(Func<IEnumerable<T>> controls)
        where T : Control
    {
        var sightings = new Dictionary<T, List<(double At, Vector2 Centre)>>();
        for (var end = Time.UnscaledElapsed + 60; Time.UnscaledElapsed < end; Step())
        {
            var seenBy = Time.UnscaledElapsed + FrameSeconds - ReactionSeconds;
            foreach (var control in controls())
            {
                var centre = control.ScreenRect.Center;
                if (PointerRouter.ControlAt(centre) != control)
                {
                    sightings.Remove(control);
                    continue;
                }
                if (!sightings.TryGetValue(control, out var places))
                    sightings[control] = places = [];
                places.Add((Time.UnscaledElapsed, centre));
                while (places.Count > 1 && places[1].At <= seenBy)
                    places.RemoveAt(0);

                var (at, seen) = places[0];
                if (at <= seenBy && Vector2.Distance(seen, centre) > control.ScreenRect.Width / 4)
                    return (control, seen);
            }
        }
        throw new TimeoutException("Nothing that could be tapped moved out from under the child's eye.");
    }

    private int wobbles;

    /// <summary>
    /// A child's tap, which rests a moment before it lifts. A wobbling finger slides so many units on the way,
    /// each time another way.
    /// </summary>
    public void TapLikeAChild(Vector2 point, float wobble = 0)
    {
        var (sin, cos) = MathF.SinCos(wobbles++ * 2.4f);
        Drag(point, point + new Vector2(cos, sin) * wobble * UiSystem.Scale, frames: 6);
    }
}
