/*
 * Follows stat records from the queue to the server through failures, restarts, overflow and
 * damaged files. Play is one start of the game on the test's folder: it signs in, hands the run
 * and its queue to the test and disposes both, so consecutive calls show what survived on disk.
 * Enqueue turns letters into records, with capitals as important ones, and Arrived spells out what
 * the server received in order. Drain uploads the rest and checks that nothing is left.
 */
using Network.DTOs.Stats;

namespace Numbloom.Services.Tests;

public sealed class StatsQueueTests : IDisposable
{
    /// <summary>
    /// Small limits make batches and overflow easy to trace: at most three lines per upload and
    /// five in the queue.
    /// </summary>
    private static readonly StatsConfig Small = new(
        MinBatchSize: 1,
        MaxBatchSize: 3,
        MaxQueueSize: 5,
        "statsQueue.txt"
    );

    /// <summary>
    /// xUnit creates a new instance for each test case, so neither the server nor the folder
    /// carries records over to another.
    /// </summary>
    private readonly StandInServer server = StandInServer.Start();
    private readonly TemporaryFolder folder = new();

    /// <summary>The records that reached the server, one letter each.</summary>
    private string Arrived =>
        string.Concat(
            server.Children.SelectMany(child => child.StatsOf<ButtonClick>()).Select(click => click.ButtonId)
        );

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void An_upload_needs_a_child_and_either_enough_lines_or_force()
    {
        using var run = new Connected(server);
        using var queue = new StatsQueue(Small, run.User);
        var queuedAt = Clock.UtcNow;
        // The record must carry the time it was queued, not the time of the upload, which comes
        // only after two attempts that send nothing.
        Enqueue(queue, "a");
        run.Await(queue.Process(force: true));
        run.SignIn();
        // A single line is not enough for an unforced upload with these limits, even with a child
        // signed in.
        run.Await(queue.Process(force: false));
        Assert.Equal(0, server.CountOf(Route.PostStats));

        Drain(run, queue);
        Assert.Equal(
            (1, queuedAt),
            (server.CountOf(Route.PostStats), server.Child.StatsOf<ButtonClick>().Single().Time)
        );
    }

    [Fact]
    public void Lines_queued_while_the_server_is_down_survive_a_quit_and_arrive_once_important_first()
    {
        Play(
            (run, queue) =>
            {
                // Gives two normal and two important lines. None of the four kinds of failure may
                // remove a line from the queue.
                Enqueue(queue, "aBcD");
                foreach (var fault in new[] { Fault.Disconnect, Fault.Html, Fault.Empty, Fault.Refusal })
                {
                    server.Fail(fault);
                    run.Await(queue.Process(force: true));
                }
                queue.ShutDown();
            }
        );
        Assert.Equal(2, File.ReadAllLines(folder.File("statsQueueImportant.txt")).Length);
        server.Recover();

        // Neither of these runs lives to shut down.
        Play((run, queue) => run.Await(queue.Process(force: false)));
        // One batch takes three lines, important ones first: B and D, then a. The line c waits for
        // the next start.
        Assert.Equal("BDa", Arrived);
        Play(Drain);
        // The previous run did not shut down, yet its three lines are not sent again, so a
        // finished upload must already have updated the files.
        Assert.Equal("BDac", Arrived);
    }

    /// <summary>
    /// Room is for five. In the second case seven lines cost a and b. In the third, the six
    /// important lines push out a and b and exceed the limit themselves, so the late c finds no
    /// room.
    /// </summary>
    [Theory]
    [InlineData("abcdefg", "cdefg")]
    [InlineData("abcdABC", "ABCcd")]
    [InlineData("abABCDEFc", "ABCDEF")]
    public void When_room_runs_out_the_oldest_normal_lines_give_way(string queued, string arrived)
    {
        Play(
            (run, queue) =>
            {
                Enqueue(queue, queued);
                Drain(run, queue);
            }
        );
        Assert.Equal(arrived, Arrived);
    }

