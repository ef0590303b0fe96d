/*
 * Creates each entity type at each of its model levels and demands a world template wherever its
 * components need one.
 */
using Numbloom.Content;

namespace Numbloom.Tests;

public sealed class OverlayTemplateTests
{
    [Fact]
    public void Whatever_asks_to_be_fed_tended_unlocked_or_popped_has_an_overlay_to_ask_with()
    {
        using var game = TestGame.AtHome();
        var skin = game.Root.Visuals;

        foreach (var type in Enum.GetValues<GenericEntityType>())
            for (var level = 0; level < Models.Levels(type).Count; level++)
            {
                // The entity's real components decide, so a type given one of these parts is
                // covered without a list to maintain here.
                var entity = game.Home.CreateAndAddEntity(type, default, Quaternion.Identity, level);
                if (entity.Components.Any(part => part is PetCareComp or GrowWhenWatered or LevelRewardChest))
                    Assert.True(skin.GetDisplayData(type, level).WorldUITemplate is not null, $"{entity}");
            }
        Assert.NotNull(skin.GetDisplayData(GenericEntityType.RewardBubble, 0).OverlayUITemplate);
    }
}
