/*
 * Plays dialogs on the home screen and checks what each line shows and says, and what happens at
 * the end or on leaving early. One test reaches Merlin's dialog the way a child does, through his
 * mark or by tapping him; the others hand their own lines to the simulation host through Show.
 * From there they step through with the buttons or FinishDialog and look at the texts, the voice,
 * the pose and the completion callback.
 */
namespace Numbloom.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    /// <summary>
    /// Recognises the pose picture by the underscore in its sprite name, as in "Gwen_Wave";
    /// "ArrowRight" or "Home" have none. Single throws when no image or more than one matches, so a
    /// second such sprite on the screen would break the tests.
    /// </summary>
    private string? Pose =>
        game.Screen!.Owner.GetAllInChildren<Image>()
            .Select(image => image.Sprite?.Name)
            .Single(name => name?.Contains('_') == true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Merlins_mark_opens_his_offer_and_only_hearing_him_out_takes_the_quest()
    {
        game.Tap("Exclamation");
        game.Tap("Continue");
        // Leaving after the first line must not assign the quest, so the dialog can be opened
        // again below, this time by tapping Merlin himself.
        game.Press(Key.Escape);
        Assert.IsType<HomeBaseUI>(game.Screen);
        Assert.Empty(game.User.Quests.AssignedQuests);

        game.Tap(game.Nearest(GenericEntityType.Merlin));
        game.FinishDialog();
        Assert.Single(game.User.Quests.AssignedQuests);
        Assert.False(game.CanTap("Exclamation"));
    }

    [Fact]
    public void Each_line_is_spoken_with_its_pose_and_its_own_continue_button()
    {
        var completions = 0;
        // The second line sets no pose, so it must fall back to the idle one, and its speech
        // segment is spoken in place of its text. The first and third have no segment and are
        // spoken as written.
        Show(
            QuestHelper.CreateDailyQuest(),
            () => completions++,
            new() { Dialog = "One", Pose = PoseType.Wave },
            new()
            {
                Dialog = "Two",
                CustomContinueText = "Go on",
                SpeechSegments = [SpeechSegment.TTS("Second")],
            },
            new() { Dialog = "Three", Pose = PoseType.Idle2 }
        );

        (string Text, string Spoken, string Pose, string Button)[] lines =
        [
            ("One", "One", "Gwen_Wave", "ArrowRight"),
            ("Two", "Second", "Gwen_Idle", "Go on"),
            ("Three", "Three", "Gwen_Surprised", "Home"),
        ];
        foreach (var line in lines)
        {
            Assert.Contains(line.Text, game.Texts);
            Assert.Contains(DisplayStringUtil.GetDisplayName(GenericEntityType.Gwen), game.Texts);
            // The count stays 0 while any line is showing; only the last button, "Home", may raise
            // it to 1.
            Assert.Equal((line.Spoken, line.Pose, 0), (game.Voice.Spoken[^1], Pose, completions));
            game.Tap(line.Button);
        }
        Assert.Equal(1, completions);
        Assert.IsType<HomeBaseUI>(game.Screen);
    }

    [Fact]
    public void A_reward_line_names_the_quests_first_reward()
    {
        (QuestReward? Reward, string Name)[] cases =
        [
            (new BaseExpansionReward(1), "More Land"),
            (new QuestItemReward(GenericEntityType.Panda, 0), "Panda"),
            (new ResourceReward(ResourceType.Gold, 25), "25 Gold"),
            (null, "Unknown"),
        ];
        foreach (var (reward, name) in cases)
        {
            var quest = new QuestInfo("Errand");
            // The null case leaves the quest without a reward, and the line must then say
            // "Unknown" rather than fail.
            if (reward is not null)
                quest.AddReward(reward);
            Show(quest, () => { }, new DialogData { Dialog = "Here", ShowReward = true });
            Assert.Contains(name, game.Texts);
            // Closes this dialog so that its texts are gone before the next case looks for its
            // own.
            game.FinishDialog();
        }
    }

    [Fact]
    public void A_dialog_without_lines_can_still_be_finished()
    {
        var completed = false;
        Show(QuestHelper.CreateDailyQuest(), () => completed = true);
        game.FinishDialog();

        Assert.True(completed);
    }

    /// <summary>
    /// The frame stepped here brings the dialog up before callers read the screen. Without any
    /// lines the params list is empty, not null.
    /// </summary>
    private void Show(QuestInfo quest, Action onComplete, params List<DialogData> lines)
    {
        SimHost.Current.ShowDialog(lines, quest, onComplete);
        game.Step();
    }
}
