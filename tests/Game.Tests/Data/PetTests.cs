/*
 * Exercises the shard counts held by PetDataController and the weighted draw in PetCollection that
 * depends on them. The draw looks for the first unfinished egg, applies that pet's limits and then
 * picks by weight, so most tests first fill some eggs and then look at which ids come out. The pet
 * table and the random generator are static: tests replace them, and Dispose restores the
 * generator while the scope clears the table. A test that enlarges the table must reload the egg
 * records before adding shards to the new pets.
 */
namespace Vellimo.Game.Tests;

/// <summary>
/// The pets' eggs and the egg-shard draw, over a test table of six pets (ids 0 to 5, three shards to
/// hatch, weights 10, 20, …, 60) unless a test adds more.
/// </summary>
public sealed class PetTests : IDisposable
{
    readonly GameDataScope scope = new();
    /// <summary>
    /// Read before any test can replace the generator, so that Dispose can put the shared one back.
    /// </summary>
    readonly System.Random shared = PetCollection.Rnd;
    readonly PetDataController eggs;

    public PetTests() => eggs = scope.StartController().petDataController!;

    public void Dispose()
    {
        PetCollection.Rnd = shared;
        scope.Dispose();
    }

    /// <summary>
    /// Looks the instance up on each use, because some tests replace the table.
    /// </summary>
    static PetCollection Table => PetCollection.Instance!;

    /// <summary>
    /// Adds just what is missing: an egg with 1 of its 3 shards gets 2 more, and a full one gets 0.
    /// </summary>
    void Fill(params int[] ids)
    {
        foreach (int id in ids) eggs.AddEggShard(id, PetCollection.GetNumberShardNeedToBreak(id) - eggs.CurrentNumberShard(id));
    }

    /// <summary>How often each id comes out of 3000 draws.</summary>
    Dictionary<int, int> Draws()
    {
        // A fixed seed makes the counts repeatable. An id that is not drawn has no entry in the
        // result, which is why tests compare the keys.
        PetCollection.Rnd = new System.Random(7);
        return Enumerable.Range(0, 3000).Select(_ => PetCollection.PickRandomEggShard())
            .GroupBy(id => id).ToDictionary(g => g.Key, g => g.Count());
    }

    [Fact]
    public void Queries_on_an_id_no_record_holds_give_zero_and_changes_to_it_do_nothing()
    {
        eggs.AddEggShard(9, 5);
        eggs.UnlockPet(9);
        eggs.SetLevelAndSegement(9, 4, 4);

        Assert.Equal((0, 0, 0, false, false), (eggs.CurrentNumberShard(9), eggs.GetLevel(9), eggs.GetSegment(9), eggs.IsUnlocked(9), eggs.IsAvaiableClaim(9)));
        Assert.Equal((0, 0), eggs.GetLevelAndSegement(9));
        Assert.Equal(6, eggs.saveEggShards.Count);
        Assert.All(eggs.saveEggShards, e => Assert.Equal((0, false, 1), (e.number, e.unlocked, e.level)));
    }

    [Fact]
    public void An_egg_with_its_shards_raises_the_badge_until_it_hatches()
    {
        eggs.AddEggShard(2, 2);
        Assert.False(eggs.HasNotification());
        eggs.AddEggShard(2, 1);
        Assert.True(eggs.IsAvaiableClaim(2));
        Assert.True(eggs.HasNotification());
        eggs.UnlockPet(2);
        Assert.False(eggs.HasNotification());
        // Still true after hatching, because this query goes by the shards; HasNotification also
        // takes the unlock into account.
        Assert.True(eggs.IsAvaiableClaim(2));
    }

    [Fact]
    public void The_draw_goes_to_the_first_unfinished_egg_and_the_others_by_their_own_weights()
    {
        var draws = Draws();
        // Total weight 210: pet k weighs 10 (k + 1).
        Assert.Equal(Enumerable.Range(0, 6), draws.Keys.Order());
        // Integer arithmetic gives 857 expected draws for pet 5, accepted from 737 to 977. For pet
        // 0 it gives 142, accepted from 82 to 202.
        Assert.InRange(draws[5], 3000 * 60 / 210 - 120, 3000 * 60 / 210 + 120);
        Assert.InRange(draws[0], 3000 * 10 / 210 - 60, 3000 * 10 / 210 + 60);
    }

