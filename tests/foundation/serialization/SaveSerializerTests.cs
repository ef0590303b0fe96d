/*
 * Checks that SaveSerializer writes objects as JSON, reads them back and refuses damaged text.
 * Sound is the reference document: one test expects it from Write and reads it back, and another
 * spoils it in one place at a time. The types at the end are the models being saved, with Box as
 * the main one and Link as the object that can be shared.
 */
namespace Cobblestep.Persistence.Tests;

public sealed class SaveSerializerTests
{
    /// <summary>
    /// A nested class is named as outer/inner. The names are those of this test class, so renaming
    /// it, its namespace or its assembly means changing this text.
    /// </summary>
    private const string LinkType =
        """{"class":"SaveSerializerTests/Link","ns":"Cobblestep.Persistence.Tests","asm":"Numbloom.Foundation.Tests"}""";

    /// <summary>
    /// The numbers in "things" are ids into "references", where a shared object stands once with
    /// its type and data. [1,1] is therefore one Link used twice. Box's unmarked fields come first,
    /// under their own names, then "lives" and "things".
    /// </summary>
    private const string Sound =
        """{"Name":"Ada","Day":2,"Place":{"X":0.1,"Y":0},"lives":3,"things":[1,1],"references":["""
        + $$$"""{"id":1,"type":{{{LinkType}}},"data":{"next":null}}]}""";

    [Fact]
    public void Marked_members_are_written_in_order_and_a_shared_object_only_once()
    {
        var link = new Link();
        var box = new Box
        {
            Name = "Ada",
            Day = DayOfWeek.Tuesday,
            Place = new(0.1f, 0),
            Lives = 3,
            Things = { link, link },
        };

        Assert.Equal(Sound, SaveSerializer.Write(box, pretty: false));
        Assert.Contains(
            "\"class\": \"SaveSerializerTests/Link\",\n",
            SaveSerializer.Write(box, pretty: true)
        );

        var read = SaveSerializer.Read<Box>(Sound)!;
        Assert.Equal(
            (box.Name, box.Day, box.Place, box.Lives),
            (read.Name, read.Day, read.Place, read.Lives)
        );
        // Both entries must be the very same object, not two equal copies.
        Assert.Same(Assert.IsType<Link>(read.Things[0]), read.Things[1]);
    }

    [Fact]
    public void A_ring_of_any_length_comes_back_as_a_ring_and_hooks_see_all_of_it()
    {
        var first = new Link();
        var last = first;
        // With 50,000 links, following Next by recursion would risk running out of stack.
        for (var i = 1; i < 50_000; i++)
            last = last.Next = new Link();
        last.Next = first;

        var read = SaveSerializer.Read<Link>(SaveSerializer.Write(first, pretty: false))!;

        // The hook looks two links ahead, so this holds only if hooks run after the links have
        // been joined.
        Assert.True(read.NextWasFilled);
        var length = 1;
        // The walk starts at 1 for the first link and ends only when it comes back to that same
        // object.
        for (var link = read.Next!; link != read; link = link.Next!)
            length++;
        Assert.Equal(50_000, length);
    }

    [Fact]
    public void Unknown_members_are_passed_over_and_missing_ones_keep_their_initial_values()
    {
        // The unknown "Hat" is skipped with what it contains, and the missing "lives" keeps the 9
        // from Box's initializer.
        Assert.Equal(9, SaveSerializer.Read<Box>("""{"Name":"Ada","Hat":[{}]}""")!.Lives);
        Assert.Null(SaveSerializer.Read<Box>(""));
    }

    /// <summary>
    /// Each row swaps a piece of Sound for a damaged one; a piece that does not occur in Sound
    /// would leave it whole and fail the test. The rows cover values out of range (Day ends at 6, a
    /// float near 3.4e38, lives at 9), ids without an object, broken structure, types that may not
    /// be loaded and an id used twice.
    /// </summary>
    [Theory]
    [InlineData("\"Ada\"", "null")]
    [InlineData("\"Ada\"", "7")]
    [InlineData("\"Ada\"", "\"\\ud800\"")]
    [InlineData("\"Name\":\"Ada\",", "")]
    [InlineData("\"Day\":2", "\"Day\":7")]
    [InlineData("0.1", "1e39")]
    [InlineData("\"lives\":3", "\"lives\":10")]
    [InlineData("\"lives\":3", "\"lives\":2.5")]
    [InlineData("[1,1]", "[1,2]")]
    [InlineData("[1,1]", "[1,0]")]
    [InlineData("[1,1]", "[1,null]")]
    [InlineData("{\"next\":null}", "[]")]
    [InlineData("null}}]}", "null}}")]
    [InlineData("/Link", "/Stranger")]
    [InlineData("/Link", "/Link[]")]
    [InlineData(
        LinkType,
        """{"class":"Process","ns":"System.Diagnostics","asm":"System.Diagnostics.Process"}"""
    )]
    [InlineData(
        "}}]",
        """}},{"id":2,"type":{"class":"Object","ns":"System","asm":"System.Private.CoreLib"},"data":{}}]"""
    )]
    [InlineData("}}]", $$$"""}},{"id":1,"type":{{{LinkType}}},"data":{}}]""")]
    public void A_damaged_document_is_refused(string sound, string damaged) =>
        Assert.Throws<DamagedSaveException>(() => SaveSerializer.Read<Box>(Sound.Replace(sound, damaged)));

