using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Numbloom.StandIn;

namespace Numbloom.Tests;

public sealed class GameStateManagerTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private GameSetup Offline => new() { DataFolder = folder.Path };
    private string PreferenceFile => Path.Combine(folder.Path, Preferences.FileName);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Both rows cut the end off a real save, the first at half its length and the second 100
    /// characters short. The gift of 250 brings the gold to 1000, so finding 1000 later shows that
    /// it was read out of the broken text.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(100)]
    public void A_broken_save_is_kept_in_the_data_folder_named_in_the_log_and_its_gold_is_recovered(int cut)
    {
        string broken;
        using (var game = TestGame.Start(Offline))
        {
            game.User.Inventory.GiveGoldReward(250, "test");
            var whole = GameStateManager.CreateSaveString(game.Root.State!);
            // 2 cuts it in half; more cuts that many characters off its end.
            broken = whole[..(cut == 2 ? whole.Length / 2 : whole.Length - cut)];
        }
        using (new TestEngine(folder.Path))
            GameStateManager.SaveGameStateStr(GameStateManager.CurrSaveLoc, broken);

        // The broken text must end up under this name, unchanged and only once, even after the
        // second start.
        var kept = Path.Combine(folder.Path, "CurrSaveLoc.unreadable-1.json");
        for (var start = 0; start < 2; start++)
        {
            using var game = TestGame.Start(Offline);
            Assert.Equal(1000, game.User.Inventory.Gold);
            // Only the start that found it says so; the next finds the fresh game.
            var errors = game.Log.Errors.ToList();
            if (start == 0)
                Assert.Contains(kept, Assert.Single(errors));
            else
                Assert.Empty(errors);
            game.Quit();
        }
        Assert.Equal(kept, Assert.Single(Directory.GetFiles(folder.Path, "CurrSaveLoc.*")));
        Assert.Equal(broken, File.ReadAllText(kept));
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_kept_is_not_overwritten_until_it_can()
    {
        using (new TestEngine(folder.Path))
            GameStateManager.SaveGameStateStr(GameStateManager.CurrSaveLoc, "precious");
        // A directory occupies the path of the copy's temporary file, so the copy cannot be
        // written. While it is there, saving must leave the only remaining text, in the preference
        // file, untouched.
        var obstacle = Directory.CreateDirectory(
            Path.Combine(folder.Path, "CurrSaveLoc.unreadable-1.json.tmp")
        );
        using var game = TestGame.Start(Offline);

        GameStateManager.SaveState(game.Root.State!);
        Assert.Contains("precious", File.ReadAllText(PreferenceFile));

        obstacle.Delete();
        // With the directory gone, the same call first gets the old text into a file of its own
        // and then replaces it in the preferences.
        GameStateManager.SaveState(game.Root.State!);
        Assert.DoesNotContain("precious", File.ReadAllText(PreferenceFile));
        Assert.Equal(
            "precious",
            File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "CurrSaveLoc.*")))
        );
    }

    /// <summary>
    /// The file as a writer makes it that holds the whole of it at once: each entry in one call, and the saved game
    /// as its document reads.
    /// </summary>
    [Fact]
    public void The_full_island_and_a_level_are_saved_byte_for_byte_as_a_plain_writer_writes_them()
    {
        using var game = TestGame.OnFullIsland(Offline);
        GameStateManager.SaveState(game.Root.State!);
        var atHome = AssertWrittenPlainly(game.Root.State!);

        game.Root.ScreenManager.ShowNewLevel();
        game.WaitForScene();
        game.Wait(2);
        GameStateManager.SaveState(game.Root.State!);
        var inLevel = AssertWrittenPlainly(game.Root.State!);
        // The level must add more than 100,000 bytes, so that the byte comparison also covers a
        // save much larger than the one at home.
        Assert.True(inLevel > atHome + 100_000, $"{atHome} bytes at home, {inLevel} in the level");
    }

    /// <summary>
    /// Compares the preference file with two independent renderings and returns its length in
    /// bytes. The file's own entries, read back as integers or strings, are written again by
    /// PlainPreferences and must give the same bytes. The saved game inside must equal both the
    /// state's pretty JSON and its own parsed document written out again.
    /// </summary>
    private int AssertWrittenPlainly(GameState state)
    {
        var file = File.ReadAllBytes(PreferenceFile);
        using var entries = JsonDocument.Parse(file);
        var plain = PlainPreferences.Write(
            entries
                .RootElement.EnumerateObject()
                .Select(entry =>
                    KeyValuePair.Create<string, object>(
                        entry.Name,
                        entry.Value.ValueKind == JsonValueKind.Number
                            ? entry.Value.GetInt32()
                            : entry.Value.GetString()!
                    )
                )
        );
        Assert.Equal(plain, file);

        var saved = entries.RootElement.GetProperty(GameStateManager.CurrSaveLoc).GetString()!;
        Assert.Equal(state.ToJson(pretty: true), saved);
        using var document = JsonDocument.Parse(saved);
        var rewritten = new ArrayBufferWriter<byte>();
        // The newline is fixed, because the writer's default follows the platform and would differ
        // on Windows.
        using (var json = new Utf8JsonWriter(rewritten, new() { Indented = true, NewLine = "\n" }))
            document.WriteTo(json);
        Assert.Equal(Encoding.UTF8.GetString(rewritten.WrittenSpan), saved);
        return file.Length;
    }

    [Fact]
    public void A_failed_write_leaves_the_previous_save_as_it_was()
    {
        using var game = TestGame.Start(Offline);
        GameStateManager.SaveState(game.Root.State!);
        var before = File.ReadAllText(PreferenceFile);

        // A directory at the temporary file's path makes the write fail before the preference file
        // is touched; the gift ensures that a successful save would have changed the text.
        Directory.CreateDirectory(PreferenceFile + ".tmp");
        game.User.Inventory.GiveGoldReward(250, "test");
        GameStateManager.SaveState(game.Root.State!);

        Assert.Equal(before, File.ReadAllText(PreferenceFile));
        Assert.Contains(game.Log.Errors, error => error.StartsWith("Could not save"));
    }

    [Fact]
    public void The_servers_copy_is_taken_at_the_moment_of_saving_and_replaces_a_lost_one()
    {
        using var server = StandInServer.Start();
        var online = Offline with { Deployment = new() { Live = server.Deployed } };
        using (var game = TestGame.Start(online))
        {
            game.User.Inventory.GiveGoldReward(250, "test");
            game.User.Inventory.AddResource(ResourceType.LoadableShopCoins, 3.9f, "test");
            GameStateManager.SaveState(game.Root.State!);
            // Given after the save but before the upload is awaited, so an upload that read the
            // live state would report 1001 instead of 1000.
            game.User.Inventory.GiveGoldReward(1, "test");
            game.Await(() => server.Child.Save is not null);

            var upload = server.Child.Save!.Value;
            Assert.DoesNotContain('\n', upload.GameState!);
            // The 3.9 coins arrive as 3: the fraction is dropped, not rounded.
            Assert.Equal(3, upload.LoadableShopCoins);
            Assert.Matches(
                """^\{"Gold":1000,"CoinMultiplier":4\.0,"NumberOfBaseExpansions":\d+\}$""",
                upload.Misc!.ToString()
            );

            // From here on the server refuses game data, so nothing sent while this game closes
            // can replace the copy holding 1000.
            server.Fail(Fault.Refusal, Route.PostGameData);
        }
        // A lone brace holds no gold to recover, so the 1000 found after the restart must come
        // from the server.
        using (new TestEngine(folder.Path))
            GameStateManager.SaveGameStateStr(GameStateManager.CurrSaveLoc, "{");

        using var restarted = TestGame.Start(online);
        Assert.Equal(1000, restarted.User.Inventory.Gold);
    }
}
