/*
 * Fills the home screen from the data managers, sends its buttons to the game modes and other
 * pages, and keeps the card fans clear of a save warning. Prepare and Clear form a pair: widgets
 * and items that Prepare applies or enters are released in Clear. AddEvent ties messages to the
 * same Show methods that Prepare calls, so a change while the page is open redraws only its own
 * part. MakeRoomForWarning runs when the page opens, when the warning changes and when the page
 * closes, with fansMoved carrying its state between calls.
 */
using Klondike.Game.Core.Saving;
using static Klondike.Game.Analytics.Catalogue.BtnClick.BtnNameEnum;
using static Klondike.Game.Rules.CardValue;

namespace Klondike.Game.Home;

/// <summary>The central screen between deals. Everything on it is read anew at each opening.</summary>
public sealed class BaseHomePage : BaseHomeView<HomeUI, UiInfo>
{
    /// <summary>
    /// Names this page in analytics, and goes as the source to several of the pages opened from
    /// here.
    /// </summary>
    protected override string ScreenName => "homepage_scr";

    // A royal flush in spades: a hand that any player knows, each card of it in the deck's own print.
    private static readonly CardValue[] DeckSamples = [Ten, Jack, Queen, King, One];

    /// <summary>
    /// The order matters: CardFan leaves the last card that has a face uncovered, here the ace of
    /// hearts, and lays covers over the ones before it.
    /// </summary>
    private static readonly (CardStyle Suit, CardValue Value)[] PreviewHand =
        [(CardStyle.Club, One), (CardStyle.Diamond, King), (CardStyle.Spade, Queen), (CardStyle.Heart, One)];

    // How far the fans step down under a save warning at the most, and the band of sky that they keep under it.
    private const float WarningStep = 52, WarningClearance = 84;

    /// <summary>
    /// The place and scale of each fan before MakeRoomForWarning moved it; empty while none is
    /// displaced.
    /// </summary>
    private readonly List<(CardFan Fan, Vector2 Place, Vector2 Scale)> fansMoved = [];
    private readonly ModeLauncher modes = new(HomeType.Home.SourceName, HomeType.Home.SourceName);

    public override HomeType HomeType => HomeType.Home;

    protected override void Init()
    {
        IsShowAnim = false;
        // The desk is laid when ClassicTalviTestV4 is not 0 or IsClassicTestByPlan is true,
        // provided that GetGreenDesk returns one.
        if (AbTestMgr.Inst is not { ClassicTalviTestV4: 0, IsClassicTestByPlan: false } && DeskHandler.GetGreenDesk() is { } desk)
        {
            View.LayDesk(desk);
        }

        UIMgr.Inst.AddTransform(UIGameDefine.HomeDiamondLabel, View.DiamondLabel.Node);
        UIMgr.Inst.AddTransform(UIGameDefine.HomeNewGame, View.ButtonNewGame);
        UIMgr.Inst.AddTransform(UIGameDefine.HomeEventSign, View.EventPreviewBtn);
        UIMgr.Inst.AddTransform(UIGameDefine.HomeJourneyButton, View.ButtonNewJourney);
        UIMgr.Inst.AddTransform(UIGameDefine.HomeDcButton, View.ButtonNewDc);
        UIMgr.Inst.AddTransform(UIGameDefine.HomeBattleButton, View.ButtonNewBattle);
    }

