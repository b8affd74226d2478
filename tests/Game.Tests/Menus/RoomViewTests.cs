/*
 * Checks one room view at a time, instantiated from a template onto a canvas, along with the
 * dancing pet and the item codes. Room tests first set the saved items or the chosen pet and hero,
 * then call Initialized or UnlockItem, and step the engine's clock to watch the animations. The
 * saved items form one flat list with eight slots a room, so item i of room r is slot r * 8 + i.
 * The world scope is created for each test and disposed after it.
 */
namespace Vellimo.Game.Tests;

/// <summary>A room view: showing the owned items and the hero, and the unlock of a new item from the box to its place.</summary>
public sealed class RoomViewTests : IDisposable
{
    readonly GameWorld scope = new();
    readonly DataController data;
    Canvas? canvas;

    public RoomViewTests() => data = scope.StartController();

    public void Dispose() => scope.Dispose();

    BaseRoom Room(int index)
    {
        // The canvas is made at the first call and kept, so further rooms of the same test would
        // share it.
        canvas ??= SceneParts.Canvas("Rooms", 0, SceneParts.MainCamera(Palette.Sky));
        return EngineObject.Instantiate(RoomTemplates.Build(index).GetComponent<BaseRoom>()!, canvas.transform);
    }

    static bool[] Shown(GameObject?[] objects) => objects.Select(o => o is not null && o.activeSelf).ToArray();

    /// <summary>
    /// Room indexes 0 and 5 are the two cases whose views carry a light; index 2 stands for a room
    /// without one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(2)]
    public void Owned_items_show_in_place_and_the_rest_show_their_places_with_the_light_of_the_last(int roomIndex)
    {
        // Items 0, 3 and 7 of room 5 are slots 40, 43 and 47. Item 7 is the last of the eight, the
        // one the light belongs to.
        foreach (int i in new[] { 0, 3, 7 }) data.saveItems[roomIndex * 8 + i].unlock = true;
        BaseRoom room = Room(roomIndex);

        room.Initialized(isDance: false);

        Assert.Equal([true, false, false, true, false, false, false, true], Shown(room.itemUnlocked));
        Assert.Equal([false, true, true, false, true, true, true, false], Shown(room.itemLocks));
        Assert.Equal(1f, room.itemUnlocked[0]!.GetComponent<Image>()!.fillAmount);
        // The light is a field of the concrete room types, not of BaseRoom, hence the type tests.
        // A room of another type gives null, which the next check counts as not lit.
        GameObject? light = room is Room1 r1 ? r1.theLight : room is Room6 r6 ? r6.theLight : null;
        Assert.Equal(roomIndex is 0 or 5, light is { activeSelf: true });
        Assert.Equal("Idle", room.skeleton!.AnimationName);
        Assert.False(room.cutePet!.gameObject.activeSelf);
    }

    [Fact]
    public void The_wall_fills_in_over_two_seconds_and_its_detail_shows_at_the_end()
    {
        BaseRoom room = Room(0);
        room.Initialized(isDance: false);
        bool completed = false;
        // UnlockItem only brings up the box. Nothing is placed until its open button is clicked,
        // and the completion callback comes after the fill.
        room.UnlockItem(0, () => completed = true, null);
        Assert.True(room.openItem!.gameObject.activeSelf);
        room.openItem.btnOpen!.onClick.Invoke();
        Assert.True(scope.Host.RunUntil(() => room.itemUnlocked[0]!.activeSelf, 120));
        Image wall = room.itemUnlocked[0]!.GetComponent<Image>()!;
        Image detail = room.itemUnlocked[0]!.transform.GetChild(0).GetComponent<Image>()!;

        Assert.True(data.saveItems[0].unlock, "the item is stored the moment it is placed");
        Assert.True(room.itemLocks[0]!.activeSelf, "the old wall stays under the new one while it fills");
        // One second is half of the two-second fill, so the wall should stand near 0.5 while the
        // detail is still at 0. The further 1.1 seconds carry it just past the end.
        scope.Host.StepSeconds(1f);
        Assert.InRange(wall.fillAmount, 0.4f, 0.6f);
        Assert.Equal(0f, detail.fillAmount);
        scope.Host.StepSeconds(1.1f);
        Assert.Equal((1f, 1f), (wall.fillAmount, detail.fillAmount));
        Assert.False(room.btnContinue!.gameObject.activeSelf);
        // The continue button and the callback belong to the end of the whole sequence, which
        // comes later than the full wall; the button is still hidden just above.
        Assert.True(scope.Host.RunUntil(() => completed, 120));
        Assert.True(room.btnContinue.gameObject.activeSelf);
        Assert.Equal("IdleNice", room.skeleton!.AnimationName);
    }

    [Fact]
    public void Another_item_flies_to_its_place_and_pops_and_continue_hides_the_room()
    {
        BaseRoom room = Room(1);
        room.Initialized(isDance: true);
        bool effect = false;
        // The second callback is the one continue runs, so the flag must turn true after that
        // click. Item 4 of room 1 is saved in slot 12.
        room.UnlockItem(4, null, () => effect = true);
        room.openItem!.btnOpen!.onClick.Invoke();
        Assert.True(scope.Host.RunUntil(() => !room.openItem.gameObject.activeSelf, 60));
        GameObject item = room.itemUnlocked[4]!;
        Assert.True(item.activeSelf);
        Assert.False(room.itemLocks[4]!.activeSelf);
        Assert.True(room.effectUnlock!.activeSelf);
        // At 0.8 seconds the pop is still under way, so the scale differs from one; 2.5 seconds
        // later it has settled and the effect is off.
        scope.Host.StepSeconds(0.8f);
        Assert.NotEqual(Vector3.one, item.transform.localScale);
        scope.Host.StepSeconds(2.5f);
        Assert.False(room.effectUnlock.activeSelf);
        Assert.Equal(Vector3.one, item.transform.localScale);

        room.btnContinue!.onClick.Invoke();
        Assert.False(room.gameObject.activeSelf);
        Assert.True(effect);
        Assert.True(data.saveItems[1 * 8 + 4].unlock);
    }

