/*
 * Checks that the scene objects drawn for entities keep up with the simulation while these walk,
 * arrive, leave, ride the cloud, change their look or take in coins. The tests act on the
 * simulation or tap the ground and then advance the game with Game.Step, Game.Wait or
 * Game.WaitUntil, because a visual catches up with its entity over several frames. VisualOf,
 * inherited from Sandbox, gives the visual whose Owner is compared with the entity.
 */
using Network.DTOs.Avatar;
using Numbloom.Content;

namespace Numbloom.Tests;

public sealed class EntityVisualTests : Sandbox
{
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void The_hero_covers_the_same_ground_in_every_frame_of_a_walk(int framesPerSecond)
    {
        Game.FrameSeconds = 1f / framesPerSecond;
        var hero = VisualOf(Hero);
        Game.Tap(Pixel(3, 0));
        // Skips the first moments of the walk, so that the steps measured below come from its
        // middle.
        Game.Wait(0.15f);

        var steps = new List<float>();
        // A quarter of a second: 15 frames at 60 per second, 36 at 144.
        for (var frame = 0; frame < framesPerSecond / 4; frame++)
        {
            var before = hero.Owner.Position;
            Game.Step();
            steps.Add(Vector3.Distance(before, hero.Owner.Position));
        }

        // Shortest step divided by longest: 1 means perfectly even, while a single frame without
        // movement would give 0 and fail.
        Assert.InRange(steps.Min() / steps.Max(), 0.98f, 1);
        Assert.Equal("Walk", hero.Animator!.State);
        Game.Wait(3);
        Assert.Equal("Idle", hero.Animator.State);
        AssertNear(Hero.Pos, hero.Owner.Position, within: 0.001f);
    }

    [Fact]
    public void However_a_grown_pet_arrives_it_ends_at_its_place_and_its_own_size()
    {
        // The list has to be built once, since a lazy query would put new cats into the world
        // whenever it is enumerated.
        var pets = Enum.GetValues<CreateReason>()
            .Where(reason => reason != CreateReason.Preview)
            .Select(reason => Put(GenericEntityType.Cat, 2, 2, level: 2, reason))
            .ToList();
        pets.ForEach(pet => pet.SimActions.ClearActions());

        Game.Wait(2.5f);

        foreach (var visual in pets.Select(VisualOf))
        {
            Assert.True(visual.Owner.IsActiveInScene);
            AssertNear(new Vector3(2.2f), visual.Owner.LocalScale);
            AssertNear(visual.Entity.Pos, visual.Owner.Position);
        }
    }

    [Theory]
    [InlineData(CreateReason.Reward, true)]
    [InlineData(CreateReason.PetLevelUp, true)]
    [InlineData(CreateReason.InitialLoad, false)]
    public void A_prize_and_a_grown_pet_arrive_with_an_effect(CreateReason reason, bool hasEffect)
    {
        Put(GenericEntityType.Cat, 2, 2, reason: reason);
        Game.Wait(0.7f);

        Assert.Equal(hasEffect, Game.Find<ParticleSystem>() is not null);
    }

    [Theory]
    [InlineData(GenericEntityType.FirePlace, RemoveReason.None, 0)]
    [InlineData(GenericEntityType.FirePlace, RemoveReason.Transformation, 0.2f)]
    [InlineData(GenericEntityType.Coin, RemoveReason.None, 0.25f)]
    [InlineData(GenericEntityType.Chest, RemoveReason.None, 2.5f)]
    public void A_visual_outlives_its_entity_by_its_farewell(
        GenericEntityType type,
        RemoveReason why,
        float seconds
    )
    {
        var entity = Put(type, 2, 2);
        var visual = VisualOf(entity);
        var removedAt = Time.Elapsed;

        Game.Sim.RemoveEntity(entity, new(entity, why));
        Game.WaitUntil(() => !visual.Exists());

        Assert.Null(Rendering.GetEntityRenderable(entity));
        Assert.Equal(seconds, Time.Elapsed - removedAt, 0.04);
        Assert.Null(entity.OnRemove);
    }

    [Fact]
    public void The_hero_rides_a_cloud_over_the_sea_and_steps_off_it_on_land()
    {
        var cloud = VisualOf(Hero).Owner.Find(Models.Cloud.Name)!;
        // Cell 4 lies one past the last grass cell at 3. The position is set directly because a
        // walk ends at the edge of the land.
        Hero.Pos = At(Reach + 1, 0);
        Game.Wait(2);
        Assert.True(cloud.IsActiveInScene);
        Assert.InRange(cloud.Position.Y, 0.25f, 0.5f);

        Game.Tap(Pixel(0, 0));
        Game.Wait(3);
        Assert.False(cloud.IsActiveInScene);
        Assert.Equal(0, cloud.Position.Y, 0.001f);
    }

    [Fact]
    public void The_hero_wears_a_newly_chosen_look_and_still_moves()
    {
        var hero = VisualOf(Hero);
        // Kept from before the change, to prove that the old skin is destroyed and not left
        // beneath the new one.
        var before = hero.Owner.Find("Skin");

        Game.User.PlayerAvatar = new AvatarDefinition(BodyType.Police, Gender.Female, SkinTones.Dark);
        Game.Step();

        Assert.False(before.Exists());
        Assert.Same(hero.Owner.Find("Skin"), hero.Animator!.Owner);
        Assert.Empty(Game.Log.Errors);
    }

    [Theory]
    [InlineData(2, 8, 3)]
    [InlineData(100, 30, 12)]
    public void Every_coin_of_the_loot_flies_into_the_chest(int loot, int coins, float distance)
    {
        Rendering.ShowCoins(Hero, Put(GenericEntityType.Chest, distance, 0), loot);
        Game.WaitUntil(() => Game.Find<ChestCoinFX>() is not null);
        var effect = Game.Find<ChestCoinFX>()!;
        var swallowed = 0;
        // Counts coins that enter the trigger, which differ from the loot: a loot of 2 sends 8
        // coins, one of 100 sends 30.
        effect.Owner.Get<ParticleSystem>()!.TriggerEntered += (ref _) => swallowed++;

        Game.WaitUntil(() => !effect.Exists(), seconds: 5);

        Assert.Equal(coins, swallowed);
    }
}
