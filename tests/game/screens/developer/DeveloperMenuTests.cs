/*
 * Runs every entry of the developer menu, at home and in a level, and checks its effect, the error
 * log and the save that is left behind. The entries are described by Row tables: a caption, a
 * condition that tells when the job is done, and optionally a preparation and a choice from a
 * second list. EveryAction turns the tables into test cases, and Menu puts them in the order in
 * which the game must list them. Two further tests cover the F1 key and the level switch.
 */
using Numbloom.StandIn;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Numbloom.Tests;

public sealed class DeveloperMenuTests : IDisposable
{
    /// <summary>
    /// Captions must match the menu letter by letter as it stands before the tap, so switches
    /// include their starting value, as in "SkipMath: False". The rows must stay in menu order,
    /// because Menu does not sort them for a level. A condition must be false beforehand, and where
    /// the screens differ it has to tell them apart: UnlockNextExpansion ends at 1 in a level but
    /// at 2 at home.
    /// </summary>
    private static readonly Row[] OnBothScreens =
    [
        new(
            "100k resource",
            g => g.User.Inventory is { Gold: 400_000, XP: 100_000, LoadableShopCoins: 50, Food: > 100_000 }
        ),
        new("Auto Complete Quest: False", _ => UserQuests.DebugAutoCompleteQuests),
        new("Camera Settings", Shows<CameraToggleDebugWindow>),
        new("Cause Crash", _ => Application.ExitCode == 1),
        new(
            "Complete Timers",
            g => g.Nearest(GrowingTree).GetComponent<GrowWhenWatered>()!.NeedsNextInteraction()
        )
        {
            Arrange = g =>
                g.Sim.CreateAndAddEntity(GrowingTree, Vector3.UnitX, Quaternion.Identity, level: 1),
        },
        new("Copy Child ID to Clipboard", g => g.Clipboard == $"{g.Root.APIUser.Child.Value!.Value.Id:D}"),
        new("Create Invite Code", Shows<InviteCodeWindow>),
        new("Debug Math Only: False", _ => MathProblemBank.OnlyDebugMath),
        new("FastLevels: False", _ => DebugHelper.FastLevels),
        new("InstantKills: False", _ => DebugHelper.InstantKills),
        new("Level: -1", g => DebugHelper.DebugLevel == g.Root.Stats.ManualLevel.Count - 1),
        new("Load Random Recent User", g => g.Log.Has("No child IDs found")),
        new("Load Save State", g => g.User.LevelsCompleted == 4 && g.Screen is HomeBaseUI)
        {
            Pick = "Past Tutorial",
        },
        new("Load User By ID", Shows<TextInputWindow>),
        new(
            "Math Problems Crash Test",
            g => g.Log.Entries.Count(entry => entry.Text.Count('=') == 1000) == 2
        ),
        new("MinDamage: False", _ => DebugHelper.MinDamage),
        new("New Game State", g => g.User.LevelsCompleted == 0 && g.Screen is HomeBaseUI),
        new(
            "New Level",
            g => g.Sim.LevelName.StartsWith("Coconut", StringComparison.Ordinal) && g.Screen is LevelScreenUI
        )
        {
            Pick = "Coconut",
        },
        new("New User", g => g.User.LevelsCompleted == 0 && g.Root.APIUser.Child.Value is not null),
        new("Open skin select window", Shows<CharacterSelectWindow2>),
        new("Place All Shop Items", g => g.Sim.CountEntitiesOfType(Panda) == 1),
        new("Print out Voice Scripts", g => g.Log.Has(SpeechStrings.CreateDictionaryString())),
        new(
            "Reset Completed Quests",
            g => g.User.Quests.GetNextMainlineQuest() == QuestHelper.MainQuestLine[0]
        )
        {
            Arrange = g => Finish(g, QuestHelper.MainQuestLine[0]),
        },
        new("Save Game", _ => Preferences.HasKey(GameStateManager.CurrSaveLoc)),
        new("ShopIsFree: False", _ => DebugHelper.ShopIsFree),
        new("Show Debug TTS", Shows<DebugTextToSpeechWindow>),
        new("Show Math Debug", g => g.Screen is MathDebugScreenUI),
        new("Show Test Screen", g => g.Screen is TestScreenUI && g.Log.Has("Sample initialize")),
        new("ShowDebugUI: True (F1)", g => !g.CanTap("Developer menu") && g.Find<SelectionWindow>() is null),
        new("SkipMath: False", _ => DebugHelper.SkipMath),
        new("UnlockAllExpansions", g => g.Sim.ExpansionsUnlocked.Count == g.Root.Stats.Base.Count),
        new("UnlockNextExpansion", g => g.Sim.ExpansionsUnlocked.Count == (g.Sim.IsLevel ? 1 : 2)),
        new("Voice Enabled: True", g => !g.Root.Speech.ActorVoiceEnabled),
    ];