    /// <summary>
    /// -1 and 8 lie just outside the valid indexes 0 to 7.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void An_item_outside_the_room_unlocks_nothing(int index)
    {
        BaseRoom room = Room(0);
        bool completed = false;
        room.UnlockItem(index, () => completed = true, null);
        // Four seconds are twice the length of the wall's fill, so an unlock that started by
        // mistake would have time to show itself.
        scope.Host.StepSeconds(4f);
        Assert.False(room.openItem!.gameObject.activeSelf);
        Assert.False(completed);
        Assert.DoesNotContain(data.saveItems, i => i.unlock);
    }

    /// <summary>
    /// A collected value of -1 means no chosen pet. Pet 2 with hero 0 shows cutePet alone, and hero
    /// 22 without a chosen pet shows the companion that comes with his skin.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false, false)]
    [InlineData(2, 0, true, false)]
    [InlineData(-1, 22, false, true)]
    public void The_hero_dances_with_the_pet_of_his_skin_and_the_pet_the_player_chose(int collected, int hero, bool cute, bool companion)
    {
        // Both tables are put in place before the room is initialized, because the pet and the
        // hero's skin are looked up in them by index.
        PetCollection.Instance = Resources.Load<PetCollection>("PetCollection");
        HeroData.Instance = Resources.Load<HeroData>("HeroData");
        (DataParam.currentPet, DataParam.petLevel, DataParam.currentHero) = (collected, 3, hero);
        BaseRoom room = Room(0);

        room.Initialized(isDance: true);

        Assert.Equal("Dance", room.skeleton!.AnimationName);
        Assert.Equal(cute, room.cutePet!.gameObject.activeSelf);
        Assert.Equal(companion, room.pet!.gameObject.activeSelf);
        if (cute)
        {
            Assert.Equal(PetCollection.GetSkeletonAsset(collected), room.cutePet.skeletonDataAsset!.name);
            // With petLevel at 3 the skeleton data must hold a skin named Level3, yet the skin
            // worn is a separate one called new_skin.
            Assert.NotNull(room.cutePet.Skeleton.Data.FindSkin("Level3"));
            Assert.Equal("new_skin", room.cutePet.Skeleton.Skin!.Name);
        }
        // The same room is initialized again without dancing, which must put away a pet left over
        // from the first call.
        room.Initialized(isDance: false);
        Assert.False(room.cutePet.gameObject.activeSelf);
    }

    [Fact]
    public void The_dancing_pet_backs_off_when_its_hero_turns_then_faces_the_same_way()
    {
        var hero = new GameObject("Hero").transform;
        var pet = new GameObject("Pet").AddComponent<PetFollowerDance>();
        pet.target = hero;
        // The turn waits for this half second. The first 0.3 seconds after the flip fall within
        // it, and the second 0.3 bring the total to 0.6, past it.
        pet.idleTime = 0.5f;
        scope.Host.Step(6);
        Assert.True(pet.transform.localPosition.x > 0f, "facing right it trots right");

        // A negative x scale mirrors the hero, and the pet reads its target's facing from that
        // sign.
        hero.localScale = new Vector3(-1f, 1f, 1f);
        float before = pet.transform.localPosition.x;
        scope.Host.StepSeconds(0.3f);
        Assert.True(pet.transform.localPosition.x < before, "a pending turn backs it off");
        Assert.True(pet.transform.localScale.x > 0f);
        scope.Host.StepSeconds(0.3f);
        Assert.True(pet.transform.localScale.x < 0f, "then it faces its hero's way");
    }

    /// <summary>
    /// From room 8 on, these cases follow (room - 1) * 8 + item: 7 * 8 + 8 is 64 and 11 * 8 + 8 is
    /// 96. Room1_1 would give 1 by that rule but has I5, so the codes cannot be computed from the
    /// position alone.
    /// </summary>
    [Theory]
    [InlineData(ERoomItem.Room1_1, "I5")]
    [InlineData(ERoomItem.Room8_8, "I64")]
    [InlineData(ERoomItem.Room9_1, "I65")]
    [InlineData(ERoomItem.Room12_8, "I96")]
    public void Room_items_carry_their_codes(ERoomItem item, string code) => Assert.Equal(code, RoomItemCodes.Change(item));

    [Fact]
    public void The_codes_name_each_item_once_and_a_value_past_the_rooms_fails()
    {
        // Twelve rooms of eight items make 96 codes, and two items sharing a code would lower the
        // distinct count. The cast value 96 has no code, and the exception must name the
        // parameter.
        Assert.Equal(96, Enum.GetValues<ERoomItem>().Select(RoomItemCodes.Change).Distinct().Count());
        Assert.Equal("item", Assert.Throws<ArgumentOutOfRangeException>(() => RoomItemCodes.Change((ERoomItem)96)).ParamName);
    }
}
