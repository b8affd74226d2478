/*
 * Drives the lucky wheel's popup through free and video spins and checks prizes, buttons, the
 * stored time and the physics of the pointer. Tests usually narrow the odds to one slot, press a
 * button, run the host until the wheel has landed, then read the game data. The free spin depends
 * on the stored start time and the pinned clock, so those are set before the popup opens. Tests of
 * saved state restart the world and look again. Random draws are made repeatable by setting the
 * seed just before them.
 */
using Vellimo.Game.Tests.LevelEnd;
using Vellimo.Game.Tests.Services;
using Random = Vellimo.Engine.Random;

namespace Vellimo.Game.Tests.Rewards;

/// <summary>
/// The lucky wheel: the free spin every ten minutes and what a restart or a damaged time makes of it, the
/// draw when the skin slots are switched off, the video spin, and the pegs that strike the pointer on the
/// way to the drawn slot.
/// </summary>
public sealed class LuckySpinTests : IDisposable
{
    /// <summary>
    /// The moment the clock is pinned to; stored times and offsets in the tests are counted from
    /// it.
    /// </summary>
    static readonly DateTime Noon = new(2026, 12, 24, 12, 0, 0, DateTimeKind.Local);

    readonly RewardWorld world = new();

    public LuckySpinTests() => world.SetClock(Noon);

    public void Dispose() => world.Dispose();

    LuckySpinPopup Open()
    {
        world.Popups.Close<LuckySpinPopup>();
        Assert.True(world.Popups.ShowLuckySpinPopup(null, null));
        // One frame runs before the popup is read, so the tests see it after its first update.
        world.Host.Step();
        return world.Popups.Get<LuckySpinPopup>()!;
    }

    /// <summary>
    /// Both buttons are checked because there is a third state: during a spin neither is shown, and
    /// that must count as neither free nor video.
    /// </summary>
    static bool FreeShown(LuckySpinPopup p) => p.SpinNowBtn!.gameObject.activeSelf && !p.SpinByAds!.gameObject.activeSelf;

    static bool VideoShown(LuckySpinPopup p) => !p.SpinNowBtn!.gameObject.activeSelf && p.SpinByAds!.gameObject.activeSelf;

    /// <summary>Every slot gives nothing but the one at <paramref name="slot"/>.</summary>
    static void Only(LuckySpinPopup p, int slot)
    {
        // Ranges include both ends, so 0 to 99 covers all hundred numbers and the draw can only
        // fall on the chosen slot.
        for (int i = 0; i < p.LuckySpinItems.Count; i++) p.LuckySpinItems[i].ProbabilityRange = i == slot ? new Vector2(0f, 99f) : LuckySpinItem.Never;
    }

    /// <summary>Steps until the spin has landed and its prize has arrived.</summary>
    void Land(LuckySpinPopup p)
    {
        // Two seconds more than the spin itself leave time for the prize to arrive. The overlay
        // being off shows that the popup has finished.
        world.Host.StepSeconds(LuckySpinPopup.SpinSeconds + 2f);
        Assert.False(p.Overlay!.activeSelf);
    }

    void OwnEverySkinTheWheelGives()
    {
        // Unlocks what the wheel could still give and saves it, which leaves the skin slots with
        // nothing to pay.
        foreach (int skin in HeroData.HeroCanCollect().Keys) RewardSave.UnlockHero(skin);
        DataController.instance!.SaveData();
    }

    public static TheoryData<int, bool, string> SinceFreeSpin => new()
    {
        { 1, false, "09:59" },
        { 599, false, "00:01" },
        { 600, true, "" },
        { 3600, true, "" },
        // A clock set back waits the full interval from now, no longer.
        { -3600, false, "10:00" },
    };

    /// <summary>
    /// The interval is 600 seconds: after 1 second the countdown reads 09:59, after 599 it reads
    /// 00:01, and at exactly 600 the spin is free.
    /// </summary>
    [Theory, MemberData(nameof(SinceFreeSpin))]
    public void A_free_spin_is_stored_with_its_year_and_read_back_after_a_restart(int seconds, bool free, string countdown)
    {
        LuckySpinPopup p = Open();
        Assert.True(FreeShown(p));
        Only(p, 0);
        int coins = Utils.currentCoin;
        p.OnClickSpinNow();
        // Both buttons are hidden while the wheel turns, so a second spin can't be started from
        // them.
        Assert.False(p.SpinNowBtn!.gameObject.activeSelf || p.SpinByAds!.gameObject.activeSelf);
        Land(p);
        Assert.Equal(coins + p.LuckySpinItems[0].Value, Utils.currentCoin);
        Assert.Equal("2026-12-24T12:00:00", PlayerPrefs.GetString(LuckySpinDatas.LUCKY_SPIN_TIME_START_KEY));
        Assert.True(VideoShown(p));

        // The clock moves before the restart, so the reopened popup compares the stored time with
        // the new one.
        world.SetClock(Noon.AddSeconds(seconds));
        world.Restart();
        Assert.Equal(coins + p.LuckySpinItems[0].Value, Utils.currentCoin);
        p = Open();
        Assert.Equal(free, FreeShown(p));
        Assert.Equal(!free, VideoShown(p));
        if (!free) Assert.Equal(countdown, p.CountdownText!.text);
        // The menu works out the free spin by itself from the stored time, and it must agree with
        // the popup.
        Assert.Equal(free, MenuController.FreeSpinAvailable(LuckySpinDatas.LuckySpinTimeStart, world.Now));
    }

