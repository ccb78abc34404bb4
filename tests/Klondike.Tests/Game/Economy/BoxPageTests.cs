/*
 * Drives the pages that present a treasure box's rewards, and the slot that holds a box, through
 * taps as a player would make them. Pay credits the rewards before a page opens, so the pages only
 * show them, and the tests check that claiming does not credit them again. OpenSingle and OpenAll
 * wire the page callbacks to write words into calls, whose order and number the tests then assert.
 * TapWhenReady and Finish carry a page from its first reachable button to its close, collecting on
 * the way the card draws that deck rewards open.
 */
using static Klondike.Game.Economy.PropType;

namespace Klondike.Tests.Game.Economy;

public sealed class BoxPageTests : IDisposable
{
    private const int WoodChest = 0, GoldChestOfAll = 12;

    private static readonly PropGet.SourceEnum Source = PropGet.SourceEnum.SourceTaskReward;

    /// <summary>
    /// The test framework builds a new instance for each case, so every case has its own game and
    /// an empty list of calls.
    /// </summary>
    private readonly GameSession game = GameSession.Start();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(WoodChest, Diamond, "treasure_box_scr")]
    [InlineData(-1, Hint, "hint_reward_scr")]
    [InlineData(WoodChest, DeckPkg, "treasure_box_scr")]
    public void A_single_reward_is_claimed_without_being_paid_again(int boxId, PropType type, string screen)
    {
        var view = OpenSingle(type, boxId).View;
        // Read after OpenSingle has paid, so an equal reading at the end means that the claim
        // added nothing.
        long[] paid = Holdings();
        Assert.Equal(type != DeckPkg, view.DoubleButton.Active);
        // The plain claim is held back at first, which is why the tap below has to wait for it.
        Assert.False(HeadlessHost.CanReach(view.SingleButton));

        TapWhenReady(view.SingleButton);
        Finish<TreasureBoxPage>();

        Assert.Equal(["closed"], calls);
        Assert.Equal(paid, Holdings());
        Assert.Equal(screen, game.Kit.Analytics.Named("btn_click")[^1]["source"]);
    }

    [Fact]
    public void Only_a_video_that_is_watched_out_multiplies_the_reward()
    {
        // Read before the box is paid. The label still shows this number when the page opens,
        // although the three undos are already held.
        long before = Held(Undo);
        var view = OpenSingle(Undo).View;
        Assert.Equal(($"{before}", "Claim x2"), (view.PropCount.Label.Text, view.DoubleButton.Label.Text));

        TapWhenReady(view.DoubleButton);
        game.AbandonVideo();
        // The abandoned video leaves just the three undos paid with the box, and the button has to
        // become reachable again for a second try.
        Assert.Equal(before + 3, Held(Undo));

        TapWhenReady(view.DoubleButton);
        game.WatchVideo();
        Finish<TreasureBoxPage>();

        // The watched video pays another three, so x2 makes six in all, and the label must have
        // counted up to the same total.
        Assert.Equal((before + 6, $"{before + 6}"), (Held(Undo), view.PropCount.Label.Text));
        Assert.Equal(["closed"], calls);
    }

    [Fact]
    public void The_callback_may_open_the_next_box()
    {
        // Both infos share one Result, so the reward is paid once though two boxes are shown. The
        // first box's callback opens the second, and both are claimed through the same view.
        var next = new TreasureBoxUIInfo { Result = Pay(WoodChest, Hint), Callback = () => calls.Add("second") };
        var view = game.Open<TreasureBoxPage>(next with { Callback = () => UIMgr.Inst.OpenPage(UIType.TreasureBox, next) }).View;
        TapWhenReady(view.SingleButton);
        TapWhenReady(view.SingleButton);
        Finish<TreasureBoxPage>();
        Assert.Equal(["second"], calls);
    }

    /// <summary>
    /// Any deck reward makes the expected calls "begin after", once even for two packs; without
    /// one, or with no rewards, the single call is "none".
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("none", Hint, Diamond)]
    [InlineData("none", Hint, Undo, MagicWand, Diamond, Hint, Undo, MagicWand)]
    [InlineData("begin after", Hint, Undo, Diamond, DeckOne, DeckPkg)]
    [InlineData("begin after", DeckOne, Hint)]
    [InlineData("begin after", Hint, DeckPkg, DeckPkg)]
    [InlineData("begin after", Diamond, DeckPkg)]
    public void A_box_of_all_rewards_always_closes_and_calls_back_once(string expected, params PropType[] types)
    {
        OpenAll(types);
        long[] paid = Holdings();
        // A box without rewards may leave no page to find, and then there is nothing to tap.
        if (game.Find<TreasureBoxAllRewardPage>() is { } page)
        {
            TapWhenReady(page.View.ContinueButton);
            // A second tap in the middle of the screen, right after the claim, must not bring a
            // second callback.
            game.Tap(Screen.Size / 2);
        }

        Finish<TreasureBoxAllRewardPage>();
        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(paid, Holdings());
    }

    [Fact]
    public void Diamonds_that_fly_to_the_victory_page_count_up_on_a_counter_that_hides_again()
    {
        // Stands in for the victory page's counter. It is registered under all three keys before
        // the page opens, so that the flight can find where to land and what to count.
        var counter = UIMgr.Inst.GetPfxRoot().Add(Look.Counter(Icons.Diamond).Hidden());
        UIMgr.Inst.AddTransform(UIGameDefine.ResultPropCount, counter);
        UIMgr.Inst.AddTransform(UIGameDefine.ResultPropIcon, counter.Icon);
        UIMgr.Inst.AddTransform(UIGameDefine.ResultPropNum, counter.Label);
        var result = Pay(GoldChestOfAll, Diamond, DeckOne);
        var page = game.Open<TreasureBoxAllRewardPage>(new TreasureBoxAllRewardInfo { Result = result, IsLocalAnim = true });
        TapWhenReady(page.View.ContinueButton);
        // The deck card's draw has to be collected along the way, so a plain wait for the counter
        // would not be enough.
        CollectDrawsUntil(() => counter.Active);
        // The three diamonds are already held, so the count has to start three below the balance
        // and end on it.
        Assert.Equal(Numbers.Grouped(Held(Diamond) - 3), counter.Label.Text);
        game.RunUntil(() => !counter.Active);
        Assert.Equal(Numbers.Grouped(Held(Diamond)), counter.Label.Text);
    }

    /// <summary>
    /// Closes the pages at two moments, just after opening and well into their animation.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    public void Pages_that_are_closed_from_outside_still_call_back_and_open_again(float seconds)
    {
        var single = OpenSingle(Hint);
        OpenAll(Hint, Hint);
        game.Run(seconds);
        single.Close();
        UIMgr.Inst.ClosePage(UIType.TreasureBoxAllReward);
        game.Run(3);
        // The order follows the two closes above, and the three seconds before it would expose a
        // late second callback.
        Assert.Equal(["closed", "none"], calls);

        OpenAll(Hint, Hint);
        var view = game.WaitFor<TreasureBoxAllRewardPage>().View;
        game.RunUntil(() => view.ContinueButton.Active);
        // Exactly two prizes are expected, so any left in the view by the interrupted opening
        // would fail here.
        Assert.Equal(["x3", "x6"], view.GetAll<TreasureBoxRewardPfx>().Select(prize => prize.Count.Text));
    }

    [Fact]
    public void Rewards_that_their_icons_do_not_explain_are_named_on_the_page_and_in_the_tip()
    {
        OpenAll(Hint, DeckPkg, DeckOne);
        var view = game.WaitFor<TreasureBoxAllRewardPage>().View;
        // The texts are read once the button is active, when the prizes have all appeared.
        game.RunUntil(() => view.ContinueButton.Active);
        Assert.Equal(["x3", "x10 Card Pack", "x1 Deck Card"], view.GetAll<TreasureBoxRewardPfx>().Select(Shown));

        var chest = UIMgr.Inst.GetPfxRoot().Add(new Node().Sized(100));
        ConfigIdCount[] rewards = [new(Diamond, 40), new(CardBack, 1), new(DeckPkg, 1)];
        UIMgr.Inst.ShowTip(new(BalloonTipContent.TreasureBoxAllRewardTip, rewards, TipTarget.Of(chest)));
        var tiles = game.WaitFor<BalloonTipPage>().View.GetAll<RewardTile>();
        Assert.Equal(["x40", "Card Back x1", "Card Pack x10"], tiles.Select(Shown));
    }

    [Fact]
    public void A_slot_explains_a_locked_box_opens_an_unlocked_one_and_gives_it_back_clean()
    {
        var slot = UIMgr.Inst.GetPfxRoot().Add(new BoxCollectionItem());
        slot.Enter(new(GoldChestOfAll, [new(Hint, 1)], BalloonTipHorizontalAlign.Center, BalloonTipVerticalAlign.Up, 5));
        var box = slot.Box!;
        // While locked, a tap on the box shows the tip with its rewards; the tip is closed so that
        // the later search finds only a new one.
        slot.UpdateItem(TreasureBoxState.Lock);
        game.Tap(box.Button);
        game.WaitFor<BalloonTipPage>().Close();
        game.WaitForClose<BalloonTipPage>();

        slot.UnlockBox(() => calls.Add("open"));
        // Starts the effects that Exit must clear away before the box is handed on.
        slot.ShowHitAnim();
        game.Tap(box.Button);
        Assert.Null(game.Find<BalloonTipPage>());

        slot.Exit();
        Assert.Empty(box.GetAll<PfxBehaviour>());
        // The same box comes back when asked for again, so whatever Exit left on it would reach
        // its next user.
        Assert.Same(box, CommonHandler.GetTreasureBox(GoldChestOfAll, slot)!.Apply());
        game.Tap(box.Button);
        // The tap on the returned box adds no second "open", which shows that the old callback is
        // gone.
        Assert.Equal(["open"], calls);
    }

    /// <summary>The texts that a player reads on a reward.</summary>
    private static string Shown(Node reward) =>
        string.Join(' ', reward.GetAll<LangText>().Where(text => text.IsShown && text.Text.Length > 0).Select(text => text.Text));

    private static long Held(PropType type) => PropDataManager.Inst.GetPropCount(type);

    /// <summary>
    /// Covers four props only; cards drawn from deck rewards do not show in it.
    /// </summary>
    private static long[] Holdings() => [Held(Hint), Held(Undo), Held(MagicWand), Held(Diamond)];

    /// <summary>
    /// Credits three of each type at once and keeps repeated types as separate rewards. Without
    /// types nothing is paid and the result is empty.
    /// </summary>
    private static TreasureBoxResult Pay(int boxId, params PropType[] types) =>
        types.Length == 0 ? new() : CommonHandler.PayTreasureBox(
            boxId, [.. types.Select(type => new ConfigIdCount(type, 3))], Source);

    /// <summary>
    /// The payment is made as the wood chest, and only the result's BoxId is replaced, so -1
    /// reaches the page without being paid as a box.
    /// </summary>
    private TreasureBoxPage OpenSingle(PropType type, int boxId = WoodChest) => game.Open<TreasureBoxPage>(new TreasureBoxUIInfo
    {
        Result = Pay(WoodChest, type) with { BoxId = boxId },
        AdPosition = "task_reward",
        PropSource = Source,
        HasRewardAd = true,
        Callback = () => calls.Add("closed"),
    });

    /// <summary>
    /// Returns no page, since an empty box may not leave one open; callers look for it themselves.
    /// </summary>
    private void OpenAll(params PropType[] types) => UIMgr.Inst.OpenPage(UIType.TreasureBoxAllReward, new TreasureBoxAllRewardInfo
    {
        Result = Pay(GoldChestOfAll, types),
        BeginDrawCardCallback = () => calls.Add("begin"),
        AfterDrawCardCallback = () => calls.Add("after"),
        NoDrawCardCallback = () => calls.Add("none"),
    });

    private void TapWhenReady(Button button)
    {
        game.RunUntil(() => HeadlessHost.CanReach(button));
        game.Tap(button);
    }

    /// <summary>Goes on until the last flight has landed.</summary>
    private void Finish<T>() where T : GamePage
    {
        // Waiting for the page alone would stall on a draw page that needs a tap, so draws are
        // collected until it is gone.
        CollectDrawsUntil(() => game.Find<T>() is null);
        game.Run(3);
    }

    /// <summary>Collects each draw page that a deck reward opens, as a player would, until the condition holds.</summary>
    private void CollectDrawsUntil(Func<bool> isDone)
    {
        while (true)
        {
            game.RunUntil(() => isDone() || ReadyCollectButton() is not null);
            // The condition is tested before the button, so a draw page that is ready at the same
            // moment is left untouched.
            if (isDone())
            {
                return;
            }

            game.Tap(ReadyCollectButton()!);
        }
    }

    /// <summary>
    /// Looks at the single draw first and the ten-card draw only if that is absent. A button that
    /// is disabled or covered counts as none, so the caller goes on waiting.
    /// </summary>
    private Button? ReadyCollectButton() =>
        (game.Find<DeckDrawOnePage>()?.View.CollectBtn ?? game.Find<DeckDrawTenPage>()?.View.CollectBtn) is { Interactable: true } button
        && HeadlessHost.CanReach(button) ? button : null;
}
