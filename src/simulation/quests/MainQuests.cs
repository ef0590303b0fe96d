/*
 * Holds the script of the main quest line as a table: each row gives what to count, how many, the
 * reward and the lines of the offer. QuestHelper walks the rows when it fills its registry and
 * numbers them from 1, so the first row becomes MainQuest_1. Claimed quests are saved by that id
 * alone, so a row put in the middle would move the later ones to ids that a saved game may already
 * count as claimed. Rows 1 to 22 pay the land of the same number and the rest pay gold. The
 * helpers at the end turn the short row notation into objects.
 */
using static Cobblestep.Simulation.GenericQuestTaskType;
using static Cobblestep.Simulation.PoseType;

namespace Cobblestep.Simulation;

/// <summary>Merlin's story, in order. A quest's id is its place here, so new ones go at the end.</summary>
internal static class MainQuests
{
    // csharpier-ignore
    public static Row[] All() =>
    [
        Quest(DefeatXMonsters, 11, Land(1),
            (Wave, "Hi! I'm Merlin."),
            (Idle3, "Some monsters are attacking my house!"),
            (Idle2, "Could you help me defeat them? You can keep any treasure you find!")),
        Quest(DefeatXMonsters, 20, Land(2),
            (Falling, "What's that? You're saying you found an animal near my house?"),
            (Idle3, "Hmm...It must be a stray. I think you should take care of them."),
            (Idle2, "Try to look for more animals that might need your help!")),
        Quest(DefeatXMonsters, 25, Land(3),
            (Falling, "Great work!"),
            (Idle3, "The monster patrol used to protect us from monsters, but recently they went missing."),
            (Idle2, "Will you protect us until we can find them?")),
        Quest(OpenXChests, 5, Land(4),
            (Wave, "We're all a little safer now."),
            (Idle3, "Hey, have you noticed those treasure chests around? We should do some research."),
            (Idle1, "Could you open some chests and report back to me?")),
        Quest(OpenXChests, 10, Land(5),
            (Falling, "Hooray!"),
            (Idle2, "So you learned that chests collect coins from monsters? Interesting."),
            (Idle3, "I think this calls for more research on chests.")),
        Quest(BeatXLevels, 1, Land(6),
            (Wave, "Good job!"),
            (Idle3, "There's also BIG chests? Wow!"),
            (Idle1, "You need to get some information about those BIG chests!")),
        Quest(BeatXLevels, 2, Land(7),
            (Idle1, "You're the best!"),
            (Falling, "So BIG chests seem to attract BIG monsters? That makes sense."),
            (Wave, "Could you find out more about these BIG monsters and BIG chests?")),
        Quest(DefeatXMonsters, 100, Land(8),
            (Idle2, "BIG thanks!"),
            (Idle3, "Are you ready for a BIG reward of more land?"),
            (Wave, "I'll need you to defeat 100 monsters for the land though!")),
        Quest(OpenXChests, 15, Land(9),
            (Idle3, "What a hero!"),
            (Falling, "Wait wait, chests can explode? What causes that?"),
            (Idle1, "Let's open more chests and try to learn.")),
        Quest(OpenXChests, 15, Land(10),
            (Idle3, "I think I figured it out!"),
            (Falling, "If you get 2 problems at a chest wrong, it explodes!"),
            (Wave, "Let's open more chests and try to avoid them exploding!")),
        Quest(DefeatXMonsters, 150, Land(11),
            (Wave, "Thanks so much!"),
            (Falling, "Your next reward is some new land!"),
            (Idle3, "But I'll need you to clear out 150 monsters first!")),
        Quest(DefeatXMonsters, 75, Land(12),
            (Idle3, "Hey, have you checked out the shop recently?"),
            (Idle2, "I put new items in there every day! But monsters have made getting items hard."),
            (Idle1, "Can you help defeat monsters to clear the roads?")),
        Quest(BeatXLevels, 3, Land(13),
            (Falling, "That will help!"),
            (Idle2, "So I've been wanting more items for my daily item changes."),
            (Idle3, "Could you open up some BIG chests to see if you can find any new items for me?")),
        Quest(OpenXChests, 20, Land(14),
            (Wave, "Interesting!"),
            (Idle3, "What's your favorite item in the shop? Mine's the campfire."),
            (Idle1, "Anyway, could you open some more chests? I want to learn more about them.")),
        Quest(DefeatXMonsters, 200, Land(15),
            (Idle2, "I feel like it's starting to be crowded on the island."),
            (Idle3, "What do you think?"),
            (Falling, "Defeat 200 monsters and I'll increase the island size!")),
        Quest(OpenXChests, 25, Land(16),
            (Idle2, "I feel so much safer now!"),
            (Wave, "Back to the chests. What do you think of the math barriers around them?"),
            (Falling, "Let's try to do some more chest research.")),
        Quest(BeatXLevels, 3, Land(17),
            (Idle1, "Great job!"),
            (Idle2, "I think the purple crystals in the chests are causing the math barriers."),
            (Idle3, "Why don't BIG chests have barriers? Open some BIG chests to find out.")),
        Quest(BeatXLevels, 3, Land(18),
            (Wave, "BIG congratulations!"),
            (Falling, "Did you know that the skeleton with the crown gives the most gold of any monster?"),
            (Idle3, "Do you think that skeleton is a king or a queen?")),
        Quest(DefeatXMonsters, 250, Land(19),
            (Wave, "My magic has recharged."),
            (Idle2, "That means it's time for more land!"),
            (Idle1, "But this time you'll need to defeat 250 monsters!")),
        Quest(DefeatXMonsters, 100, Land(20),
            (Falling, "Wow, that was a lot of work!"),
            (Idle2, "You know, we still haven't learned anything about the monster patrol."),
            (Idle3, "Maybe you should keep looking? And defeat some monsters along the way?")),
        Quest(OpenXChests, 30, Land(21),
            (Idle1, "No luck?"),
            (Falling, "I wonder where the monster patrol could be..."),
            (Wave, "If only we could have a lucky find. Open some chests!")),
        Quest(OpenXChests, 30, Land(22),
            (Falling, "I was wondering..."),
            (Idle3, "Do you think the monster patrol ran away?"),
            (Idle2, "I can't think of any other reason why they've left no trace.")),
        Quest(DefeatXMonsters, 300, Gold(4500),
            (Wave, "You've now unlocked all the land."),
            (Falling, "So now I'll give you lots of gold."),
            (Idle2, "But you'll need to defeat 300 monsters before the spell is ready.")),
        Quest(BeatXLevels, 4, Gold(5000),
            (Wave, "Thanks so much!"),
            (Idle3, "Have you ever tried sneaking around the monsters at a BIG chest?"),
            (Falling, "Why don't you try it?")),
        Quest(OpenXChests, 4, Gold(5500),
            (Wave, "How'd you do?"),
            (Idle2, "You have to be very careful how you walk around the monsters."),
            (Wave, "I think you need some more practice sneaking to BIG chests.")),
        Quest(DefeatXMonsters, 100, Gold(6000),
            (Falling, "You did it!"),
            (Idle1, "There's some tough monsters that have shown up lately."),
            (Idle2, "You should use your lightning power to deal with them.")),
        Quest(DefeatXMonsters, 350, Gold(6500),
            (Idle3, "The animals need more room to roam around."),
            (Falling, "So your next reward will be more land for the island!"),
            (Wave, "You'll need to defeat 350 monsters to unlock this one!")),
        Quest(OpenXChests, 35, Gold(7000),
            (Falling, "Keep it up!"),
            (Wave, "The world has become safer because of you."),
            (Idle2, "Open some chests!")),
        Quest(OpenXChests, 40, Gold(8000),
            (Falling, "Keep it up!"),
            (Wave, "The world has become safer because of you."),
            (Idle2, "Open some chests!")),
        Quest(BeatXLevels, 5, Gold(9000),
            (Falling, "Keep it up!"),
            (Wave, "The world has become safer because of you."),
            (Idle2, "Open some BIG chests!")),
        Quest(DefeatXMonsters, 3333, Gold(250000),
            (Wave, "This is the last reward!"),
            (Idle3, "But it's going to take a long time to unlock..."),
            (Idle1, "You'll have to defeat 3333 monsters to unlock it.")),
    ];

