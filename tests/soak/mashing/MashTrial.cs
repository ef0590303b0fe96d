/*
 * Mashes through the game with one seeded child after another, and reports which screens they
 * reached. Run shares out the gestures, Visit gives a child its own folder and server and restarts
 * the game until the share is used up, and Sit plays one run and checks the game after every
 * gesture. The counters and the set of reached names are fields because they add up over all
 * children.
 */
using System.Text.RegularExpressions;

namespace Numbloom.Soak;

/// <summary>Lets one <see cref="Masher"/> after another loose on a profile and a server of its own.</summary>
internal sealed partial class MashTrial(int seed, TextWriter figures)
{
    /// <summary>
    /// Caps a child's share so that long trials bring more children: 8000 gestures give four
    /// children 2000 each, while 100,000 give ten children 10,000 each.
    /// </summary>
    private const int MostGesturesPerChild = 10_000;
    private const int FewestChildren = 4;

    // csharpier-ignore
    private static readonly string[] ForeseenErrors =
    [
        "Failed to log in.",                // The server let the game down,
        "Failed to open the premium shop",
        "no current screen was found",      // or its refusal arrived between two scenes.
        "pairing of Default/None/",         // The child escaped from choosing a hero.
    ];

    private readonly SortedSet<string> reached = [];
    private int mashed,
        restarts,
        waysOut,
        savesLoaded,
        levelsWon,
        requests;

    public void Run(int gestures)
    {
        var share = Math.Min(MostGesturesPerChild, gestures / FewestChildren);
        for (var child = seed; mashed < gestures; child++)
            Visit(child, Math.Min(mashed + share, gestures));

        // Reflection finds the screens by the endings of their names, so a new one is listed as
        // not reached without being registered here.
        var all = typeof(Game)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract)
            .Select(type => type.Name)
            .Where(name => ScreenName().IsMatch(name))
            .Order()
            .ToList();
        figures.WriteLine(
            $"{mashed} gestures, {restarts} restarts, {levelsWon} levels won, {requests} requests. "
                + $"{savesLoaded} saves loaded and {waysOut} ways out found.\n"
                + $"Reached: {string.Join(", ", all.Intersect(reached))}.\n"
                + $"Not reached: {string.Join(", ", all.Except(reached))}."
        );
    }

    [GeneratedRegex("(Screen|Window|Menu|Panel|Chooser|Onboarding|BaseUI|GradeLevel)(UI|2)?$")]
    private static partial Regex ScreenName();

    /// <summary>Every second child is new, and the others have more to lose.</summary>
    private void Visit(int child, int until)
    {
        // This one generator drives the weather, the profile and the mashing. An extra draw
        // anywhere changes all that follows for a seed.
        var random = new Random(child);
        using var folder = new TemporaryFolder();
        using var server = new ServerWeather(random);
        var setup = new GameSetup { DataFolder = folder.Path, Deployment = server.Deployment };
        var belongings = child % 2 == 0 ? WellOffProfile.Save(setup with { Seed = child }, random) : null;

        // Each pass is one run of the game. It hands its clock time and belongings to the next,
        // which fails at the start unless it finds the same belongings.
        while (mashed < until)
        {
            using var game = Checks.StartAndFind(setup with { Seed = random.Next() }, belongings);
            try
            {
                Sit(game, server, random, Math.Min(mashed + random.Next(3000), until));
                server.StopStalling();
                game.Quit();
                game.AssertNoErrors(ForeseenErrors);
            }
            catch (Exception failure)
            {
                // The seed and the screen go into the message, since the failure alone would not
                // tell which child to replay.
                throw new InvalidOperationException($"Seed {child}. {game.Describe()}", failure);
            }
            server.Change();
            server.StopStalling();
            (setup, belongings) = (setup with { Now = game.Clock.GetUtcNow() }, game.Belongings());
            restarts++;
        }
        requests += server.Requests;
    }

    /// <summary>One run of the game, which the child may cut short by quitting.</summary>
    private void Sit(TestGame game, ServerWeather server, Random random, int until)
    {
        var masher = new Masher(game, random, Note);
        var levelsBefore = game.User.LevelsCompleted;
        // The count is a field, so a run that ends early leaves its remaining gestures to the
        // next. An exit code means that the child has quit.
        for (; mashed < until && Application.ExitCode is null; mashed++)
        {
            masher.Mash();
            game.AssertNoDebts();
            game.AssertNoErrors(ForeseenErrors);
            if (random.OneIn(150))
                server.Change();
            if (random.OneIn(200))
            {
                // The result is dropped: what counts is that the state of any moment can be loaded
                // without an exception.
                GameState.FromJson(game.Root.State!.ToJson(pretty: false));
                savesLoaded++;
            }
            if (game.Screen is LevelScreenUI && random.OneIn(40))
                Sibling.PlayOn(game, random);
            if (random.OneIn(400))
            {
                // The one screen that is meant to have no way out.
                if (game.Find<UpgradeRequiredScreen>() is not null)
                    break;
                Sibling.FindTheWayHome(game, random);
                waysOut++;
            }
        }
        // Only the gain counts, as a child may come with levels already completed.
        levelsWon += game.User.LevelsCompleted - levelsBefore;
    }

    private void Note(Control control)
    {
        // Walks from the control up to the root, so a screen counts as reached once the masher
        // reports something inside it.
        for (var holder = control.Owner; holder is not null; holder = holder.Parent)
            reached.UnionWith(holder.Components.Select(component => component.GetType().Name));
    }
}