    /// <summary>
    /// Sorted in among the common rows by Menu, so their order here does not matter.
    /// </summary>
    private static readonly Row[] AtHomeOnly =
    [
        new("Add All Animals", g => g.Home.CreateAvailablePetList().Count == g.Root.Stats.AnimalInfos.Count),
        new("Add Animal", g => g.Home.CountEntitiesOfType(Zebra) == 1) { Pick = "Zebra" },
        new("Add Decoration", g => g.Home.AllGenericEntities.Any(thing => thing.Pos == new Vector3(1, 0, 1))),
        new("Add Growing Tree", g => g.Home.CountEntitiesOfType(GrowingTree) == 1),
        new("Add Home", g => g.Home.CountEntitiesOfType(BuildingChain) == 1),
        new("Add Reward Seed", g => g.Home.CountEntitiesOfType(RewardSeed) == 1),
        new("Reset Daily Quest Time", g => g.User.Quests.LastCompletedDailyQuest == default)
        {
            Arrange = g => Finish(g, QuestHelper.CreateDailyQuest()),
        },
    ];

    /// <summary>
    /// Kept apart because a level lists it last, and not at its alphabetical place after "Auto
    /// Complete Quest".
    /// </summary>
    private static readonly Row BeatLevel = new("Beat Level", g => g.Sim.LevelSummary!.Completed);

    private readonly StandInServer server = StandInServer.Start();

    /// <summary>
    /// Passes just a flag and a caption, plain values by which a test runner can name and repeat a
    /// single case. The test looks up the row again, as its functions could not be passed that way.
    /// </summary>
    public static IEnumerable<object[]> EveryAction =>
        from inLevel in (bool[])[false, true]
        from row in Menu(inLevel)
        select (object[])[inLevel, row.Caption];

    private GameSetup Developer =>
        new()
        {
            IsDeveloperBuild = true,
            Deployment = new() { Trunk = server.Deployed },
        };

    public void Dispose() => server.Dispose();

