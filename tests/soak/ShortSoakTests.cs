/*
 * Runs each soak trial briefly with a fixed seed and throws its figures away, so a trial fails
 * here only by an exception.
 */
using Numbloom.Desktop.Tests;

namespace Numbloom.Soak;

/// <summary>The beginning of each trial that scripts/soak runs to its end.</summary>
public sealed class ShortSoakTests
{
    [Fact]
    public void A_new_child_plays_through_the_tutorial_and_the_first_quests_over_several_days() =>
        new LongPlay(seed: 1, TextWriter.Null).Run(quests: 7);

    [Fact]
    public void A_child_who_mashes_breaks_nothing_whatever_the_server_does() =>
        new MashTrial(seed: 1, TextWriter.Null).Run(gestures: 8000);

    /// <summary>
    /// The trial needs sh with its trap and ulimit.
    /// </summary>
    [LinuxFact]
    public void A_save_cut_short_by_a_kill_or_by_lack_of_room_leaves_the_one_before()
    {
        using var trial = new KillTrial(seed: 1, TextWriter.Null);
        trial.Kill(times: 4);
        trial.RunOutOfRoom();
    }
}
