/*
 * Create describes the command and its --out option, and running the command calls Write. Write
 * draws the icon afresh at each size that the two file formats ask for, then saves both files in
 * one folder.
 */
using System.CommandLine;

namespace Numbloom.Studio;

/// <summary>Writes the program's icon as Windows and macOS want it, for the archives that scripts/package makes.</summary>
internal static class IconsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "Where Numbloom.ico and Numbloom.icns go.",
            DefaultValueFactory = _ => new(Path.Combine("artifacts", "icons")),
        };
        var command = new Command("icons", "Write the program's icon for Windows and macOS.") { folder };
        command.SetAction(result => Write(result.GetRequiredValue(folder)));
        return command;
    }

    private static void Write(DirectoryInfo folder)
    {
        // IconFiles calls this once for each size in its tables, so the sizes are decided there.
        // The class needs its namespace here because this function hides its name.
        static byte[] Png(int pixels) => Studio.Png.Encode(ProgramIcon.Draw(pixels));

        folder.Create();
        Save("Numbloom.ico", IconFiles.Ico(Png));
        Save("Numbloom.icns", IconFiles.Icns(Png));

        void Save(string name, byte[] file)
        {
            var path = Path.Combine(folder.FullName, name);
            File.WriteAllBytes(path, file);
            Console.WriteLine(path);
        }
    }
}
