/*
 * Checks the list, dictionary, enum and bit helpers of two utility libraries. Theories fed by
 * Libraries run the same expectations on both by choosing the method from the library's name;
 * facts cover helpers called on one library alone. Tests of random helpers first call Reseeded,
 * run the helper on the same thread, then compare the generator's next value with a RandomFaster
 * of the same seed. That comparison reveals how many draws the helper took, as one draw too many
 * or too few would shift the sequence.
 */
using System.Collections;
using Corvane.Utility;
using CorvaneUtil = Corvane.Utility.Util;
using VorinUtil = Vorin.Common.Util;

namespace Vellimo.Game.Tests.Core;

/// <summary>The collection operations both libraries carry run on each, with that library's per-thread generator.</summary>
public class CollectionUtilTests
{
    public static TheoryData<string> Libraries => new() { "Corvane", "Vorin" };

    /// <summary>
    /// Both properties give a generator belonging to the calling thread, so seeding and use must
    /// happen on one thread. Any name other than Corvane selects Vorin.
    /// </summary>
    private static Xorshift128 Generator(string lib) => lib == "Corvane" ? RandomInstance.This : Vorin.Common.Rand.ThreadSafe;

    /// <summary>
    /// Returns the very generator the library's helpers will draw from, so the caller can ask it
    /// for its next value afterwards.
    /// </summary>
    private static Xorshift128 Reseeded(string lib, int seed)
    {
        Xorshift128 g = Generator(lib);
        g.Reinitialise(seed);
        return g;
    }

    private static void Shuffle(string lib, IList<int> items)
    {
        if (lib == "Corvane") CorvaneUtil.Shuffle(items);
        else VorinUtil.Shuffle(items);
    }

    [Theory]
    [MemberData(nameof(Libraries))]
    public void Shuffle_swaps_from_the_end_with_draws_of_5_4_3_and_2(string lib)
    {
        Xorshift128 g = Reseeded(lib, 99);
        var expected = new List<int> { 1, 2, 3, 4, 5 };
        var reference = new RandomFaster(99);
        // Rebuilds the expected order by hand: a draw below n picks the item to swap into position
        // n - 1, for n = 5, 4, 3, 2. Position 0 needs no draw of its own, because only one item is
        // left for it.
        for (int n = 5; n > 1; n--)
        {
            int k = reference.Next(n);
            (expected[k], expected[n - 1]) = (expected[n - 1], expected[k]);
        }

        var items = new List<int> { 1, 2, 3, 4, 5 };
        Shuffle(lib, items);

        Assert.Equal(expected, items);
        Assert.Equal(reference.NextUInt(), g.NextUInt()); // exactly four draws were taken
    }

    [Theory]
    [MemberData(nameof(Libraries))]
    public void Shuffle_of_one_item_draws_nothing(string lib)
    {
        Xorshift128 g = Reseeded(lib, 7);
        var items = new[] { 42 };
        Shuffle(lib, items);
        Assert.Equal(new[] { 42 }, items);
        // The generator's next value is still the first one of seed 7, so the shuffle consumed
        // nothing.
        Assert.Equal(new RandomFaster(7).NextUInt(), g.NextUInt());
    }