    [Fact]
    public void A_pet_at_its_cap_for_the_target_leaves_the_draw_and_hands_its_weight_to_the_target()
    {
        Fill(0, 1);
        // Eggs 0 and 1 are full, so pet 2 is the target and its limits apply. They are indexed by
        // pet id, and -1 sets no limit: pet 0 may hold 3 and pet 4 may hold 1, and both are
        // reached.
        Table.infos[2] = Table.infos[2] with { maximumNumberCollects = [3, -1, -1, -1, 1, -1] };
        eggs.AddEggShard(4, 1);
        var candidates = Table.infos.Skip(2).ToList();

        var (rate, target) = PetCollection.CheckMaximum(candidates);

        // Pet 2's own 30 plus 10 from pet 0 and 50 from pet 4. Pet 1 is full but has no limit
        // here, so its 20 is not added.
        Assert.Equal((2, 30 + 10 + 50), (target, rate));
        // CheckMaximum removes pet 4 from the list it was given, so callers must expect their list
        // to change.
        Assert.Equal(new[] { 2, 3, 5 }, candidates.Select(c => c.id));
    }

    [Fact]
    public void A_target_at_its_own_cap_leaves_the_draw_too()
    {
        // Pet 0 may hold 2 shards while it is itself the target, although hatching needs 3. It
        // stays unfinished and still leaves the draw.
        Table.infos[0] = Table.infos[0] with { maximumNumberCollects = [2, -1, -1, -1, -1, -1] };
        eggs.AddEggShard(0, 2);

        var draws = Draws();

        Assert.False(draws.ContainsKey(0));
        Assert.Equal(Enumerable.Range(1, 5), draws.Keys.Order());
    }

    [Fact]
    public void With_the_chain_full_pet_5_and_the_late_pets_draw_by_their_own_weights()
    {
        PetCollection.Instance = TestAssets.Pets(count: 8);
        // Loads the records again for the larger table, so that pets 6 and 7 have one to hold
        // their shards.
        eggs.LoadDataEggShard();
        Fill(0, 1, 2, 3, 4);

        Assert.Equal((60, 5), PetCollection.CheckMaximum([]));
        // Pet 5 alone among the first six: the late pets 6 and 7 join it.
        Assert.Equal(new[] { 5, 6, 7 }, Draws().Keys.Order());
    }

    [Fact]
    public void Late_pets_wait_while_more_than_pet_5_is_unfinished()
    {
        PetCollection.Instance = TestAssets.Pets(count: 8);
        eggs.LoadDataEggShard();
        Fill(0, 1, 2);

        // Pets 3 and 4 are still unfinished beside pet 5, so 6 and 7 stay out.
        Assert.Equal(new[] { 3, 4, 5 }, Draws().Keys.Order());
    }

    [Fact]
    public void With_the_first_six_full_only_the_late_pets_are_drawn_and_with_all_full_none()
    {
        PetCollection.Instance = TestAssets.Pets(count: 8);
        eggs.LoadDataEggShard();
        Fill(0, 1, 2, 3, 4, 5);
        Assert.Equal(new[] { 6, 7 }, Draws().Keys.Order());

        Fill(6, 7);
        // A result of -1 means there is nothing left to draw, so it must not be used as a pet id.
        Assert.Equal(-1, PetCollection.PickRandomEggShard());
    }

    /// <summary>
    /// In the test table the cost with second argument 3 is 100 × level + 3. Levels 0 and 5 lie
    /// just outside the paid range on either side.
    /// </summary>
    [Fact]
    public void Upgrade_costs_follow_the_level_and_cost_5000_outside_the_four_paid_levels()
    {
        Assert.Equal(new[] { 103, 203, 303, 403 }, Enumerable.Range(1, 4).Select(level => PetCollection.GetCostUpgrade(level, 3)));
        Assert.Equal(5000, PetCollection.GetCostUpgrade(0, 3));
        Assert.Equal(5000, PetCollection.GetCostUpgrade(5, 3));
    }

    /// <summary>
    /// The table holds skeletons 0 to 5, and larger indices are held at 5.
    /// </summary>
    [Theory]
    [InlineData(0, "Pet0")]
    [InlineData(5, "Pet5")]
    [InlineData(6, "Pet5")]
    [InlineData(40, "Pet5")]
    public void A_skeleton_past_the_table_is_the_last_one(int index, string skeleton) =>
        Assert.Equal(skeleton, PetCollection.GetSkeletonAsset(index));

    [Fact]
    public void The_hatch_need_comes_from_the_first_entry_with_the_id()
    {
        // The with expression makes a changed copy, so the first entry with id 1 keeps its need of
        // 3 and the later 99 is ignored. An unknown id needs 0.
        Table.infos.Add(Table.infos[1] with { numberShardBreak = 99 });
        Assert.Equal(3, PetCollection.GetNumberShardNeedToBreak(1));
        Assert.Equal(0, PetCollection.GetNumberShardNeedToBreak(42));
    }
}
