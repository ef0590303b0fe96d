/*
 * Checks the packaged archives from their bytes alone, each test opening the archive of one
 * runtime through Archive.Open. The Windows test reads the executable's header and resources, and
 * the Linux test reads names, magic bytes and a file mode. The two Mac tests share AssertMacApp,
 * which parses Info.plist first and then uses the names found there to look up the program and its
 * icon. IconFiles and MachO do the binary parsing and make assertions of their own, so a malformed
 * file can fail a test inside them.
 */
using System.Reflection.PortableExecutable;
using System.Xml.Linq;

namespace Numbloom.Desktop.Tests;

/// <summary>The archives a parent downloads, read as each system reads them, for none of them can be run here.</summary>
public sealed class ArchiveTests
{
    private const UnixFileMode Runnable = UnixFileMode.UserExecute;

    [ArchiveFact("win-x64")]
    public void The_Windows_program_opens_no_console_and_carries_the_icon()
    {
        var program = Archive.Open("win-x64")["win-x64/Numbloom.exe"];

        using var pe = new PEReader(new MemoryStream(program));
        Assert.Equal(Subsystem.WindowsGui, pe.PEHeaders.PEHeader!.Subsystem);
        var resources = IconFiles.WindowsResources(program);
        Assert.Single(resources[IconFiles.IconGroupResource]);
        // SideOfTheProgramIcon also compares the pixels with ProgramIcon.Draw at that size, so
        // this list proves the drawing as well as the sides. A missing, extra or repeated size
        // fails the comparison below.
        var sides = resources[IconFiles.IconResource].Select(IconFiles.SideOfTheProgramIcon);
        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 256], sides.Order());
    }

    [ArchiveFact("osx-arm64")]
    public void The_Mac_archive_for_Apple_chips_is_an_app_with_its_description_and_icon() =>
        AssertMacApp("osx-arm64", MachO.AppleChip);

    [ArchiveFact("osx-x64")]
    public void The_Mac_archive_for_Intel_processors_is_an_app_with_its_description_and_icon() =>
        AssertMacApp("osx-x64", MachO.Intel);

    [ArchiveFact("linux-x64")]
    public void The_Linux_archive_is_still_a_folder_with_a_runnable_program()
    {
        var archive = Archive.Open("linux-x64");
        Assert.All(archive.Names, name => Assert.StartsWith("linux-x64/", name));
        // The string is split because \x takes up to four hex digits: "\x7FELF" would be read as
        // the character 7FE followed by "LF".
        Assert.Equal(
            "\x7F" + "ELF",
            System.Text.Encoding.ASCII.GetString(archive["linux-x64/Numbloom"][..4])
        );
        Assert.True(archive.ModeOf("linux-x64/Numbloom").HasFlag(Runnable));
    }

    /// <param name="processor">The processor that the archive is built for.</param>
    private static void AssertMacApp(string runtime, int processor)
    {
        var archive = Archive.Open(runtime);
        var description = PropertyList(archive["Numbloom.app/Contents/Info.plist"]);
        Assert.All(archive.Names, name => Assert.StartsWith("Numbloom.app/Contents/", name));
        Assert.Equal("Numbloom", description["CFBundleName"]);
        Assert.Equal("APPL", description["CFBundlePackageType"]);
        Assert.Equal(Application.Version, description["CFBundleShortVersionString"]);
        Assert.Matches(@"^[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$", description["CFBundleIdentifier"]);

        // The path is built from the description, so the name there and the file in the archive
        // have to agree.
        var program = $"Numbloom.app/Contents/MacOS/{description["CFBundleExecutable"]}";
        // The program must hold this one processor's code and no other, while the libraries below
        // may be universal as long as they include it.
        Assert.Equal([processor], MachO.Processors(archive[program]));
        Assert.True(archive.ModeOf(program).HasFlag(Runnable));
        // What the program reads from its own folder, as it does in the folders of the other systems.
        Assert.Contains("Numbloom.app/Contents/MacOS/Numbloom.dll", archive.Names);

        // A library without code for this processor stops the game when it is loaded, not when it is opened.
        var native = archive.Names.Where(name => MachO.Processors(archive[name]).Length > 0).ToList();
        Assert.Contains("Numbloom.app/Contents/MacOS/libraylib.dylib", native);
        Assert.Contains("Numbloom.app/Contents/MacOS/libSkiaSharp.dylib", native);
        // Processors answers an empty array for a file that is not Mach-O, which would drop a
        // damaged library from the list unnoticed. So whatever is named .dylib has to be in it.
        Assert.All(
            archive.Names.Where(name => name.EndsWith(".dylib")),
            name => Assert.Contains(name, native)
        );
        Assert.All(native, name => Assert.Contains(processor, MachO.Processors(archive[name])));

        var icon = IconFiles.MacEntries(
            archive[$"Numbloom.app/Contents/Resources/{description["CFBundleIconFile"]}"]
        );
        Assert.Equal(
            [
                ("ic07", 128),
                ("ic08", 256),
                ("ic09", 512),
                ("ic10", 1024),
                ("ic11", 32),
                ("ic12", 64),
                ("ic13", 256),
                ("ic14", 512),
                ("icp4", 16),
                ("icp5", 32),
            ],
            icon.Select(entry => (entry.Key, IconFiles.SideOfTheProgramIcon(entry.Value))).Order()
        );
    }

    /// <summary>The top dictionary of an XML property list, its keys to its texts.</summary>
    private static Dictionary<string, string> PropertyList(byte[] file)
    {
        // XmlReader by default throws on a DOCTYPE, which property lists usually carry. Ignoring
        // it lets the file load without the DTD being fetched.
        using var reader = System.Xml.XmlReader.Create(
            new MemoryStream(file),
            new() { DtdProcessing = System.Xml.DtdProcessing.Ignore }
        );
        var top = Assert.Single(XDocument.Load(reader).Root!.Elements("dict"));
        var items = top.Elements().ToList();
        // Keys and values alternate as siblings, so the even positions must be keys before
        // Chunk(2) can pair them: key, string, key, string gives two pairs. A key without a value
        // throws at pair[1], and a repeated key throws in ToDictionary.
        Assert.All(items.Where((_, i) => i % 2 == 0), key => Assert.Equal("key", key.Name));
        return items.Chunk(2).ToDictionary(pair => pair[0].Value, pair => pair[1].Value);
    }
}
