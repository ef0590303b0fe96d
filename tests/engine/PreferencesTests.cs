/*
 * Checks the preferences store through the file that it leaves on disk. Each test makes its own
 * engines on one temporary folder, which outlives them, so a second engine on the same path stands
 * for the next start. Preferences is static, so one engine is disposed before the next is made.
 */
namespace Numbloom.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string StoreFile => folder.File(Preferences.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void What_was_saved_is_there_at_the_next_start_and_what_was_not_is_not()
    {
        using (new TestEngine(folder.Path))
        {
            Preferences.SetString("Name", "Zoë \"×\"\n");
            Preferences.SetInt("Volume", 70);
            Preferences.SetInt("Gone", 1);
            Preferences.DeleteKey("Gone");
            Preferences.Save();
            // Not saved: disposing the engine drops it, and 70 comes back.
            Preferences.SetInt("Volume", 0);
        }

        using var engine = new TestEngine(folder.Path);
        Assert.Equal("Zoë \"×\"\n", Preferences.GetString("Name"));
        Assert.Equal(70, Preferences.GetInt("Volume"));
        // Name holds a text, so asking for a number gives the fallback.
        Assert.Equal(-1, Preferences.GetInt("Name", -1));
        Assert.False(Preferences.HasKey("Gone"));
    }

    /// <summary>Long texts with what needs escaping, and characters of two to four bytes, near every seam.</summary>
    [Theory]
    [InlineData("{\"id\": 1,\n  \"name\": \"Zoë\"}\t\u0001", 5_000)]
    [InlineData("ab😀", 4_095)]
    [InlineData("😀", 12_289)]
    [InlineData("×\\\"é😀</script>", 30_011)]
    public void Long_texts_are_written_byte_for_byte_as_one_piece_would_be(string pattern, int length)
    {
        var texts = new Dictionary<string, object> { ["Volume"] = 70 };
        // Up to three dots in front shift the pattern a byte at a time, so characters of several
        // bytes fall differently across a seam. Each text is at least as long as asked: 4,095 with
        // a pattern of 4 UTF-16 units gives 1,024 repeats.
        for (var shift = 0; shift < 4; shift++)
            texts[$"Text{shift}"] =
                new string('.', shift)
                + string.Concat(Enumerable.Repeat(pattern, length / pattern.Length + 1));
        texts["Short"] = pattern;

        using (new TestEngine(folder.Path))
        {
            foreach (var (key, value) in texts)
            {
                if (value is int number)
                    Preferences.SetInt(key, number);
                else
                    Preferences.SetString(key, (string)value);
            }
            Preferences.Save();
        }

        Assert.Equal(PlainPreferences.Write(texts), File.ReadAllBytes(StoreFile));
        using var engine = new TestEngine(folder.Path);
        // Volume went in first and is a number, so it is skipped here.
        Assert.All(texts.Keys.Skip(1), key => Assert.Equal(texts[key], Preferences.GetString(key)));
    }

    /// <summary>
    /// The last three are valid JSON, but not a flat object of texts and whole numbers.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Name\": \"cut of")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Volume\": 0.5}")]
    [InlineData("{\"Nested\": {}}")]
    public void An_unreadable_file_is_kept_aside_each_time(string text)
    {
        for (var start = 1; start <= 2; start++)
        {
            // The second round overwrites the good file that the first one saved, and its text
            // must be kept under number 2.
            File.WriteAllText(StoreFile, text);
            using var engine = new TestEngine(folder.Path);
            Preferences.SetInt("Fresh", 1);
            Assert.True(Preferences.Save());
            Assert.Equal(text, File.ReadAllText(folder.File($"preferences.unreadable-{start}.json")));
        }
    }

    [Fact]
    public void A_failed_write_says_so_and_leaves_the_previous_file()
    {
        using var engine = new TestEngine(folder.Path);
        Preferences.SetInt("Gold", 1);
        Preferences.Save();
        var before = File.ReadAllText(StoreFile);

        // A folder in the place of the temporary file makes the write fail. Delete works on it
        // later only if it is still empty.
        var obstacle = Directory.CreateDirectory(StoreFile + ".tmp");
        Preferences.SetInt("Gold", 2);
        Assert.False(Preferences.Save());
        Assert.Equal(before, File.ReadAllText(StoreFile));

        obstacle.Delete();
        // The value 2 stayed in memory through the failure, so saving again writes it.
        Assert.True(Preferences.Save());
        Assert.NotEqual(before, File.ReadAllText(StoreFile));
    }
}