    [Fact]
    public void The_countdown_gives_the_free_spin_back_when_it_runs_out()
    {
        // 597 of the 600 seconds have passed, so the countdown opens at three seconds.
        LuckySpinDatas.MarkFreeSpin(Noon.AddSeconds(-597));
        LuckySpinPopup p = Open();
        Assert.Equal("00:03", p.CountdownText!.text);
        // Slightly over a second, so that rounding in the frame times can't leave the countdown
        // one tick short.
        world.Host.StepSeconds(1.05f);
        Assert.Equal("00:02", p.CountdownText.text);
        world.Host.StepSeconds(3f);
        Assert.True(FreeShown(p));
    }

    [Theory]
    [InlineData("not a time")]
    [InlineData("24/12/2026 12:00:00")]
    [InlineData("12/24/2026 11:58:00 AM")]
    [InlineData("2026-13-45T99:00:00")]
    [InlineData("")]
    public void A_stored_time_that_cannot_be_read_offers_the_free_spin(string stored)
    {
        // Some of these texts name a real moment in another format, one of them just two minutes
        // ago. They must count as unreadable too, or the free spin would be withheld.
        LuckySpinDatas.LuckySpinTimeStart = stored;
        LuckySpinPopup p = Open();
        Assert.True(FreeShown(p));
        Only(p, 0);
        p.OnClickSpinNow();
        Land(p);
        // The spin replaces the unreadable text with a proper time, so the normal wait begins from
        // here.
        Assert.Equal("2026-12-24T12:00:00", LuckySpinDatas.LuckySpinTimeStart);
        Assert.True(VideoShown(p));
    }

    [Fact]
    public void With_every_skin_owned_a_draw_in_a_skin_slot_falls_on_the_other_slots_by_their_odds()
    {
        OwnEverySkinTheWheelGives();
        LuckySpinPopup p = Open();
        p.OnSpin(null);
        Land(p);
        // The skin slots are out of the draw once there is no skin left to win.
        Assert.All(p.LuckySpinItems.Where(i => i.LuckySpinType == LuckySpinType.Skin), i => Assert.Equal(LuckySpinItem.Never, i.ProbabilityRange));

        var drawn = new int[p.LuckySpinItems.Count];
        // A fixed seed gives the same 4000 draws in each run, so the tolerance below can't fail by
        // chance.
        Random.InitState(7);
        for (int n = 0; n < 4000; n++) drawn[p.Draw()]++;
        for (int i = 0; i < drawn.Length; i++)
        {
            LuckySpinItem slot = p.LuckySpinItems[i];
            if (slot.LuckySpinType == LuckySpinType.Skin)
            {
                Assert.Equal(0, drawn[i]);
                continue;
            }
            // Each remaining slot keeps its share of the numbers still held (95 of 100).
            float share = (slot.ProbabilityRange.y - slot.ProbabilityRange.x + 1f) / 95f;
            // A slot holding 19 of the 95 remaining numbers should take 19 / 95 = 0.2 of the
            // draws, and 0.17 to 0.23 is accepted.
            Assert.InRange(drawn[i] / 4000f, share - 0.03f, share + 0.03f);
        }
    }

