/*
 * Checks the collections and the shuffle through their public results. The ring is compared with a
 * plain List<int> under random moves, while the other lists go through short fixed sequences. The
 * shuffle is judged by counting how often each order comes up.
 */
using Cobblestep.Utils;
using CsCheck;
using Tamberlyn.Common.Collections;
using Utils;

namespace Numbloom.Foundation.Tests;

public class CollectionTests
{
    [Fact]
    public void The_ring_behaves_like_a_list_however_it_wraps_and_grows() =>
        Gen.Int[0, 5]
            .Array[0, 300]
            .Sample(moves =>
            {
                // Starting with no capacity makes the ring grow from its very first item.
                var ring = new ArrayDequeueCustom<int>(0);
                var model = new List<int>();
                foreach (var (item, move) in moves.Index())
                {
                    // Moves 0 and 1 add in front, 2 and 3 at the back, 4 removes the first item
                    // and 5 the last. Adding is twice as likely as removing, so the ring tends to
                    // grow. Removals are skipped while the model is empty, because the ring would
                    // throw.
                    if (move < 4)
                    {
                        (move < 2 ? ring.AddFirst : (Action<int>)ring.AddLast)(item);
                        model.Insert(move < 2 ? 0 : model.Count, item);
                    }
                    else if (model.Count > 0)
                    {
                        var end = move == 4 ? 0 : model.Count - 1;
                        Assert.Equal(model[end], move == 4 ? ring.RemoveFirst() : ring.RemoveLast());
                        model.RemoveAt(end);
                    }
                }
                Assert.Equal(model, Enumerable.Range(0, ring.Count).Select(i => ring[i]));
            });

    [Fact]
    public void Reaching_past_the_ends_throws_and_changes_nothing()
    {
        var ring = new ArrayDequeueCustom<int>(9);
        var list = new StructList<int>(4);
        Action[] mistakes =
        [
            () => ring.RemoveFirst(),
            () => ring.RemoveLast(),
            () => _ = ring[0],
            () => _ = ring[-1],
            () => list.PopAndGet(),
            () => _ = list[0],
            () => list.UnorderedRemoveAt(-1),
        ];
        // The ring has room for 9 and the list for 4, so index 0 lies within the capacity but past
        // the count. The bounds have to follow the count.
        Assert.All(mistakes, mistake => Assert.Throws<IndexOutOfRangeException>(mistake));
        Assert.Equal((0, 0), (ring.Count, list.Count));
    }

    [Fact]
    public void A_struct_list_is_changed_in_place_and_clears_the_slots_it_frees()
    {
        var list = new StructList<int>(0);
        for (var i = 0; i < 12; i++)
            Assert.Equal(i, list.Add(i + 100));
        list[1]++;
        // The last item, 111, moves into slot 0. Slot 1 holds 101 + 1 = 102, and 110 is now last.
        list.UnorderedRemoveAt(0);
        Assert.Equal((111, 102, 110), (list[0], list[1], list.PopAndGet()));
        // These two items land in the slots that held 110 and 111, so reading 0 shows that both
        // were cleared.
        Assert.Equal((0, 0, 12), (list.Add(), list.Add(), list.Count));
    }

    [Fact]
    public void Deferred_changes_wait_for_the_end_and_removals_go_first()
    {
        var list = new DeferredChangeList<char> { 'a', 'b' };
        list.Start();
        list.Add('c');
        // The added c is still waiting, so it cannot be found for removal; a is found, yet stays
        // visible until End.
        Assert.False(list.Remove('c'));
        Assert.True(list.Remove('a'));
        list.Add('a');
        Assert.Equal("ab", string.Concat(list));
        list.End();
        // Taking out a leaves b, then c and the new a are appended in the order they were asked
        // for.
        Assert.Equal("bca", string.Concat(list));

        list.Start();
        list.Add('d');
        // Clearing drops b, c and a, but the waiting d is still added.
        list.ClearThenEnd();
        Assert.Equal("d", string.Concat(list));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_order_of_four_answers_is_equally_likely(bool withOwnGenerator)
    {
        using var engine = new TestEngine();
        var generator = new Random(1);
        var counts = Enumerable
            .Range(0, 24_000)
            .CountBy(_ =>
            {
                var options = "abcd".ToCharArray();
                if (withOwnGenerator)
                    options.Shuffle(generator);
                else
                    ListExtensions.Shuffle(options);
                return new string(options);
            })
            .ToList();
        Assert.Equal(24, counts.Count);
        // 24,000 shuffles over 24 orders give about 1000 each, with a standard deviation near 31,
        // so 120 either way is almost four deviations.
        Assert.All(counts, order => Assert.InRange(order.Value, 880, 1120));
    }
}
