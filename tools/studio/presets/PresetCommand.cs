/*
 * Create turns the names of the presets into words for the command line, and Write stores the
 * chosen preset's text in the preferences under GameStateManager.CurrSaveLoc. The data folder
 * reaches Preferences only by way of the frame loop's settings, so the loop has to be made before
 * the first look at a key.
 */
using System.CommandLine;
using Cobblestep.MathProblems;
using Cobblestep.Persistence;

namespace Numbloom.Studio;

/// <summary>Writes one of the ready-made saved games into a data folder.</summary>
internal static class PresetCommand
{
    public static Command Create()
    {
        // A preset called "Big Farm" is asked for as big-farm. Two names that come out alike would
        // make ToDictionary throw, and that would stop the other commands too, since the program
        // creates them all at the start.
        var presets = Presets.All.SaveStateJSONs.ToDictionary(preset =>
            preset.Name.ToLowerInvariant().Replace(' ', '-')
        );
        // The parser refuses any other name, so the lookup in the action cannot miss.
        var name = new Argument<string>("name").AcceptOnlyFromAmong([.. presets.Keys]);
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The game's data folder. It is made when it is missing.",
            Required = true,
        };
        var force = new Option<bool>("--force") { Description = "Replace the game that is saved there." };
        var command = new Command("preset", "Write a ready-made saved game.") { name, folder, force };
        command.SetAction(result =>
            Write(
                presets[result.GetRequiredValue(name)],
                result.GetRequiredValue(folder),
                result.GetValue(force)
            )
        );
        return command;
    }

    private static int Write(SaveStateJson preset, DirectoryInfo folder, bool force)
    {
        using var loop = new FrameLoop(new RunSettings { DataFolder = folder.FullName, Seed = 1 });
        // This comes before anything is written, so a refusal leaves the saved game as it was.
        if (!force && Preferences.HasKey(GameStateManager.CurrSaveLoc))
        {
            Console.Error.WriteLine($"{folder.FullName} already holds a saved game. --force replaces it.");
            return 1;
        }

        folder.Create();
        CurriculumStats.DebugDefaultInit();
        Preferences.SetString(GameStateManager.CurrSaveLoc, preset.Text);
        // Success is reported only after Save returns true; otherwise the exit code is 1.
        if (!Preferences.Save())
            return 1;
        Console.WriteLine($"Wrote \"{preset.Name}\" to {folder.FullName}");
        return 0;
    }
}