    /// <summary>
    /// The nesting sits in an unknown member, so the depth limit must hold even for what is
    /// skipped.
    /// </summary>
    [Fact]
    public void Bottomless_nesting_is_refused() =>
        Assert.Throws<DamagedSaveException>(() =>
            SaveSerializer.Read<Box>(
                $$"""{"Name":"Ada","Hat":{{new string('[', 100_000)}}{{new string(']', 100_000)}}}"""
            )
        );

    [Fact]
    public void Nothing_is_written_that_could_not_be_read_again()
    {
        var strayed = new Box
        {
            Name = "\ud800",
            Day = (DayOfWeek)70,
            Place = new(float.NaN, float.NegativeInfinity),
            Lives = 12,
        };
        var read = SaveSerializer.Read<Box>(SaveSerializer.Write(strayed, pretty: false))!;
        // Write moves stray values to ones that Read accepts: day 70 becomes Sunday, NaN becomes
        // 0, negative infinity the lowest float, and 12 lives become 9. The half character in the
        // name would be refused by Read, so it cannot have been written as it stood.
        Assert.Equal(
            (DayOfWeek.Sunday, new Vector2(0, float.MinValue), 9),
            (read.Day, read.Place, read.Lives)
        );

        // Some things have no acceptable substitute: a new Box has a null Name, and Stranger is
        // not marked as a saved class.
        Assert.Throws<InvalidOperationException>(() => SaveSerializer.Write(new Box(), pretty: false));
        strayed.Things.Add(new Stranger());
        Assert.Throws<InvalidOperationException>(() => SaveSerializer.Write(strayed, pretty: false));
    }

    [Fact]
    public void The_wrappers_keep_every_tick_and_tell_none_from_zero()
    {
        // One tick is 100 nanoseconds and would be lost if times were written in milliseconds.
        var instant = new DateTime(2025, 3, 10).AddTicks(1);
        var times = new Times
        {
            Date = new(instant),
            Span = new(-1),
            MaybeDate = new() { Value = instant },
            MaybeLong = new() { Value = 0 },
        };

        var read = SaveSerializer.Read<Times>(SaveSerializer.Write(times, pretty: false))!;

        Assert.Equal(
            (instant, new TimeSpan(-1), instant),
            (read.Date.Value, read.Span.Value, read.MaybeDate.Value)
        );
        // MaybeLong was set to 0 and MaybeSpan was never set; they must come back as 0 and null.
        Assert.Equal((0, null), (read.MaybeLong.Value, read.MaybeSpan.Value));
    }

    public interface IThing;

    /// <summary>
    /// Fits into Things as an IThing but lacks SavedClass, so it is refused both in writing and in
    /// reading.
    /// </summary>
    public sealed class Stranger : IThing;

    [SavedClass]
    public sealed class Link : IThing, ISerializationHooks
    {
        [Shared("next")]
        public Link? Next { get; set; }

        public bool NextWasFilled { get; private set; }

        /// <summary>
        /// Next.Next is there only if the neighbour has been filled in as well, not merely created.
        /// </summary>
        public void OnAfterDeserialize() => NextWasFilled = Next?.Next is not null;
    }

    public sealed class Box
    {
        /// <summary>
        /// Must have a value: Write throws while it is null, and Read refuses a document that gives
        /// null or leaves it out.
        /// </summary>
        public string Name = null!;
        public DayOfWeek Day;
        public Vector2 Place;
        /// <summary>
        /// Neither this nor the next field appears in Sound: members of such types are left out
        /// without an error.
        /// </summary>
        public Dictionary<int, int> Unsupported = [];
        public DateTime? AlsoUnsupported;

        [NotSaved]
        public int Scratch = 1;

        /// <summary>
        /// The range works in two ways: Write pulls 12 down to 9, but Read refuses a document that
        /// says 10.
        /// </summary>
        [Saved("lives"), Within(0, 9)]
        public int Lives { get; set; } = 9;

        /// <summary>
        /// The items are known only as IThing, which is why each reference has to name its class.
        /// </summary>
        [Shared("things")]
        public List<IThing> Things { get; } = [];
    }

    public sealed class Times
    {
        public SerializableDateTime Date;
        public SerializableTimeSpan Span;
        public NullableDateTime MaybeDate;
        public NullableLong MaybeLong;
        public NullableTimeSpan MaybeSpan;
    }
}
