/*
 * Saves and reloads worlds, and checks what survives and which damaged saves are refused. The
 * first test stops partway through several timers and expects each to go on where it was. The
 * second edits one value in the JSON of a good save and expects loading to fail with
 * DamagedSaveException.
 */
using System.Text.Json.Nodes;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class WorldSavingTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Timers_and_meals_survive_a_save_while_an_unpaid_preview_does_not()
    {
        world.Tap(world.Add(Cat));
        world.Add(Fox, reason: CreateReason.Preview);
        world.Home.CreateAndAddPlant(PlantType.Carrot, default).HP = 0;
        world.Tick(40);
        var land = world.Home.BlockMap.BlockPositions;

        world.SaveAndLoad();

        // Loading replaces the world's objects, so everything is looked up afresh from here on.
        Assert.Empty(world.All(Fox));
        Assert.Equal(land, world.Home.BlockMap.BlockPositions);
        Assert.Same(world.The(Cat), world.Home.ActivePet);
        Assert.False(world.Tap(world.The(Cat)));
        // The bubble is due 88 ticks after the meal, and 40 had passed before the save. The carrot
        // is due at 101, so it follows 13 ticks later. A timer that restarted would miss both
        // counts.
        Assert.Equal(88 - 40, world.TickUntil(() => world.Bubbles.Count > 0));
        Assert.Equal(101 - 88, world.TickUntil(() => world.Home.Plants[0].HP > 0));
    }

    [Theory]
    [InlineData("BaseSim", "genericEntities", "[]")]
    [InlineData("BaseSim", "isLevel", "true")]
    [InlineData("BaseSim", "currTick", "9223372036854775807")]
    [InlineData("GenericEntity", "entityType", "40")]
    [InlineData("GenericEntity", "stats", """{"stats":[1,2]}""")]
    [InlineData("GenericEntity", "stats", """{"stats":[0,1,-9,0,0,1,0,0,0,3]}""")]
    [InlineData("GenericEntity", "pos", """{"X":3e38,"Y":0,"Z":0}""")]
    [InlineData("GenericEntity", "rotation", """{"X":0,"Y":0,"Z":0,"W":0}""")]
    [InlineData("PetCareComp", "entity", "$hero")]
    [InlineData("PetCareComp", "lastFeedTime", "-1")]
    [InlineData("BlockMap", "blocksSerialized", """[{"Pos":{"x":50000,"y":0,"z":50000}}]""")]
    public void A_world_that_could_crash_or_hang_later_is_refused(
        string className,
        string member,
        string value
    )
    {
        // The save needs a pet, or there would be no PetCareComp to damage.
        world.Add(Cat);
        var save = JsonNode.Parse(world.State.ToJson(pretty: false))!;
        // The untouched save must load, so that a refusal below can come only from the edited
        // value.
        GameState.FromJson(save.ToJsonString());

        // "$hero" becomes the save's own reference to the player, which makes the pet's component
        // point at an entity that exists but is the wrong one.
        First(className)[member] = JsonNode.Parse(value.Replace("$hero", $"{First("BaseSim")["player"]}"));
        Assert.Throws<DamagedSaveException>(() => GameState.FromJson(save.ToJsonString()));

        JsonNode First(string name) =>
            save["references"]!.AsArray().First(entry => (string?)entry!["type"]!["class"] == name)!["data"]!;
    }
}
