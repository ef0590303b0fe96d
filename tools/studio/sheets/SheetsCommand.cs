/*
 * Collects the sheets of the three sources, keeps those whose names were asked for, and saves them
 * one by one. Pictures are drawn during Save and step the current frame loop, so the loop must
 * stay open until the last sheet is written.
 */
using System.CommandLine;

namespace Numbloom.Studio;

/// <summary>Draws captioned picture sheets of the game's art, for a person to look over.</summary>
internal static class SheetsCommand
{
    private static IEnumerable<Sheet> AllSheets =>
        [.. ModelSheets.All, .. MotionSheets.All, .. PlaceSheets.All];

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "Where the PNG files go.",
            DefaultValueFactory = _ => new(Path.Combine("artifacts", "sheets")),
        };
        var names = new Argument<string[]>("names")
        {
            Description = "Only the sheets whose names begin with one of these.",
        };
        var command = new Command("sheets", "Draw picture sheets of the game's art.") { folder, names };
        // No names means an empty array, which Draw takes as a wish for all sheets.
        command.SetAction(result => Draw(result.GetRequiredValue(folder), result.GetValue(names) ?? []));
        return command;
    }

    private static int Draw(DirectoryInfo folder, string[] names)
    {
        using var loop = new FrameLoop(new RunSettings { Seed = 1 });
        // "island" picks both island sheets. A sheet that matches several of the words is still
        // drawn once.
        var wanted = AllSheets.Where(sheet => names.Length == 0 || names.Any(sheet.Name.StartsWith)).ToList();
        if (wanted.Count == 0)
        {
            Console.Error.WriteLine(
                $"No such sheet. There are: {string.Join(", ", AllSheets.Select(sheet => sheet.Name))}"
            );
            return 1;
        }
        // Made only after the names are checked, so a mistyped name leaves no empty folder behind.
        folder.Create();
        foreach (var sheet in wanted)
            Console.WriteLine(sheet.Save(folder));
        return 0;
    }
}