    [Theory]
    [MemberData(nameof(Libraries))]
    public void Dictionary_shuffle_returns_a_new_dictionary_and_leaves_the_argument_alone(string lib)
    {
        // A fixed seed keeps the check for a changed key order below repeatable; an unseeded
        // shuffle could by chance return the original order.
        Reseeded(lib, 3);
        var source = Enumerable.Range(0, 20).ToDictionary(i => i, i => $"v{i}");
        var empty = new Dictionary<int, string>();
        Dictionary<int, string> shuffled = lib == "Corvane" ? CorvaneUtil.Shuffle(source) : VorinUtil.Shuffle(source);
        Dictionary<int, string> shuffledEmpty = lib == "Corvane" ? CorvaneUtil.Shuffle(empty) : VorinUtil.Shuffle(empty);

        Assert.NotSame(source, shuffled);
        // Sorting both by key compares the contents alone: the same 20 pairs must survive,
        // whatever their order. The next assertion then compares the enumeration order, which must
        // differ.
        Assert.Equal(source.OrderBy(p => p.Key), shuffled.OrderBy(p => p.Key));
        Assert.NotEqual(source.Keys, shuffled.Keys);
        Assert.Equal(Enumerable.Range(0, 20), source.Keys);
        // Even with nothing to shuffle the caller gets its own dictionary, so adding to the result
        // cannot alter the argument.
        Assert.NotSame(empty, shuffledEmpty);
        Assert.Empty(shuffledEmpty);
    }

    [Theory]
    [MemberData(nameof(Libraries))]
    public void Picking_from_an_empty_list_gives_default_without_a_draw(string lib)
    {
        Xorshift128 g = Reseeded(lib, 11);
        var empty = new List<string>();
        Assert.Null(lib == "Corvane" ? CorvaneUtil.PickRandom(empty) : VorinUtil.PickRandom(empty));
        Assert.Null(lib == "Corvane" ? CorvaneUtil.PopRandom(empty) : VorinUtil.PopRandom(empty));
        // Neither the pick nor the pop advanced the generator, since its next value is the first
        // of seed 11.
        Assert.Equal(new RandomFaster(11).NextUInt(), g.NextUInt());
    }

    [Theory]
    [MemberData(nameof(Libraries))]
    public void Pop_removes_the_item_it_returns(string lib)
    {
        Reseeded(lib, 5);
        var items = new List<int> { 10, 20, 30 };
        int popped = lib == "Corvane" ? CorvaneUtil.PopRandom(items) : VorinUtil.PopRandom(items);
        Assert.Equal(2, items.Count);
        Assert.DoesNotContain(popped, items);
        // The items left over keep their order: popping 20 must leave 10, 30. The values are
        // distinct, so filtering by value removes exactly one.
        Assert.Equal(new[] { 10, 20, 30 }.Where(i => i != popped), items);
    }

    /// <summary>
    /// Unlike the plain pick, the indexed pick uses up one draw even when the list is empty. The
    /// two indexed forms also report different positions for nothing, -1 from the pick and 0 from
    /// the pop, so callers cannot treat them alike.
    /// </summary>
    [Fact]
    public void The_indexed_forms_on_an_empty_list()
    {
        Xorshift128 g = Reseeded("Vorin", 13);
        var empty = new List<string>();
        Assert.Equal((null, -1), VorinUtil.PickRandomWithIndex(empty));
        var afterOneDraw = new RandomFaster(13);
        // Discarding the first value of seed 13 lines the reference up with a generator that has
        // been drawn from once.
        afterOneDraw.NextUInt();
        Assert.Equal(afterOneDraw.NextUInt(), g.NextUInt());

        Assert.Equal((null, 0), VorinUtil.PopRandomWithIndex(empty));
    }

    [Fact]
    public void The_indexed_forms_name_the_position_of_their_item()
    {
        var items = new List<string> { "a", "b", "c", "d" };
        (string? picked, int at) = VorinUtil.PickRandomWithIndex(items);
        Assert.Equal(items[at], picked);

        (string? popped, int from) = VorinUtil.PopRandomWithIndex(items);
        Assert.Equal(3, items.Count);
        // The index refers to the list before the removal, so it is looked up in a fresh copy of
        // the original four items.
        Assert.Equal(new[] { "a", "b", "c", "d" }[from], popped);
    }

