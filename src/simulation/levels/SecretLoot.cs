/*
 * Maps chosen decorations to the sparkle type each one hides, for ManualLevel to place. Candidates
 * are the objects of the decorations group that have both a tag and a tap shape. The three
 * rarities draw in turn from one shrinking list, which is what keeps a decoration from being used
 * twice.
 */
using LootMap = System.Collections.Generic.Dictionary<
    Cobblestep.Simulation.LevelEditor.LayoutObject,
    Network.DTOs.Simulation.GenericEntityType
>;

namespace Cobblestep.Simulation.LevelEditor;

/// <summary>Picks the decorations of a level that hide a sparkle of coins, one each at most.</summary>
internal static class SecretLoot
{
    public static LootMap BuildSecretLootContainers(LevelLayout layout)
    {
        // Comparing by reference keeps two decorations with equal contents apart as separate keys.
        var loot = new LootMap(ReferenceEqualityComparer.Instance);
        // The group is looked up first, so a layout lacking it is warned about even when it has no
        // loot amounts. Missing amounts alone give an empty map silently.
        if (GetDecorationsRoot(layout) is not { } decorations || layout.LootContainer is not { } amounts)
            return loot;

        var candidates = decorations.Objects.Where(CanHideLoot).ToList();
        // The rarest goes first, so a shortage hits the common loot. With the default amounts and
        // three candidates, rare and uncommon get one each and common gets one of its two, with a
        // warning.
        AddSecretLoot(candidates, loot, GenericEntityType.SparklesRare, amounts.NumberOfRareLoot);
        AddSecretLoot(candidates, loot, GenericEntityType.SparklesUncommon, amounts.NumberOfUncommonLoot);
        AddSecretLoot(candidates, loot, GenericEntityType.SparklesCommon, amounts.NumberOfCommonLoot);
        return loot;
    }

    private static LayoutGroup? GetDecorationsRoot(LevelLayout layout)
    {
        var root = layout.EntityGroups.FirstOrDefault(group => group.Name == LevelLayout.DecorationsGroup);
        if (root is null)
            Warn($"Missing Decorations transform on level {layout.Name}");
        return root;
    }

    private static bool CanHideLoot(LayoutObject decoration)
    {
        // When both are missing, the warning names only the type tag.
        if (decoration is { Tag: not null, HasTapShape: true })
            return true;
        Warn(
            $"{decoration.Name} has no {(decoration.Tag is null ? "type tag" : "tap shape")} and cannot hide loot"
        );
        return false;
    }

    private static void AddSecretLoot(
        List<LayoutObject> candidates,
        LootMap lootMapping,
        GenericEntityType lootType,
        int lootCount
    )
    {
        for (var placed = 0; placed < lootCount; placed++)
        {
            if (candidates.Count == 0)
            {
                Warn(
                    $"Unable to place the full number of secret loot containers for {lootType}. "
                        + $"Placed: {placed}, Attempted: {lootCount}"
                );
                return;
            }

            var index = Chance.Range(0, candidates.Count);
            lootMapping[candidates[index]] = lootType;
            candidates.RemoveAt(index);
        }
    }

    private static void Warn(string text) => ClientLog.Warn(ManualLevel.Tag, text);
}
