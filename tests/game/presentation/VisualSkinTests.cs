/*
 * Checks how VisualSkin picks display data for entities by type and level, and for avatars by
 * body, gender and skin tone. The tests build small skins by hand and compare the record returned,
 * then read the engine's log to see which fallbacks and duplicates were reported.
 */
using Cobblestep.Rendering;
using Network.DTOs.Avatar;
using Network.DTOs.Simulation;
using Tamberlyn.Common;
using Tamberlyn.QZ.Client.Util;

namespace Numbloom.Tests;

public sealed class VisualSkinTests : IDisposable
{
    private readonly TestEngine engine = new();

    /// <summary>
    /// Field initialisers run first, so the engine already exists when the provider is added.
    /// </summary>
    public VisualSkinTests() => AppLoggerFactory.Factory.AddProvider(new EngineLoggerProvider());

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, null)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(7, 3)]
    public void An_entity_looks_like_the_nearest_level_at_or_below_its_own(int level, int? shown)
    {
        // Level 3 stands before level 1, so the lookup cannot just take the first record that
        // fits. Level 2 gets 1, 7 gets 3, and 0 lies below both and gets the default.
        var skin = new VisualSkin
        {
            Animals = [new(GenericEntityType.Cat, 3), new(GenericEntityType.Cat, 1)],
        };

        Assert.Equal(
            shown is { } found ? new(GenericEntityType.Cat, found) : skin.DefaultEntityData,
            skin.GetDisplayData(GenericEntityType.Cat, level)
        );
    }

    [Fact]
    public void A_duplicate_record_is_reported_once_and_the_later_one_wins()
    {
        var skin = new VisualSkin
        {
            Monsters = [new(GenericEntityType.Bat)],
            Other = [new(GenericEntityType.Bat)],
        };

        Assert.Same(skin.Other[0], skin.GetDisplayData(GenericEntityType.Bat, 0));
        // Level 1 falls back to the level 0 record. This second lookup must add no second warning.
        Assert.Same(skin.Other[0], skin.GetDisplayData(GenericEntityType.Bat, 1));
        Assert.Single(engine.Log.Entries, (LogType.Warning, "Found duplicate for Bat lvl 0"));
    }

    [Fact]
    public void An_unknown_avatar_falls_back_to_its_body_and_gender_and_then_to_the_first_skin()
    {
        var skin = new VisualSkin
        {
            Skins =
            [
                new(BodyType.Farmer, Gender.Male, SkinTones.Light),
                new(BodyType.Fire, Gender.Female, SkinTones.Light),
                new(BodyType.Fire, Gender.Female, SkinTones.Dark),
            ],
        };

        Assert.Same(skin.Skins[2], skin.GetDisplayData(BodyType.Fire, Gender.Female, SkinTones.Dark));
        Assert.Null(new VisualSkin().GetDisplayData(BodyType.Fire, Gender.Female, SkinTones.Dark));
        // Checked before the fallbacks, which log one error apiece: neither an exact match nor an
        // empty skin counts as an error.
        Assert.Empty(engine.Log.Errors);

        Assert.Same(skin.Skins[1], skin.GetDisplayData(BodyType.Fire, Gender.Female, "123456"));
        Assert.Same(skin.Skins[0], skin.GetDisplayData(BodyType.Old, Gender.Male, SkinTones.Dark));
        Assert.Collection(
            engine.Log.Errors,
            error => Assert.Contains("Fire/Female/123456, but we found one that at least matched", error),
            error => Assert.Contains("Old/Male/7c5c49, using anything we could find!", error)
        );
    }
}
