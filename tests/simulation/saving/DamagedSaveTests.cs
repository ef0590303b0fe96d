/*
 * Damages a rich save in many ways and demands that each result is either refused with
 * DamagedSaveException or can be played and saved again. The constructor plays a world into a
 * fight and keeps its text as the sound save. Tests then alter values at random, cut or garble the
 * text, or remove or mislabel a chosen part. IsPlayable is the common judge for the random tests:
 * any exception other than the expected one passes through it and fails the test.
 */
using System.Text.Json.Nodes;
using CsCheck;

namespace Cobblestep.Simulation.Tests;

public sealed class DamagedSaveTests
{
    private const int Iterations = 600;

    /// <summary>
    /// Each entry is parsed as JSON when used and the list is split at spaces, so an entry must be
    /// valid JSON without a space. The numbers reach past the ranges of float, int and double.
    /// </summary>
    private static readonly string[] Oddities =
    [
        .. "null true \"\" \"x\" [] {} [null] [[]] [0] 0 1 -1 0.5 1e-40 1e9 3e38 -3e38 1e999".Split(' '),
        $"{int.MaxValue}",
        $"{int.MinValue}",
        $"{long.MaxValue}",
        $"{long.MinValue}",
    ];

    private readonly string sound;

    public DamagedSaveTests()
    {
        using var world = new TestWorld();
        world.PlayIntoAFight();
        sound = world.State.ToJson(pretty: false);
    }

    [Fact]
    public void A_save_with_values_changed_at_random_is_refused_or_plays_and_saves_again()
    {
        var loaded = 0;
        // A single thread is used because the lambda adds to loaded without a lock.
        Gen.Int.Sample(
            seed =>
            {
                // All choices come from the seed, so a failing seed repeats the same damage.
                var random = new Random(seed);
                var document = JsonNode.Parse(sound)!;
                for (var blows = random.Next(1, 4); blows > 0; blows--)
                    Damage(document, random);
                loaded += IsPlayable(document.ToJsonString()) ? 1 : 0;
            },
            iter: Iterations,
            threads: 1
        );
        // Between 30 and 570 of the 600 saves must load. Outside that range the damage would be so
        // mild or so heavy that one of the two outcomes was hardly tested.
        Assert.InRange(loaded, Iterations / 20, Iterations - Iterations / 20);
    }

    [Fact]
    public void A_save_cut_short_or_garbled_is_refused_or_plays_and_saves_again() =>
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Char["0123456789-.e,:\"{}[]\\\0é"])
            .Sample(
                (place, letter) =>
                {
                    // The place is at most the last index, so at least one character is missing
                    // and the text can't be complete.
                    Assert.False(IsPlayable(sound[..place]));
                    // A changed character may still leave a valid save, so the answer is not
                    // checked, just that nothing unexpected is thrown.
                    IsPlayable(sound[..place] + letter + sound[(place + 1)..]);
                },
                iter: Iterations / 5,
                threads: 1
            );

    [Theory]
    [InlineData("User", "Failed to load game state, user=, yourSim=Cobblestep.Simulation.BaseSim")]
    [InlineData("YourSim", "Failed to load game state, user=Cobblestep.Simulation.User, yourSim=")]
    public void A_save_without_a_profile_or_an_island_says_which(string member, string message)
    {
        using var world = new TestWorld();
        var document = new SavedDocument(sound);
        document.Top.Remove(member);
        Assert.Equal(message, Assert.Throws<DamagedSaveException>(document.Load).Message);
    }

    [Fact]
    public void A_save_whose_hero_carries_a_chests_part_is_refused()
    {
        using var world = new TestWorld();
        var document = new SavedDocument(sound);
        var heroPart = document.Top["references"]!
            .AsArray()
            .First(entry => (int)entry!["id"]! == document.IdsOf<JumpOnTap>()[0])!;
        // Only the class name in the entry changes; its id and data stay, so the hero still refers
        // to it and receives a component of the wrong class.
        heroPart["type"]!["class"] = nameof(ChestComp);

        Assert.Throws<DamagedSaveException>(document.Load);
    }

    private static bool IsPlayable(string text)
    {
        using var world = new TestWorld();
        try
        {
            world.Continue(GameState.FromJson(text));
        }
        catch (DamagedSaveException)
        {
            // Recovering the earned gold from refused text must not throw either; whether it finds
            // an amount does not matter here.
            new GameStateLoadingData { LocalLoadStr = text }.TryParseEarnedGold(out _);
            return false;
        }
        world.TouchEverything();
        // Loading what was just saved throws if play has turned the damaged values into a save
        // that can't be read.
        GameState.FromJson(world.State.ToJson(pretty: false));
        return true;
    }

    // Each kind of member is as likely to be hit as any other, or the land's many cells would take every blow.
    private static void Damage(JsonNode document, Random random)
    {
        // The kinds are worked out again for each blow, since the one before may have added or
        // removed nodes.
        var kinds = Descendants(document)
            .GroupBy(node => NameOf(node))
            .Select(kind => kind.ToArray())
            .ToArray();
        var kind = Any(kinds);
        var victim = Any(kind);
        // Of six equally likely numbers, 0 removes the victim, 1 repeats it at the end of its
        // list, 2 swaps in another of its kind, 3 puts a number from 0 to 119, and 4 and 5 put an
        // oddity. For a member of an object, 1 acts like 2.
        switch (random.Next(6), victim.Parent)
        {
            case (0, JsonObject owner):
                owner.Remove(victim.GetPropertyName());
                break;
            case (0, JsonArray list):
                list.Remove(victim);
                break;
            case (1, JsonArray list):
                list.Add(victim.DeepClone());
                break;
            case (1 or 2, _):
                // A JsonNode can have just one parent, so the replacement has to be a clone.
                victim.ReplaceWith(Any(kind).DeepClone());
                break;
            case (3, _):
                victim.ReplaceWith(random.Next(120));
                break;
            default:
                victim.ReplaceWith(JsonNode.Parse(Any(Oddities)));
                break;
        }

        T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
    }

    /// <summary>
    /// Builds a path without list positions, so that all entries of a list share a name. The id of
    /// any reference gives .references[].id.
    /// </summary>
    private static string NameOf(JsonNode node) =>
        node.Parent switch
        {
            null => "",
            JsonArray list => $"{NameOf(list)}[]",
            var owner => $"{NameOf(owner)}.{node.GetPropertyName()}",
        };

    /// <summary>
    /// Yields each child ahead of its own descendants, leaving out the node itself, so every victim
    /// has a parent. JSON nulls appear as null here and are dropped by OfType; plain values have no
    /// children.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Descendants(child).Prepend(child));
}
