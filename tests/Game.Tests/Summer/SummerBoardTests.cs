using Vellimo.Game.Tests.Rewards;

namespace Vellimo.Game.Tests.Summer;

/// <summary>
/// The summer board: draws land in the board's fixed order and end when it is spent; a draw is saved as it lands;
/// a draw with no slot for its number costs nothing; a skin is given and saved before its show; coin prizes wait
/// on their slot across restarts and each pays once.
/// </summary>
public sealed class SummerBoardTests : IDisposable
{
    const int Price = 50;
    readonly RewardWorld world = new();

    public SummerBoardTests()
    {
        // Enough skins for the board's hero 70 and wife 35.
        HeroData.Instance = TestAssets.Heroes(71, 36);
        world.Restart();
    }

    public void Dispose()
    {
        SummerBoard.Instance = null;
        world.Dispose();
    }

    PopupSummer Open()
    {
        world.Popups.Close<PopupGiftCodeComplete>();
        world.Popups.Close<PopupSummer>();
        Assert.True(world.Popups.ShowPopupSummer(null));
        world.Host.Step();
        return world.Popups.Get<PopupSummer>()!;
    }

    static SummerElement Slot(PopupSummer board, int id) => board.elements.Single(e => e.data!.id == id);

    static bool Shown(Component? part) => part.IsAlive() && part.gameObject.activeInHierarchy;

    /// <summary>Presses the draw button and steps until the draw has landed; the frames it took.</summary>
    int Draw(PopupSummer board)
    {
        Assert.True(Shown(board.btnRandomGift) && board.btnRandomGift!.interactable);
        board.OnRandomButtonPressed();
        Assert.True(board.Highlighting);
        int frames = 0;
        while (board.Highlighting && frames < 1000)
        {
            world.Host.Step();
            frames++;
        }
        return frames;
    }

    /// <summary>The slot of each draw number, 1 to 14, in the shipped board.</summary>
    static readonly int[] ShippedOrder = [1, 3, 2, 1, 3, 5, 4, 7, 1, 8, 2, 9, 3, 6];

    [Fact]
    public void Every_number_of_the_shipped_board_lands_on_one_slot()
    {
        var numbers = SummerBoard.Slots.SelectMany(s => s.indexReceive).Order();
        Assert.Equal(Enumerable.Range(1, 14), numbers);
        Assert.Equal(Enumerable.Range(1, 9), SummerBoard.Slots.Select(s => s.id));
    }

    [Fact]
    public void Fourteen_draws_land_in_the_fixed_order_then_the_board_is_spent()
    {
        Data.CurrentSummerTape = 14 * Price + 49;
        PopupSummer board = Open();
        var landed = new List<int>();
        var frames = new List<int>();
        for (int n = 1; n <= 14; n++)
        {
            int before = Data.GetCountRewardSummer();
            frames.Add(Draw(board));
            Assert.Equal(before + 1, Data.GetCountRewardSummer());
            landed.Add(board.elements.Single(e => e.IsSelected).data!.id);
            world.Host.StepSeconds(PopupSummer.SkinShowTime + 0.1f);
            world.Popups.Close<PopupGiftCodeComplete>();
        }

        Assert.Equal(ShippedOrder, landed);
        // Thirteen draws made: the last one lands right after its first highlight.
        Assert.InRange(frames[13], 1, 12);
        Assert.All(frames.Take(13), f => Assert.Equal(120, f));
        Assert.Equal(49, Data.CurrentSummerTape);
        Assert.All(board.elements, e => Assert.True(e.data!.Exhausted));
        Assert.False(Shown(board.btnRandomGift));
        Assert.True(Shown(board.txtCompletedAllReward));
        Assert.True(Data.GetAllGiftSummer);
        Assert.True(Data.FistTimeGetGiftSummer);

        // Spent whatever the tapes: the board opens without a draw.
        Data.CurrentSummerTape = 500;
        board = Open();
        Assert.False(Shown(board.btnRandomGift));
        board.OnRandomButtonPressed();
        Assert.False(board.Highlighting);
        Assert.Equal(500, Data.CurrentSummerTape);
    }

    [Theory]
    [InlineData(Price, true)]
    [InlineData(Price - 1, false)]
    public void The_draw_button_is_open_only_for_the_price(int tapes, bool open)
    {
        Data.CurrentSummerTape = tapes;
        PopupSummer board = Open();
        Assert.Equal(open, board.btnRandomGift!.interactable);
        Assert.Equal(open, board.drawShine!.activeInHierarchy);
        board.OnRandomButtonPressed();
        Assert.Equal(open, board.Highlighting);
    }

    static SummerBoard Gapped() => new()
    {
        slots = [new SummerCoinItem { id = 1, indexReceive = [1, 3], coinValue = 100 }],
    };

