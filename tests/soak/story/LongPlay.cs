/*
 * Plays the game day by day through StoryBot until the wanted quests and the tutorial are done,
 * checking for errors, debts and leaks after each level. Run loops over PlayADay, which tends the
 * island, spends, plays one to four levels and lets a night pass, by Restart or by the clock
 * alone. Restart replaces the game field with a new game on the same data folder. Heap sizes are
 * gathered since the last restart, and Report judges their growth only when all main quests were
 * asked for.
 */
namespace Numbloom.Soak;

/// <summary>
/// Takes a new child through Merlin's quests, a few levels a day. The game is quit every evening, and sometimes
/// in mid-level, until the last and longest quest: then it is left running, so that a leak would show.
/// </summary>
internal sealed class LongPlay(int seed, TextWriter figures)
{
    private const int MostLevels = 600;
    private const float FrameSeconds = 1 / 30f;

    /// <summary>Every level won puts more things on the island, and by that much memory may grow.</summary>
    private const long BytesPerLevel = 50_000;
    private const int LevelsApart = 10;

    private readonly Random random = new(seed);
    private readonly List<long> heapSizes = [];
    private readonly List<WeakReference> scenesLeft = [];
    private TestGame game = null!;
    private int days;
    private int restarts;
    private double secondsPlayed;

    /// <summary>
    /// Built anew on each use, because Restart replaces game and a kept bot would go on with the
    /// disposed one.
    /// </summary>
    private StoryBot Child => new(game, random);

    private int QuestsDone =>
        QuestHelper.MainQuestLine.Count(quest => game.User.Quests.HasCompletedQuest(quest.QuestId));

    public void Run(int quests)
    {
        using var folder = new TemporaryFolder();
        Start(new GameSetup { DataFolder = folder.Path }, belongings: null);
        try
        {
            while (QuestsDone < quests || game.User.CurrTutorialStep != TutorialStep.Complete)
            {
                Assert.InRange(game.User.LevelsStarted, 0, MostLevels);
                PlayADay(quits: QuestsDone < QuestHelper.MainQuestLine.Count - 1);
            }
            // Report comes before the last Restart, which clears the heap sizes that it reads.
            Report(quests);
            Restart(TimeSpan.Zero);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"Seed {seed}, day {days}, {game.User.LevelsCompleted} levels won. {game.Describe()}",
                failure
            );
        }
        finally
        {
            game.Dispose();
        }
    }

    private void PlayADay(bool quits)
    {
        days++;
        Child.TendIsland();
        Child.Spend();
        for (var levels = random.Next(1, 5); levels > 0; levels--)
        {
            Child.SetOut();
            if (random.OneIn(4))
                BreakOff(quits);
            Child.PlayLevel();
            // Taken while the level is still on screen; weak references do not keep it alive.
            scenesLeft.Add(new WeakReference(game.Screen));
            scenesLeft.Add(new WeakReference(game.Sim));
            Child.GoHome();
            Child.TendIsland();
            game.AssertNoDebts();
            game.AssertNoErrors();
            heapSizes.Add(GC.GetTotalMemory(forceFullCollection: true));
            scenesLeft.RemoveAll(scene => !scene.IsAlive);
            // Each level adds two references, so four leave room for two levels not yet collected.
            Assert.True(scenesLeft.Count <= 4, "Levels that are over stay in memory.");
        }

        var night = TimeSpan.FromHours(random.Next(20, 50));
        if (quits)
            Restart(night);
        else
            game.Clock.Advance(night);
    }

    private void BreakOff(bool quits)
    {
        Child.PlayLevel(seconds: random.Next(5, 60));
        if (quits && random.OneIn(2))
            Restart(TimeSpan.FromHours(1));
        else
            Child.GoHome();
        // PlayADay goes on with PlayLevel, so a level must be running again, whether or not the
        // game was restarted.
        Child.SetOut();
    }

    private void Restart(TimeSpan later)
    {
        // The folder, the time and the belongings are read before the old game is disposed of.
        var next = new GameSetup { DataFolder = game.DataFolder, Now = game.Clock.GetUtcNow() + later };
        var belongings = game.Belongings();
        secondsPlayed += Time.UnscaledElapsed;
        game.Quit();
        game.AssertNoErrors();
        game.Dispose();
        restarts++;
        heapSizes.Clear();
        Start(next, belongings);
    }

    private void Start(GameSetup setup, string? belongings)
    {
        // Each game's seed is drawn from the run's random source, which starts from the seed that
        // Run names on failure.
        game = Checks.StartAndFind(setup with { Seed = random.Next() }, belongings);
        game.FrameSeconds = FrameSeconds;
    }

    private void Report(int quests)
    {
        figures.WriteLine(
            $"{QuestsDone} quests and the whole tutorial in {game.User.LevelsCompleted} levels: "
                + $"{(secondsPlayed + Time.UnscaledElapsed) / 3600:0.0} hours of play on {days} days, "
                + $"{restarts} restarts. The island has {game.Home.Expansions.Count} lands "
                + $"and {game.Home.AllGenericEntities.Count} things on it."
        );
        if (quests < QuestHelper.MainQuestLine.Count)
            return;

        Assert.Equal(game.Root.Stats.Base.Count(), game.Home.Expansions.Count);
        // A median, because the heap also moves in big steps as pooled buffers come and go.
        var growth = heapSizes
            .Zip(heapSizes[LevelsApart..], (before, after) => (after - before) / LevelsApart)
            .Order()
            .ToList();
        // Each entry compares samples ten levels apart: 1,000,000 and then 1,200,000 bytes make
        // 20,000 a level. With 25 samples there are 15 entries, and index 7 is the middle. At
        // least eleven samples are needed, or there is no entry to take.
        var usualGrowth = growth[growth.Count / 2];
        figures.WriteLine(
            $"Over the last {heapSizes.Count} levels, with no restart, the heap went from {heapSizes[0] / 1e6:0} "
                + $"to {heapSizes[^1] / 1e6:0} MB (at most {heapSizes.Max() / 1e6:0}), usually by {usualGrowth / 1e3:0.0} KB a level."
        );
        Assert.True(usualGrowth < BytesPerLevel, "The heap keeps growing.");
    }
}