    [Theory]
    [InlineData(LuckySpinType.Coin)]
    [InlineData(LuckySpinType.Socks)]
    [InlineData(LuckySpinType.Skin)]
    public void Each_kind_of_slot_gives_exactly_its_prize_and_saves_it(LuckySpinType kind)
    {
        LuckySpinPopup p = Open();
        // The first slot of the kind is enough, since the odds are then narrowed to it.
        int slot = p.LuckySpinItems.FindIndex(i => i.LuckySpinType == kind);
        LuckySpinItem item = p.LuckySpinItems[slot];
        Only(p, slot);
        (int coins, int socks, int collectable) = (Utils.currentCoin, Data.CurrentXmasSocks, HeroData.HeroCanCollect().Count);

        p.OnClickSpinNow();
        Land(p);
        world.Restart();

        // Coins, socks and skins are all checked for each kind, so a slot that pays its own prize
        // and another one as well fails.
        Assert.Equal(coins + (kind == LuckySpinType.Coin ? item.Value : 0), Utils.currentCoin);
        Assert.Equal(socks + (kind == LuckySpinType.Socks ? item.Value : 0), Data.CurrentXmasSocks);
        // A won skin leaves the list of those still to collect, which shortens it by exactly one.
        Assert.Equal(collectable - (kind == LuckySpinType.Skin ? 1 : 0), HeroData.HeroCanCollect().Count);
        if (kind == LuckySpinType.Skin) Assert.True(world.HeroUnlocked(DataParam.currentHero));
        Assert.Equal(AmountText.Of(Utils.currentCoin), p.txtCoin!.text);
        Assert.Equal(AmountText.Of(Data.CurrentXmasSocks), p.txtSocks!.text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_spin_turns_the_wheel_only_when_the_video_rewards_and_keeps_the_free_spin_time(bool earned)
    {
        // Five minutes is half the wait, so the popup offers the video and not the free spin.
        LuckySpinDatas.MarkFreeSpin(Noon.AddMinutes(-5));
        string stored = LuckySpinDatas.LuckySpinTimeStart;
        FakeAdUnit video = world.Services.RewardedVideoReady();
        LuckySpinPopup p = Open();
        Assert.True(VideoShown(p));
        Only(p, 0);
        int coins = Utils.currentCoin;

        p.OnClickFree();
        Assert.False(p.SpinNowBtn!.gameObject.activeSelf || p.SpinByAds!.gameObject.activeSelf);
        // Closing without earning stands for a player who leaves the video early: no coins, but
        // the buttons must come back all the same.
        if (earned) FakeAdUnitExtensions.EarnAndClose(video);
        else video.Close();
        world.Host.Step();
        Land(p);

        Assert.Equal(coins + (earned ? p.LuckySpinItems[0].Value : 0), Utils.currentCoin);
        // Only a free spin may write the time. A video spin that did so would push the next free
        // one further away.
        Assert.Equal(stored, LuckySpinDatas.LuckySpinTimeStart);
        Assert.True(VideoShown(p));
        Assert.False(Utils.pauseUpdateFetchIcon);
    }

    [Fact]
    public void A_video_spin_with_no_advert_to_ask_gives_the_buttons_back()
    {
        LuckySpinDatas.MarkFreeSpin(Noon.AddMinutes(-5));
        LuckySpinPopup p = Open();
        p.OnClickFree();
        // No video was made ready, and the button is back without a single frame being run, so the
        // refusal is handled within the press.
        Assert.True(VideoShown(p));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_pegs_strike_the_pointer_and_it_comes_to_rest_on_the_drawn_slot(int seed)
    {
        LuckySpinPopup p = Open();
        Random.InitState(seed);
        int drawn = p.Draw();
        // The first draw has used up random numbers. Setting the same seed again makes the spin
        // draw the same slot, so the test knows in advance where the wheel must stop.
        Random.InitState(seed);
        p.OnSpin(null);
        float widest = 0f;
        for (float t = 0f; t < LuckySpinPopup.SpinSeconds + 1.5f; t += 1f / 60f)
        {
            world.Host.Step();
            // The angle is measured from zero in either direction, so 350 degrees counts as a
            // swing of 10 and not of 350.
            widest = Mathf.Max(widest, Mathf.Abs(Mathf.DeltaAngle(0f, p.Pointer!.localEulerAngles.z)));
        }
        LuckySpinRig rig = p.Rig!;

        // A swing of at least 10 degrees proves that the pegs really struck; the extra degree at
        // the top allows for the joint giving a little at its limit.
        Assert.InRange(widest, 10f, LuckySpinRig.SwingLimit + 1f);
        Assert.InRange(Mathf.Abs(Mathf.DeltaAngle(0f, rig.pointer!.rotation)), 0f, 3f);
        // The tip lies below the pointer's pivot, in pixels turned into physics units. Subtracting
        // the wheel's centre gives the direction from which the slot is read.
        Vector3 tip = rig.pointer.transform.TransformPoint(new Vector3(0f, -LuckySpinRig.TipDistance / LuckySpinRig.PixelsPerUnit, 0f)) - rig.wheel!.transform.position;
        float pointed = Mathf.Atan2(tip.y, tip.x) * Mathf.Rad2Deg;
        // Slot 0 is centred at 67.5 degrees on an unturned wheel and each next slot lies one slot
        // width further clockwise. Single fails if the tip is within half a width of no slot or of
        // two, such as exactly on a border.
        int under = Enumerable.Range(0, p.LuckySpinItems.Count)
            .Single(i => Mathf.Abs(Mathf.DeltaAngle(67.5f - LuckySpinPopup.SlotDegrees * i + rig.wheel.rotation, pointed)) < LuckySpinPopup.SlotDegrees / 2f);
        Assert.Equal(drawn, under);
        // The wheel on the screen stands where the physics wheel does.
        Assert.InRange(Mathf.Abs(Mathf.DeltaAngle(p.Spin!.localEulerAngles.z, rig.wheel.rotation)), 0f, 0.01f);
    }
}