    /// <summary>
    /// With keys 3, 7, 7 the largest is b, not c, so a later equal key does not replace the earlier
    /// one. The recorded calls show that MaxItem asks for each key once and in order. MinIndex and
    /// MaxIndex return the position first and the value second: 4, 2, 2 gives (1, 2).
    /// </summary>
    [Fact]
    public void Largest_and_smallest_keep_the_earlier_item_on_ties()
    {
        var calls = new List<string>();
        var keys = new Dictionary<string, int> { ["a"] = 3, ["b"] = 7, ["c"] = 7 };
        Assert.Equal("b", CorvaneUtil.MaxItem(new[] { "a", "b", "c" }, s => { calls.Add(s); return keys[s]; }));
        Assert.Equal(new[] { "a", "b", "c" }, calls);
        Assert.Equal("a", CorvaneUtil.MinItem(new List<string> { "a", "b", "c" }, s => keys[s]));
        Assert.Equal((1, 2), CorvaneUtil.MinIndex(new[] { 4, 2, 2 }));
        Assert.Equal((0, 4), CorvaneUtil.MaxIndex(new List<int> { 4, 2, 4 }));
    }

    /// <summary>
    /// The kind of failure is part of the contract: an empty list gives InvalidOperationException
    /// from MaxItem but ArgumentOutOfRangeException from MaxIndex, and a null one is reported under
    /// its parameter name.
    /// </summary>
    [Fact]
    public void Largest_of_nothing_fails()
    {
        var empty = new List<int>();
        Assert.Equal("Sequence is empty.", Assert.Throws<InvalidOperationException>(() => CorvaneUtil.MaxItem(empty, i => i)).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => CorvaneUtil.MaxIndex(empty));
        Assert.Equal("collection", Assert.Throws<ArgumentNullException>(() => CorvaneUtil.MinItem<int, int>(null!, i => i)).ParamName);
    }

    [Theory]
    [MemberData(nameof(Libraries))]
    public void MakeDictionary_checks_keys_then_values_then_sizes(string lib)
    {
        Func<IList<string>, IList<int>, Dictionary<string, int>> make = lib == "Corvane" ? CorvaneUtil.MakeDictionary : VorinUtil.MakeDictionary;

        // Both arguments are null here, so the name in the error tells which one is checked first.
        Assert.Equal("keys", Assert.Throws<ArgumentNullException>(() => make(null!, null!)).ParamName);
        Assert.Equal("values", Assert.Throws<ArgumentNullException>(() => make(new[] { "a" }, null!)).ParamName);
        // The message is compared letter for letter, so a change to its spelling in either library
        // breaks this test.
        Assert.Equal("Size keys and size values diffirent!",
            Assert.Throws<ArgumentException>(() => make(new[] { "a", "b", "c" }, new[] { 1, 2 })).Message);
        // Repeated keys are refused and do not overwrite each other. Assert.Throws wants exactly
        // ArgumentException, not a type derived from it.
        Assert.Throws<ArgumentException>(() => make(new[] { "a", "a" }, new[] { 1, 2 }));
        // The keys come out in the order they were given, not sorted.
        Assert.Equal(new[] { "z", "a", "m" }, make(new List<string> { "z", "a", "m" }, new List<int> { 1, 2, 3 }).Keys);
    }