    protected override void Prepare(object?[] args)
    {
        // Has to come first, since it sets the Arg that ReportShown reads below.
        base.Prepare(args);
        foreach (var widget in View.Widgets)
        {
            widget.Apply();
        }

        ShowMiddle();
        View.Entry.Clear();
        View.RedDotItem.Enter();
        View.DiamondLabel.Enter(canClick: true, needRedDot: true);
        ReportShown(Arg);
        ShowDiamonds();
        var journey = JourneyDataManager.Inst;
        View.NormalJourneyLevelDecorate.Apply(journey.Level, journey.GetHardLevel(journey.Level));
        ShowChallenge();
        // Set before the rebuild that follows, so that a rebuild depending on which buttons are
        // active sees this opening's value.
        View.ButtonNewBattle.Active = BattleDataMgr.Inst.IsOpen;
        View.ButtonAnim.Rebuild();
        ShowHead();
        ShowDailyReward();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.ButtonNewGame, modes.PlayClassic);
        OnClick(View.ButtonNewJourney, modes.PlayJourney);
        OnClick(View.ButtonNewDc, modes.PlayDailyChallenge);
        OnClick(View.ButtonNewBattle, modes.PlayBattle);
        OnTutorTap(TutorDefine.NewGameButton, View.ButtonNewGame, modes.PlayClassic);
        OnTutorTap(TutorDefine.NewBattleButton, View.ButtonNewBattle, modes.PlayBattle);
        UntilClosed(() => TutorMgr.Inst.Close(TutorType.NewBattleGuide));
        OnClick(View.Setting, () => Open(BtnNameOptionsBtn, UIType.Settings, new UiInfo { Source = ScreenName }));
        OnClick(View.Statistics, () => Open(BtnNameProfileBtn, UIType.Statistics));
        OnClick(View.DailyReward, () => Open(BtnNameDailyRewardIcon, UIType.DailyReward, new DailyRewardInfo(ScreenName)));
        OnClick(View.EventPreviewBtn, OpenEventPreview);
        View.DiamondLabel.AddClickHandler(OpenStore);
        UntilClosed(View.DiamondLabel.RemoveAllClickHandler);
        Listen<PropUpdateInfo>(MessageCmd.PropUpdate, OnPropUpdate);
        Listen(MessageCmd.OnRandomChallengeTurnOn, ShowChallenge);
        Listen(MessageCmd.OnPlayerHeadChange, ShowHead);
        Listen(MessageCmd.OnDailyRewardOpen, ShowDailyReward);
        Listen(MessageCmd.OnDailyRewardOpenBoxCountChange, ShowDailyReward);
        SaveWarning.Covering += MakeRoomForWarning;
        // A warning may already be up when the page opens, so the handler is also called at once
        // with what is shown.
        MakeRoomForWarning(SaveWarning.Shown);
        UntilClosed(() =>
        {
            // Unsubscribing ends the calls from the warning; the null then puts the fans back, so
            // the next opening measures them from their own places.
            SaveWarning.Covering -= MakeRoomForWarning;
            MakeRoomForWarning(null);
        });
    }

    // A short screen leaves little sky between the top bar and the fans of cards, so while a save warning stands there the
    // fans step down, enough for a band of sky to show between them and the warning. They step no further than a band's
    // depth, since lower the front ace meets the events sign's gift, and shrink about where their cards meet for the rest.
    private void MakeRoomForWarning(Rect? warning)
    {
        View.KeepSkyUnder(warning);
        // Every call starts from the original places, so that repeated reports do not add up their
        // steps.
        foreach (var (fan, place, scale) in fansMoved)
        {
            (fan.LocalPosition, fan.Scale) = (place, scale);
        }

        fansMoved.Clear();
        if (warning is not { } strip)
        {
            return;
        }

        var fans = View.GetAll<CardFan>().Where(fan => fan.IsShown).ToList();
        var cards = fans.SelectMany(fan => fan.GetAll<Image>()).Where(card => card.IsShown).ToList();
        // With no card visible there is nothing to move, and Max below would throw on an empty
        // sequence.
        if (cards.Count == 0)
        {
            return;
        }

        // World units per unit of the view, which bring the two constants to the measure of the
        // card and warning rectangles.
        float unit = View.WorldRect.Size.Y / View.Size.Y;
        float top = cards.Max(card => card.WorldRect.Max.Y);
        // How far the highest card must come down to leave the clearance under the warning's lower
        // edge. At unit 1, a card top at 900 and a lower edge at 860 give 900 - 860 + 84 = 124.
        float need = top - strip.Min.Y + (WarningClearance * unit);
        if (need <= 0)
        {
            return;
        }

        float step = Math.Min(need, WarningStep * unit);
        foreach (var fan in fans)
        {
            fansMoved.Add((fan, fan.LocalPosition, fan.Scale));
            fan.Position -= new Vector2(0, step);
            // The height of the highest card above this fan's place once it has stepped down.
            // Continuing with need 124 and step 52, a fan now at 448 has a reach of 900 - 52 - 448
            // = 400 and shrinks by 72 / 400 to 0.82. Its top lands at 448 + 328 = 776, which is 84
            // under the warning.
            float reach = top - step - fan.Position.Y;
            if (need > step && reach > 0)
            {
                fan.Scale *= 1 - ((need - step) / reach);
            }
        }
    }

    protected override void Clear()
    {
        View.Entry.Stop();
        View.CurrentDeckItem.Exit();
        View.RedDotItem.Exit();
        View.DiamondLabel.Exit();
        foreach (var widget in View.Widgets)
        {
            widget.DisApply();
        }

        View.NormalJourneyLevelDecorate.DisApply();
        View.RandomChallengeDecorate.Active = false;
        View.Corgi.ClearTracks();
        base.Clear();
    }

    /// <summary>
    /// Plays the view's own entry from its first pose in place of the slide of BaseHomeView. The
    /// routine does not wait for the entry, so the callback given to Select can run while it is
    /// still playing.
    /// </summary>
    protected override IEnumerator<Wait> StartSelectAnim(HomeType from)
    {
        View.Entry.Sample(0);
        View.Entry.Play();
        AudioMgr.Inst.PlaySound(SoundIndex.TapHome);
        yield break;
    }

    /// <summary>
    /// Yields nothing, so the page stays where it is and the callback given to UnSelect has no
    /// motion to wait for.
    /// </summary>
    protected override IEnumerator<Wait> StartUnSelectAnim(HomeType to)
    {
        yield break;
    }

    /// <summary>
    /// Without an argument, as at launch, or with a null Source, the page reports itself as the
    /// source; only the missing argument is logged.
    /// </summary>
    private void ReportShown(UiInfo? info)
    {
        if (info is null)
        {
            Log.Note("[HomepageNode]: screen show source is null");
        }

        SendScreenShow(info?.Source ?? ScreenName);
    }

    /// <summary>
    /// The tap is reported before the page is tried, whatever comes of it.
    /// </summary>
    private void Open(BtnClick.BtnNameEnum button, UIType page, params object?[] args)
    {
        AnalyzeMgr.SendBtnClick(button, ScreenName);
        UIMgr.Inst.TryOpenPage(page, args);
    }

    private void OpenStore()
    {
        UIMgr.Inst.OpenPage(UIType.EarnDiamond, new EarnDiamondNodeInfo(ScreenName));
        AnalyzeMgr.SendBtnClick(BtnNameDiamondBtn, ScreenName);
    }

    private void OpenEventPreview()
    {
        UIMgr.Inst.TryOpenPage(UIType.EventPreview, new UiInfo { Source = ScreenName });
        AnalyzeMgr.SendBtnClick(BtnNameHomeBannerBtn, ScreenName, new(BtnClick.InfoEnum.InfoEventpreview));
    }

    private void ShowMiddle()
    {
        int deck = DeckPacketDataMgr.Inst.UsingDeckId;
        // Just one of the two middle parts is active: the deck item once all activities are
        // unlocked, the event preview until then. Both draw their cards from the deck in use.
        View.CurrentDeckItem.Active = CommonHandler.IsAllActivityUnlocked();
        View.EventPreview.Active = !View.CurrentDeckItem.Active;
        if (View.EventPreview.Active)
        {
            // Both lists follow the order of PreviewHand, since CardFan matches a cover to its
            // card by index. A face that comes back null hides its slot.
            View.PreviewFan.Show(
                [.. PreviewHand.Select(card => Face(card.Suit, card.Value))], [.. PreviewHand.Select(card => Cover(card.Suit, card.Value))]);
        }
        else
        {
            Sprite?[] faces = [.. DeckSamples.Select(value => Face(CardStyle.Spade, value))];
            Sprite?[] covers = [.. DeckSamples.Select(value => Cover(CardStyle.Spade, value))];
            View.CurrentDeckItem.Enter(new(DeckPacketHandler.GetDeckSkin(deck), faces, covers, "ChangeBtn"));
        }

        // The corgi greets once and then sits still, so that a home left open is not drawn again and again.
        View.Corgi.SetToSetupPose();
        View.Corgi.SetAnimation(CorgiSkeleton.Welcome);

        Sprite? Face(CardStyle suit, CardValue value) => DeckPacketHandler.GetDeckFace(deck, CardUtil.GetCardCharCode(suit, value));
        Sprite? Cover(CardStyle suit, CardValue value) => DeckPacketHandler.GetDeckCover(deck, CardUtil.GetCardCharCode(suit, value));
    }

    /// <summary>
    /// The message serves only to filter by type; ShowDiamonds reads the total again from
    /// PropDataManager.
    /// </summary>
    private void OnPropUpdate(PropUpdateInfo update)
    {
        if (update.Type == PropType.Diamond)
        {
            ShowDiamonds();
        }
    }

    private void ShowDiamonds() => View.DiamondLabel.Show(PropDataManager.Inst.GetPropCount(PropType.Diamond));

    private void ShowChallenge() => View.RandomChallengeDecorate.Active = RandomChallengeDataManager.Inst.IsRandomChallengeOn;

    private void ShowHead() => View.HeadIcon.SetIcon(isRealPlayer: true, StatisticsHandler.GetPlayerHeadIcon());

    /// <summary>
    /// The icon and its red dot follow separate conditions, so both are set again whenever either
    /// of the two daily reward messages arrives.
    /// </summary>
    private void ShowDailyReward() =>
        (View.DailyReward.Active, View.DailyRewardRedDot.Active) = (DailyRewardDataMgr.Inst.IsOpen, DailyRewardHandler.HasFreeReward);
}
