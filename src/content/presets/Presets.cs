/*
 * Makes saved games by playing an ImaginaryChild through a script and writing its state as JSON.
 * Each preset pairs a name with a function that does this, and All gathers them for the game's
 * start.
 */
using Cobblestep.Persistence;
using Cobblestep.Simulation;
using Network.DTOs;

namespace Numbloom.Content;

/// <summary>The developers' ready-made saved games. The game's own rules make them, so they never go stale.</summary>
public static class Presets
{
    public static SaveStateJson NewPlayer { get; } = Preset("New Player", _ => { });

    public static SaveStateJson PastTutorial { get; } =
        Preset(
            "Past Tutorial",
            child =>
            {
                child.Choose(ProblemGrade.Kindergarten, new(BodyType.Fire, Gender.Male, SkinTones.Light));
                child.WinLevels(4);
                child.FinishQuests(3);
                child.Practise(problems: 20);
                child.Earn(gold: 850, food: 4, stars: 20);
                // Has to follow WinLevels, whose count it reads: here it places four prizes.
                child.PlacePrizes();
            }
        );

    public static SaveStateJson FullIsland { get; } =
        Preset(
            "Full Island",
            child =>
            {
                child.Choose(ProblemGrade.Second, new(BodyType.Princess, Gender.Female, SkinTones.Dark));
                child.WinLevels(120);
                child.FinishQuests(24);
                child.Practise(problems: 300);
                child.Earn(gold: 48_250, food: 60, stars: 300);
                // Comes after the quests, which bring the land that the furnishing needs.
                IslandFurnishing.Furnish(child);
            }
        );

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the three presets or it
    /// would collect nulls.
    /// </summary>
    public static SaveStates All { get; } = new() { SaveStateJSONs = [NewPlayer, PastTutorial, FullIsland] };

    private static SaveStateJson Preset(string name, Action<ImaginaryChild> play) =>
        new(
            name,
            () =>
            {
                // Disposal brings back the previous host even if the script throws.
                using var child = new ImaginaryChild();
                play(child);
                return child.State.ToJson(pretty: false);
            }
        );
}