    [Theory]
    [MemberData(nameof(Libraries))]
    public void Adding_an_existing_key_keeps_its_value(string lib)
    {
        var d = new Dictionary<string, int> { ["a"] = 1 };
        Func<IDictionary<string, int>, string, int, bool> add = lib == "Corvane" ? CorvaneUtil.Add : VorinUtil.Add;
        // The return value says whether the pair was added; the refused 2 must not replace the
        // stored 1.
        Assert.False(add(d, "a", 2));
        Assert.True(add(d, "b", 3));
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 3 }, d);
        Assert.Equal("dictionary", Assert.Throws<ArgumentNullException>(() => add(null!, "a", 1)).ParamName);
    }

    [Theory]
    [MemberData(nameof(Libraries))]
    public void A_missing_collection_is_named_in_the_error(string lib)
    {
        Func<IList<int>, int> pick = lib == "Corvane" ? CorvaneUtil.PickRandom : VorinUtil.PickRandom;
        Assert.Equal("collection", Assert.Throws<ArgumentNullException>(() => pick(null!)).ParamName);
        Assert.Equal("collection", Assert.Throws<ArgumentNullException>(() => CorvaneUtil.Exists<int>(null!, 1)).ParamName);
    }

    [Fact]
    public void Membership_and_emptiness()
    {
        var names = new List<string> { "Ann", "bob" };
        Assert.True(CorvaneUtil.Exists(names, "Ann"));
        // Comparison is case-sensitive, so Bob does not match bob.
        Assert.False(CorvaneUtil.Exists(new[] { "Ann", "bob" }, "Bob"));
        Assert.False(CorvaneUtil.Add(names, "Ann"));
        Assert.True(CorvaneUtil.Add(names, "Cy"));
        Assert.Equal(3, names.Count);

        Assert.True(CorvaneUtil.IsNullOrEmpty<int>(null));
        Assert.True(CorvaneUtil.IsNullOrEmpty(new Dictionary<int, int>()));
        // Only the number of items counts; a single zero still makes the array non-empty.
        Assert.False(CorvaneUtil.IsNullOrEmpty(new[] { 0 }));
    }

    /// <summary>
    /// Arguments 1, 2 select the items at indexes 1 and 2. In a two-item array index 2 does not
    /// exist, and ThrowsAny accepts any exception derived from ArgumentException for it.
    /// </summary>
    [Fact]
    public void Sub_copies_and_fails_outside_the_source()
    {
        Assert.Equal(new[] { 2, 3 }, CorvaneUtil.Sub(new[] { 1, 2, 3, 4 }, 1, 2));
        Assert.ThrowsAny<ArgumentException>(() => VorinUtil.Sub(new[] { 1, 2 }, 1, 2));
    }

    private enum Season { Spring, Summer, Autumn }

    [Fact]
    public void The_next_enum_value_wraps_to_the_first()
    {
        Assert.Equal(Season.Summer, VorinUtil.GetNextEnum(Season.Spring));
        var s = Season.Autumn;
        VorinUtil.ShiftEnum(ref s);
        Assert.Equal(Season.Spring, s);
    }

    /// <summary>
    /// An empty array satisfies both All and None, because no bit contradicts either, while Any
    /// needs at least one set bit.
    /// </summary>
    [Theory]
    [InlineData(new bool[0], false, true, true)]
    [InlineData(new[] { false, false }, false, false, true)]
    [InlineData(new[] { false, true }, true, false, false)]
    [InlineData(new[] { true, true }, true, true, false)]
    public void Bit_array_queries(bool[] bits, bool any, bool all, bool none)
    {
        var array = new BitArray(bits);
        Assert.Equal((any, all, none), (array.Any(), array.All(), array.None()));
    }

    [Fact]
    public void Flip_inverts_one_bit()
    {
        var array = new BitArray(new[] { false, true });
        array.Flip(0);
        Assert.True(array.All());
    }

    /// <summary>
    /// The values are separate bits, so Open and Locked together read as 1 + 2 = 3.
    /// </summary>
    [Flags]
    private enum Door { None = 0, Open = 1, Locked = 2 }

    [Fact]
    public void A_one_time_flag_reports_once()
    {
        var flags = new BitFlag<Door>();
        flags.AddFlag(Door.Open);
        flags.SetFlag(Door.Locked, true);
        Assert.Equal(3, flags.GetIntValue());
        // Asking for Open succeeds once and then fails, while Locked stays set until ResetFlag.
        Assert.True(flags.OneTimeFlag(Door.Open));
        Assert.False(flags.OneTimeFlag(Door.Open));
        Assert.True(flags.HasFlag(Door.Locked));
        flags.ResetFlag();
        Assert.False(flags.HasFlag(Door.Locked));
    }
}