    [Fact]
    public void An_upload_removes_only_what_it_sent_even_if_the_queue_was_emptied_meanwhile()
    {
        Play(
            (run, queue) =>
            {
                Enqueue(queue, "Aab");
                var upload = queue.Process(force: false);
                // While A, a and b are being sent, these important lines push a and b out of the
                // queue and c is not admitted, which leaves the normal queue empty.
                Enqueue(queue, "BCDEc");
                Assert.True(queue.Process(force: false).IsCompleted);
                Assert.Empty(queue.Queue);
                // Added straight to the list while the upload runs. Removing by count instead of
                // by content would delete this line in place of a or b.
                queue.Queue.Add(WireJson.Write(new ButtonClick { ButtonId = "d" }));
                run.Await(upload);
                Drain(run, queue);
            }
        );
        Assert.Equal("AabBCDEd", Arrived);
    }

    [Fact]
    public void Quitting_during_an_upload_does_not_keep_its_lines_for_a_second_sending()
    {
        Play(
            (run, queue) =>
            {
                Enqueue(queue, "ab");
                // Not awaited, so that more lines and the shutdown follow while this upload may
                // still be under way.
                queue.Process(force: false).Forget();
                Enqueue(queue, "c");
                run.Await(queue.Process(force: true));
                queue.ShutDown();
            }
        );
        // Anything wrongly kept at shutdown would be sent by this start and show up as a repeated
        // letter.
        Play(Drain);
        Assert.Equal("abc", Arrived);
    }

    [Fact]
    public void Damaged_lines_do_not_block_those_behind_them()
    {
        // In order: cut-off JSON, a bare number, half of a surrogate pair, a blank, null
        // characters and finally the one valid record.
        string[] lines =
        [
            """{"Stat":"Butt""",
            "7",
            """{"Stat":"\ud800"}""",
            " ",
            "\0\0",
            """{"Stat":"ButtonClick","ButtonId":"a"}""",
        ];
        File.WriteAllLines(folder.File("statsQueue.txt"), lines);
        Play(Drain);
        Assert.Single(server.Child.Stats);
        Assert.Equal("a", Arrived);
    }

    /// <summary>
    /// The suffix goes before the last extension, so a.b.txt gives a.bImportant.txt. Both files are
    /// written even for empty queues, and a blank or missing name means no files.
    /// </summary>
    [Theory]
    [InlineData("stats", "stats,statsImportant")]
    [InlineData("a.b.txt", "a.b.txt,a.bImportant.txt")]
    [InlineData("   ", "")]
    [InlineData(null, "")]
    public void The_files_are_named_after_the_configured_name(string? name, string files)
    {
        using var run = new Connected(server, folder.Path);
        using var queue = new StatsQueue(Small with { LocalFileName = name }, run.User);
        queue.ShutDown();
        Assert.Equal(
            files,
            string.Join(
                ',',
                Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal)
            )
        );
    }

    /// <summary>
    /// The minimum must be at least 1 and no larger than the maximum.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(4, 3)]
    public void Impossible_batch_sizes_are_refused(int min, int max) =>
        Assert.Throws<ArgumentException>(() =>
            new StatsQueue(new(min, max, 5, null), new(new OfflineGameServer()))
        );

    /// <summary>Queues one record for each letter; capitals are important.</summary>
    private static void Enqueue(StatsQueue queue, string letters)
    {
        foreach (var letter in letters)
        {
            var click = new ButtonClick { ButtonId = $"{letter}" };
            if (char.IsUpper(letter))
                queue.EnqueueImportant(click);
            else
                queue.Enqueue(click);
        }
    }

    private static void Drain(Connected run, StatsQueue queue)
    {
        // Four batches of three cover twelve lines, more than any test here leaves waiting.
        for (var batch = 0; batch < 4; batch++)
            run.Await(queue.Process(force: true));
        Assert.Equal(0, queue.TotalQueueLength);
    }

    /// <summary>One start of the game on this test's data folder, signed in.</summary>
    private void Play(Action<Connected, StatsQueue> play)
    {
        using var run = new Connected(server, folder.Path);
        using var queue = new StatsQueue(Small, run.User);
        run.SignIn();
        // Saved explicitly so that the next start on this folder finds the signed-in child even
        // though this run does not quit its loop.
        Preferences.Save();
        play(run, queue);
    }
}