    /// <summary>
    /// Builds one row from the task, its count, the reward and the pose and text pairs that the
    /// params array collects from the call. The lines keep the order of the pairs, and that order
    /// also sets their speech keys: the second line of the first row gets MainQuest_1_NewQuest_2
    /// when QuestHelper registers it. At least one pair is needed, since the last line is changed
    /// below and an empty list has none, so the index would throw.
    /// </summary>
    private static Row Quest(
        GenericQuestTaskType task,
        int count,
        QuestReward reward,
        params (PoseType Pose, string Text)[] offer
    )
    {
        // Each call makes a new list with new lines. This matters because QuestHelper later writes
        // speech segments into these same objects, and a line used by two quests would keep the
        // key of whichever was registered first.
        List<DialogData> lines = [];
        foreach (var (pose, text) in offer)
            lines.Add(new DialogData { Pose = pose, Dialog = text });
        lines[^1].CustomContinueText = "OK!";
        return new Row(task, count, reward, lines);
    }

    /// <summary>
    /// Pays land up to and including this number, not just one piece: claiming Land(3) queues
    /// unlocks for 1, 2 and 3. A later row therefore also covers the land of the rows before it.
    /// The number has to stay within the 0 to 1000 that BaseExpansionReward declares for its saved
    /// field.
    /// </summary>
    private static BaseExpansionReward Land(int expansionId) => new(expansionId);

    /// <summary>
    /// Fixes the resource to gold, so a row states only the amount. That amount goes to the
    /// inventory when the quest is claimed, and it is also the quantity in the quest's stats event.
    /// </summary>
    private static ResourceReward Gold(int amount) => new(ResourceType.Gold, amount);

    /// <summary>
    /// One quest before it has an id. QuestHelper takes it apart by position into task, count,
    /// reward and lines, so the parameters and that deconstruction must keep the same order. The
    /// reward object goes into the QuestInfo itself, and the list becomes the registered offer.
    /// </summary>
    public sealed record Row(
        GenericQuestTaskType Task,
        int Count,
        QuestReward Reward,
        List<DialogData> Offer
    );
}
