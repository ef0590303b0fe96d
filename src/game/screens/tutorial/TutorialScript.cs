/*
 * Holds the hints as one ordered table and answers lookups on it. Tutorial draws the hint that Of
 * finds for the current step, asks ShowsIn whether the box may appear in the present world, and
 * moves on with After. The order of the rows decides which step comes next: after FeedPet1 comes
 * FeedPet2, and after Complete, or a step with no row, comes null. Tutorial.Start compares steps
 * by enum value instead, so moving a step means checking both orders.
 */
using static Cobblestep.UI.TutorialTrigger;
using static Network.DTOs.TutorialStep;

namespace Cobblestep.UI;

/// <summary>Where a hint may be shown: anywhere, in a level, at home, or nowhere.</summary>
public enum TutorialTrigger
{
    None,
    IsLevel,
    IsBase,
    /// <summary>
    /// ShowsIn compares a trigger only with None, IsLevel and IsBase, so this one matches no world.
    /// TutorialStep has an End too, which is why the table writes that step with its type.
    /// </summary>
    End,
}

/// <summary>One step of the tutorial, with a picture for the child who cannot read its text.</summary>
public sealed record TutorialHint(TutorialStep Step, TutorialTrigger Trigger, Sprite? Picture, string Text)
{
    /// <summary>
    /// At home the world's side comes out as IsBase, so an IsLevel hint such as AbilityUse1 stays
    /// hidden there and a None hint would pass. Empty text hides a hint whatever its trigger, as
    /// with Initial and Complete.
    /// </summary>
    public bool ShowsIn(BaseSim world) =>
        Text != "" && (Trigger == None || Trigger == (world.IsLevel ? IsLevel : IsBase));
}

/// <summary>The tutorial's hints, in the order they are given.</summary>
public static class TutorialScript
{
    // csharpier-ignore
    public static IReadOnlyList<TutorialHint> Hints { get; } =
    [
        new(Initial,            None,    null,            ""),
        new(LevelTapToMove,     IsLevel, Icons.Boot,      "Tap anywhere to move your character."),
        new(LevelProtectMerlin, IsLevel, Icons.Monster,   "Get to Merlin’s house and protect it from monsters!"),
        new(FeedPet1,           IsBase,  Icons.Apple,     "Feed your pets when they're hungry."),
        new(FeedPet2,           IsBase,  Icons.Heart,     "This will make them happy and help them grow!"),
        new(AbilityUse1,        IsLevel, Icons.Lightning, "Use the lightning power for a boost! (Green button in the lower right)"),
        new(AbilityUse2,        IsLevel, Icons.Monster,   "This is a great way to deal with tough monsters."),
        new(BaseShop1,          IsBase,  Icons.Bag,       "Have you used the shop yet? (Blue button in the lower left.)"),
        new(BaseShop2,          IsBase,  Icons.Calendar,  "It has new items every day, so make sure to check it out!"),
        new(LevelChest1,        IsLevel, Icons.Coins,     "Did you know coins from monsters fly to nearby chests?"),
        new(LevelChest2,        IsLevel, Icons.Chest,     "You’ll have to open chests before you can get those coins!"),
        new(BaseEarnedItem,     IsBase,  Icons.Tree,      "Drag items on your island to move them."),
        new(BaseDragItems,      IsBase,  Icons.Land,      "Collect items and make the coolest island!"),
        new(EarnFood1,          IsLevel, Icons.Apple,     "Did you know monsters will sometimes drop food for your pets?"),
        new(BaseUpgradeHouse1,  IsBase,  Icons.Hammer,    "You got house supplies! Tap the hammer to start building."),
        new(BaseUpgradeHouse2,  IsBase,  Icons.Hourglass, "Building takes time. Come back tomorrow to see what was built!"),
        new(ChangePets,         IsLevel, Icons.Paw,       "Did you know you can change pets on the map screen?"),
        new(ChangeHero,         IsBase,  Icons.Gear,      "Want to change your Hero? Then tap the teal gear button (upper right)."),
        new(TutorialStep.End,   IsBase,  Icons.Trophy,    "This is the end of the tutorial. Good luck!"),
        new(Complete,           None,    null,            ""),
    ];

    /// <summary>
    /// Throws if the step has no row, so a step that a profile can hold must stay in the table.
    /// </summary>
    public static TutorialHint Of(TutorialStep step) => Hints.First(hint => hint.Step == step);

    /// <summary>None after the last step.</summary>
    public static TutorialStep? After(TutorialStep step) =>
        Hints.SkipWhile(hint => hint.Step != step).ElementAtOrDefault(1)?.Step;
}
