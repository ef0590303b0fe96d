/*
 * Checks the looks of the game: that display data exists for each type and level, that avatars
 * come in the expected variants, and that models are light, grounded and animated. Static checks
 * read the designs directly, while the animation and effect tests add objects to a scene and move
 * time on through the engine. The engine is created with each test instance and disposed after it,
 * so scenes and log entries belong to one test.
 */
using Cobblestep.Simulation.Entities;
using Network.DTOs.Avatar;
using Network.DTOs.Simulation;
using Numbloom.Content;

namespace Numbloom.Tests;

public sealed class ModelTests : IDisposable
{
    private readonly TestEngine engine = new();

    private static IEnumerable<Design> EveryDesign =>
        [
            .. Enum.GetValues<GenericEntityType>().SelectMany(Models.Levels),
            .. Enum.GetValues<PlantType>().Select(Models.Of),
            .. Avatars.All.Select(avatar => avatar.Design),
            Models.PetChest,
        ];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_type_and_every_stage_of_growth_has_its_own_template_and_icon()
    {
        var skin = Visuals.Create();
        // Types that aren't listed here get 0 from GetValueOrDefault and are tried at level 0
        // alone. GrowingTree is tried at 0 to 6, which makes seven stages.
        var topLevels = new Dictionary<GenericEntityType, int>
        {
            [GenericEntityType.GrowingTree] = 6,
            [GenericEntityType.BuildingChain] = 8,
            [GenericEntityType.RewardSeed] = 1,
        };

        foreach (var type in Enum.GetValues<GenericEntityType>())
            for (var level = 0; level <= topLevels.GetValueOrDefault(type); level++)
            {
                var data = skin.GetDisplayData(type, level);
                // The data must name the type and level that were asked for, so an entry borrowed
                // from another stage fails.
                Assert.Equal((type, level), (data.EntityType, data.Level));
                // A reward bubble is shown by its overlay alone.
                if (type != GenericEntityType.RewardBubble)
                    Assert.NotNull(data.Template?.Invoke());
                Assert.NotNull(data.Icon);
            }
        // A lookup that returns something usable but writes to the log fails as well.
        Assert.Empty(engine.Log.Entries);
    }

    [Fact]
    public void Every_body_can_be_chosen_as_a_costume_or_in_both_genders_and_tones()
    {
        // A lookup gives an empty sequence for a missing key, so a body without skins fails the
        // comparison below and doesn't throw here.
        var skins = Visuals
            .Create()
            .Skins.Where(skin => skin.AvailableForAvatarSelection)
            .ToLookup(skin => skin.BodyType, skin => (skin.Gender, skin.SkinTone));
        (Gender, string)[] humans =
        [
            (Gender.Male, SkinTones.Light),
            (Gender.Male, SkinTones.Dark),
            (Gender.Female, SkinTones.Light),
            (Gender.Female, SkinTones.Dark),
        ];

        // Relies on the enum's order: bodies before Lizard are human and need the four variants in
        // exactly this order, and those from Lizard on are costumes with a single skin.
        foreach (var body in Enum.GetValues<BodyType>().Where(body => body != BodyType.Default))
            Assert.Equal(body < BodyType.Lizard ? humans : [(Gender.None, "")], skins[body]);
    }

    [Fact]
    public void Every_model_is_light_to_draw_stands_on_the_ground_and_shows_in_its_icon()
    {
        string[] airborne = ["Ghost", "Bat", "Coin", "Sparkles", "FloatingDust"];

        Assert.All(
            EveryDesign,
            design =>
            {
                Assert.InRange(design.Model.TriangleCount, 40, 1300);
                // Any model may sink .15 into the ground, but just those whose names start with an
                // airborne word may begin as high as .5.
                Assert.InRange(design.Model.Min.Y, -.15f, airborne.Any(design.Name.StartsWith) ? .5f : .02f);
                Assert.All(
                    design.Model.Flatten().Vertices,
                    vertex => Assert.Equal(1, vertex.Normal.Length(), 2)
                );
                Assert.Contains((byte)255, design.Photograph(64).Pixels);
            }
        );
    }

    /// <summary>
    /// The third value is the state expected two seconds after the movement was measured: gestures
    /// return to Idle, while Death and the opened chests must hold their pose.
    /// </summary>
    [Theory]
    [InlineData(GenericEntityType.Player, "Jump", "Idle")]
    [InlineData(GenericEntityType.Cat, "Attack", "Idle")]
    [InlineData(GenericEntityType.Ghost1, "Hit", "Idle")]
    [InlineData(GenericEntityType.Merlin, "Wave", "Idle")]
    [InlineData(GenericEntityType.Zombie, "Death", "Death")]
    [InlineData(GenericEntityType.Chest, "OpenBroken", "OpenBroken")]
    [InlineData(GenericEntityType.RewardChest, "Open", "Open")]
    public void A_trigger_moves_a_model_without_moving_its_place(
        GenericEntityType type,
        string trigger,
        string after
    )
    {
        var model = Scenes.Add(Models.Of(type).Create());
        var animator = model.Get<Animator>()!;
        // Taken before any time passes, as the zero point for both measurements.
        var rest = Pose(model);
        // Idle models move too, so their widest swing sets the mark. If breathing reaches 0.5, the
        // triggered movement must pass 0.6 within a second.
        var breathing = WidestSwing(seconds: 4);

        animator.SetTrigger(trigger);
        // The animator takes up the trigger in a step, so the state is read after one.
        engine.Step();
        Assert.Equal(trigger, animator.State);
        Assert.True(WidestSwing(seconds: 1) > breathing * 1.2f);
        // The pieces may move, but the model's own transform must stay untouched.
        Assert.True(model.LocalToWorld.IsIdentity);
        engine.Wait(2);
        Assert.Equal(after, animator.State);

        float WidestSwing(int seconds)
        {
            var widest = 0f;
            // Each frame adds up how far the pieces are from rest, and the largest sum counts. At
            // 60 frames a second, four seconds would be 240 frames.
            for (var frame = 0; frame < seconds / engine.FrameSeconds; frame++, engine.Step())
                widest = Math.Max(widest, Pose(model).Zip(rest, Vector3.Distance).Sum());
            return widest;
        }
    }

    [Fact]
    public void Effects_clear_themselves_away()
    {
        SceneObject[] effects =
        [
            Effects.Tap(),
            Effects.Hit(),
            Effects.CoinImpact(),
            Effects.Death(),
            Effects.Landing(),
            Effects.FewHearts(),
            Effects.ManyHearts(),
        ];
        foreach (var effect in effects)
            Scenes.Add(effect);

        engine.Wait(.1f);
        // Seeing live particles first proves that the effects did start, so their absence later
        // means that they ended.
        Assert.All(effects, effect => Assert.False(effect.Get<ParticleSystem>()!.Particles.IsEmpty));
        engine.Wait(2);
        Assert.DoesNotContain(effects, effect => effect.Exists());
    }

    /// <summary>
    /// Follows one corner of each piece's mesh in world space, so turning a piece can count as well
    /// as shifting it. The pieces must keep their order, because Zip pairs them with those at rest.
    /// </summary>
    private static Vector3[] Pose(SceneObject model) =>
        [
            .. model
                .GetAllInChildren<MeshRenderer>()
                .Select(piece => Vector3.Transform(piece.Mesh.Max, piece.Owner.LocalToWorld)),
        ];
}