    [Theory]
    [MemberData(nameof(EveryAction))]
    public void Every_action_does_its_job_and_leaves_a_good_save(bool inLevel, string caption)
    {
        // Fails at once if a caption is missing or occurs twice, so captions must be unique within
        // a menu.
        var row = Menu(inLevel).Single(row => row.Caption == caption);
        var crashes = caption == "Cause Crash";
        using var game = inLevel ? TestGame.InLevel(setup: Developer) : TestGame.AtHome(Developer);
        // Has to be set before the action runs, since the crash entry throws on purpose.
        game.ExpectsExceptions = crashes;
        // Comes before the menu opens, so that the state it prepares is part of the starting point
        // checked next.
        row.Arrange?.Invoke(game);

        game.Tap("Developer menu");
        // Guards against a condition that already holds, which would let an action pass without
        // doing anything.
        Assert.False(row.IsDone(game));
        // Compares the whole menu, so an entry added to the game without a row here makes each
        // case for that screen fail.
        Assert.Equal(Menu(inLevel).Select(entry => entry.Caption), game.ListedOptions);
        game.ChooseOption(caption);
        if (row.Pick is not null)
            game.ChooseOption(row.Pick);
        // Some actions load a scene or ask the server, so their result may come many frames later.
        game.Await(() => row.IsDone(game));
        // Gives errors that follow the action half a second to reach the log. After a crash the
        // game is already ending.
        if (!crashes)
            game.Wait(0.5f);
        game.Quit();

        Assert.Equal(crashes ? 1 : 0, Application.ExitCode ?? 0);
        // Looks through the reports of all children, since an action may have switched to another
        // user.
        var reports = server.Children.SelectMany(child => child.StatsOf<ClientErrorReport>());
        if (crashes)
            Assert.Contains("Test crash", Assert.Single(reports).StackTrace);
        else
            Assert.Empty(game.Log.Errors);
        // An equal tick shows that the save was written at the end of the run, after the crash
        // too, and not some time before.
        var saved = GameState.FromJson(Preferences.GetString(GameStateManager.CurrSaveLoc));
        Assert.Equal(game.Home.CurrTick, saved.YourSim.CurrTick);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F1_hides_and_shows_the_tools_but_only_in_a_developer_build(bool isDeveloperBuild)
    {
        using var game = TestGame.AtHome(new() { IsDeveloperBuild = isDeveloperBuild });
        // The key is pressed after each check, so a developer sees the tools on, off and on again,
        // while in a normal build they stay hidden throughout.
        foreach (var shown in (bool[])[isDeveloperBuild, false, isDeveloperBuild])
        {
            Assert.Equal(shown, game.CanTap("Developer menu"));
            Assert.Equal(shown, game.Texts.Exists(text => text.EndsWith("fps)", StringComparison.Ordinal)));
            game.Press(Key.F1);
        }
    }

    [Fact]
    public void The_level_switch_counts_down_to_none_and_round_again()
    {
        using var game = TestGame.AtHome(Developer);
        var last = game.Root.Stats.ManualLevel.Count - 1;
        // With three levels the captions run -1, 2, 1, 0, -1. Each one must be on show to be
        // tapped, so a wrong step fails at the next tap, and the final tap on -1 leads back to the
        // last level.
        foreach (var level in (int[])[-1, .. Enumerable.Range(0, last + 1).Reverse(), -1])
            game.RunDeveloperAction($"Level: {level}");
        Assert.Equal(last, DebugHelper.DebugLevel);
    }

    /// <summary>
    /// At home the two tables are merged and sorted without regard to case. In a level the common
    /// rows keep their order and Beat Level follows at the end.
    /// </summary>
    private static List<Row> Menu(bool inLevel) =>
        inLevel
            ? [.. OnBothScreens, BeatLevel]
            :
            [
                .. OnBothScreens
                    .Concat(AtHomeOnly)
                    .OrderBy(row => row.Caption, StringComparer.OrdinalIgnoreCase),
            ];

    private static bool Shows<T>(TestGame game)
        where T : class => game.Find<T>() is not null;

    /// <summary>
    /// The quest has to be assigned first, because the claim works on what AssignQuest returns.
    /// </summary>
    private static void Finish(TestGame game, QuestInfo quest) =>
        game.User.Quests.ClaimReward(game.Root.State!, game.User.Quests.AssignQuest(quest));

    /// <summary>
    /// IsDone is asked once before the action, when it must be false, and then repeatedly until it
    /// is true, so it should only read state and not change it.
    /// </summary>
    private sealed record Row(string Caption, Func<TestGame, bool> IsDone)
    {
        public Action<TestGame>? Arrange { get; init; }

        /// <summary>The option to take from the list that the action opens.</summary>
        public string? Pick { get; init; }
    }
}
