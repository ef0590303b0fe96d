namespace Network.DTOs;

/// <summary>The steps of the guided tutorial. Saved games and statistics hold the numbers.</summary>
public enum TutorialStep
{
    Initial,
    LevelTapToMove,
    LevelProtectMerlin,
    FeedPet1,
    FeedPet2,
    AbilityUse1,
    AbilityUse2,
    BaseShop1,
    BaseShop2,
    LevelChest1,
    LevelChest2,
    BaseEarnedItem,
    BaseDragItems,
    EarnFood1,
    BaseUpgradeHouse1,
    BaseUpgradeHouse2,
    ChangePets,
    ChangeHero,
    End,
    Complete,
}
