/*
 * Pins the exact JSON and the enum numbers that the server and saved games rely on. Lines pairs
 * records with their expected text, which WireJson.Write must match character for character.
 * Reflection extends one rule, the leading Stat name, to the statistics records as a whole. The
 * remaining tests cover NaN, entity numbers and gold amounts.
 */
using System.Text.Json;
using Network.DTOs;
using Network.DTOs.Avatar;
using Network.DTOs.NumbloomStoreController;
using Network.DTOs.PlayerAccountController;
using Network.DTOs.Simulation;
using Network.DTOs.Stats;

namespace Numbloom.Foundation.Tests;

public class WireFormatTests
{
    /// <summary>
    /// The 250 milliseconds show that fractions are kept and lose their final zero: ".25".
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2025, 3, 10, 12, 0, 0, 250, TimeSpan.Zero);

    /// <summary>
    /// The order of members counts, because whole strings are compared. Members that are not set
    /// are still written, as null or as their default. A line break in a message is escaped, while
    /// + and × are left as they are.
    /// </summary>
    public static TheoryData<object, string> Lines =>
        new()
        {
            {
                new PlaySession { Time = Noon, Seconds = 300 },
                """{"Stat":"PlaySession","Time":"2025-03-10T12:00:00.25+00:00","Game":"Numbloom","Seconds":300.0}"""
            },
            {
                new TutorialStepChange
                {
                    // Enums differ by type: the act is written by name, but the steps by number,
                    // here 3 and 4.
                    Time = Noon,
                    Act = TutorialActType.Intro,
                    ActVersion = 3,
                    PreviousStep = TutorialStep.FeedPet1,
                    CurrentStep = TutorialStep.FeedPet2,
                },
                """{"Stat":"TutorialStepChange","Time":"2025-03-10T12:00:00.25+00:00","Act":"Intro","ActVersion":3,"PreviousStep":3,"CurrentStep":4}"""
            },
            {
                new ResourceChange
                {
                    // The offset is kept and not turned into UTC: noon becomes 07:00 at -05:00.
                    Time = Noon.ToOffset(TimeSpan.FromHours(-5)),
                    Delta = -12.7f,
                    EndingBalance = 1e20f,
                },
                """{"Stat":"ResourceChange","Time":"2025-03-10T07:00:00.25-05:00","Resource":"Gold","Delta":-12.7,"EndingBalance":1E+20,"Reasons":null}"""
            },
            {
                APIMessage.CreateError("3 + 4\n× 2"),
                """{"Field":null,"Type":"Error","Message":"3 + 4\n× 2"}"""
            },
            {
                new AvatarDefinition(BodyType.Farmer, Gender.Male, SkinTones.Light),
                """{"Body":2,"Gender":1,"SkinTone":"f1c89e"}"""
            },
            {
                new AuthenticateChildResponseNumbloomData { ParentSetGradeLevel = ProblemGrade.First },
                """{"ParentSetGradeLevel":"First","ParentSetTargetPlayTime":null}"""
            },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Records_are_written_as_the_server_expects(object record, string json) =>
        Assert.Equal(json, WireJson.Write(record));

    [Fact]
    public void Every_statistics_line_starts_with_its_record_name()
    {
        // Looks through the assembly that declares IPlayerStat, so a new record there is checked
        // without being listed here.
        var types = typeof(IPlayerStat)
            .Assembly.GetTypes()
            .Where(type => type.GetInterfaces().Contains(typeof(IPlayerStat)))
            .ToList();
        // Assert.All passes on an empty list, so the count proves that the search found something.
        // It has to be raised when a record is added.
        Assert.Equal(17, types.Count);
        // Each record needs a public constructor without parameters to be made here. The class
        // name is part of the format, so renaming a class changes what is sent.
        Assert.All(
            types,
            type =>
                Assert.StartsWith(
                    $$"""{"Stat":"{{type.Name}}",""",
                    WireJson.Write(Activator.CreateInstance(type))
                )
        );
    }

    /// <summary>
    /// JSON has no number for NaN, so it is written as a string; GetString would throw on a number.
    /// </summary>
    [Fact]
    public void A_float_that_is_no_number_still_makes_a_valid_line() =>
        Assert.Equal(
            "NaN",
            JsonElement
                .Parse(WireJson.Write(new PlaySession { Seconds = float.NaN }))
                .GetProperty("Seconds")
                .GetString()
        );

    /// <summary>
    /// Saved games hold these numbers, so a member put in the middle of the enum without a value of
    /// its own would shift those after it and change what old saves mean.
    /// </summary>
    [Theory]
    [InlineData(GenericEntityType.Coin, 19)]
    [InlineData(GenericEntityType.FirePlace, 74)]
    [InlineData(GenericEntityType.Merlin, 84)]
    [InlineData(GenericEntityType.RewardChest, 107)]
    public void Entity_types_keep_the_numbers_that_saved_games_hold(GenericEntityType type, int number) =>
        Assert.Equal(number, (int)type);

    /// <summary>
    /// Both the type and the text must fit: "250" on a GameItem is refused. The amount is 0
    /// whenever the answer is false.
    /// </summary>
    [Theory]
    [InlineData(NumbloomStoreItemType.GameGold, "250", true, 250)]
    [InlineData(NumbloomStoreItemType.GameGold, "abc", false, 0)]
    [InlineData(NumbloomStoreItemType.GameItem, "250", false, 0)]
    public void Only_a_gold_item_with_a_number_has_a_gold_amount(
        NumbloomStoreItemType type,
        string description,
        bool has,
        int amount
    )
    {
        var item = new GetPlayerNumbloomStoreResponse { Type = type, Description = description };
        // Tuple parts are evaluated from left to right, so gold is set by the call before it is
        // read.
        Assert.Equal((has, amount), (item.TryGetGoldAmount(out var gold), gold));
    }
}