    [Fact]
    public void A_board_with_no_slot_for_the_next_number_sells_no_draw()
    {
        SummerBoard.Instance = Gapped();
        Data.CurrentSummerTape = 300;
        Data.SetCountRewardSummer(1);
        Data.SetCurrentSummerSegment(1, 1);
        PopupSummer board = Open();

        Assert.False(Shown(board.btnRandomGift));
        board.OnRandomButtonPressed();
        world.Host.Step(130);
        Assert.False(board.Highlighting);
        Assert.Equal((300, 1, 1), (Data.CurrentSummerTape, Data.GetCountRewardSummer(), Data.GetCurrentSummerSegment(1)));
    }

    [Fact]
    public void A_draw_whose_number_loses_its_slot_while_it_runs_takes_nothing_and_shows_nothing()
    {
        SummerBoard.Instance = Gapped();
        Data.CurrentSummerTape = 300;
        PopupSummer board = Open();
        board.OnRandomButtonPressed();
        world.Host.Step(10);
        // Meanwhile the progress moves on (a restore), so the number now drawn is one no slot holds.
        Data.SetCountRewardSummer(1);
        world.Host.Step(130);

        Assert.False(board.Highlighting);
        Assert.Equal((300, 1, 0), (Data.CurrentSummerTape, Data.GetCountRewardSummer(), Data.GetCurrentSummerSegment(1)));
        Assert.False(Data.GetSummerSegmentState(1, 1));
        Assert.False(world.Popups.IsShowing<PopupGiftCodeComplete>());
        Assert.True(Shown(board.btnClose));
    }

    [Fact]
    public void A_skin_draw_gives_and_saves_the_skin_before_its_show_and_shows_it_after()
    {
        Data.CurrentSummerTape = Price;
        Data.SetCountRewardSummer(1);
        Data.SetCurrentSummerSegment(1, 1);
        PopupSummer board = Open();
        Draw(board);

        // Landed on the three-stage hero: the first stage is the player's and worn, before any show has run.
        Assert.Equal(3, board.elements.Single(e => e.IsSelected).data!.id);
        Assert.False(world.Popups.IsShowing<PopupGiftCodeComplete>());
        Assert.True(Shown(board.imgBlock));
        world.Restart();
        Assert.True(world.HeroUnlocked(68));
        Assert.Equal(68, DataParam.currentHero);
        Assert.Equal((0, 2, 1), (Data.CurrentSummerTape, Data.GetCountRewardSummer(), Data.GetCurrentSummerSegment(3)));
        Assert.False(Data.GetSummerSegmentState(3, 1));

        world.Host.StepSeconds(PopupSummer.SkinShowTime + 0.1f);
        Assert.True(world.Popups.IsShowing<PopupGiftCodeComplete>());
        Assert.False(Shown(board.imgBlock));
        Assert.True(Shown(board.btnClose));
        Assert.False(world.HeroUnlocked(69));
    }

    [Fact]
    public void Coins_drawn_wait_on_their_slot_across_a_restart_and_each_draw_pays_once()
    {
        Data.CurrentSummerTape = 2 * Price;
        Utils.currentCoin = 1000;
        PopupSummer board = Open();
        Draw(board);
        world.Restart();
        Assert.Equal((Price, 1, 1), (Data.CurrentSummerTape, Data.GetCountRewardSummer(), Data.GetCurrentSummerSegment(1)));
        Assert.True(Data.GetSummerSegmentState(1, 1));

        // Draw 2 is the hero; draw 3 would be the other coin slot: move the order on so the next lands on slot 1 again.
        Data.SetCountRewardSummer(3);
        board = Open();
        Draw(board);
        world.Restart();
        Assert.True(Data.GetSummerSegmentState(1, 1) && Data.GetSummerSegmentState(1, 2));

        board = Open();
        SummerElement coins = Slot(board, 1);
        int value = ((SummerCoinItem)coins.data!).coinValue;
        Assert.True(Shown(coins.btnClaim));
        coins.Claim();
        // The claim is stored at once: the game closes with its coins still in the air.
        world.Restart();
        Assert.Equal(1000 + value, Utils.currentCoin);
        Assert.False(Data.GetSummerSegmentState(1, 1));
        Assert.True(Data.GetSummerSegmentState(1, 2));

        board = Open();
        coins = Slot(board, 1);
        Assert.True(Shown(coins.btnClaim));
        coins.Claim();
        Assert.False(Shown(coins.btnClaim));
        coins.Claim();
        world.Restart();
        Assert.Equal(1000 + 2 * value, Utils.currentCoin);
        Assert.False(Data.GetSummerSegmentState(1, 2));
        Assert.Equal("2/3", Slot(Open(), 1).txtNumberAvaiable!.text);
    }
}
