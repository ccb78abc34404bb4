namespace Klondike.Game.Events.Treats;

/// <summary>The treat event's button on the home: the week's treat, the way to the next reward, the time and the rank.</summary>
public sealed class GemRewardButton : Node
{
    private const string Source = "homepage_scr";

    private readonly Subscriptions subscriptions = new();
    private readonly Image icon = new Image().Fitted(104).At(0, 8);
    private readonly ProgressBar progress = Look.Bar(132, 26).At(0, -40);
    private readonly Badge isNew = Look.Tag("TreatNewTag").At(56, 78);
    private readonly Badge rank = new Badge(Tone.Violet).At(56, 78);
    private readonly LangText rankDropText = Look.Plain("", Styles.Number with { Size = Styles.SmallestSize });
    private readonly Node rankDrop;
    private readonly CustomTimer timer;
    private readonly ClipPlayer idle;

    public GemRewardButton()
    {
        timer = DescText.Attach(new CustomTimer());
        idle = new(new Clip("Idle", 4).Looping().Rotate(icon, (3, 0), (3.2f, 10), (3.45f, -10), (3.7f, 6), (4, 0)));
        rankDrop = Look.Row(0, rankDropText).Padded(22, 10)
            .Behind(new Box(Colors.Paper, Box.Round).Bordered(Colors.DarkGold, 4)).Pivoted(Anchor.Left).At(90, 20);
        EntryButton = Look.Tappable(Look.Area(
            180,
            200,
            new Image("Atlas/Play/prop_disc").Fitted(156).At(0, 22).With(icon),
            progress,
            new Box(Colors.Shade, Box.Round).Sized(180, 46).At(0, -80).With(DescText),
            isNew,
            rank));
        EntryButton.AddListener(OnClick);
        this.Sized(180, 200).With(EntryButton.With(rankDrop), idle);
    }

    public Button EntryButton { get; }

    /// <summary>The time left, or the word that a reward waits.</summary>
    public LangText DescText { get; } = Look.Plain("", Styles.Number with { Size = Styles.SmallestSize, Color = Color.White });

    private static GemDataManager Treats => GemDataManager.Instance;

    public void Apply()
    {
        subscriptions.Clear();
        Refresh();
        idle.Play();
        subscriptions.Add<int>(MessageCmd.StartRewardGemActivity, _ => Refresh());
        subscriptions.Add<int>(MessageCmd.EndRewardGemActivity, _ => Hide());
        subscriptions.Add(MessageCmd.OnTreatContestProgressChange, RefreshTag);
        subscriptions.Add<bool>(MessageCmd.GemRewardStateChange, SetEffectState);
    }

    public void DisApply()
    {
        Hide();
        idle.Rewind();
        subscriptions.Clear();
    }

    public void SetProgress(float share) => progress.FillAmount = share;

    public void SetEffectState(bool hasReward)
    {
        if (hasReward)
        {
            timer.Pause();
            DescText.Lang("ContinueBtn");
        }
        else
        {
            DescText.CleanupLang();
            timer.SetTime(Treats.GemExpiredTime - Clock.Now);
            timer.StartCountDown();
        }
    }

    private static void CloseContest()
    {
        if (UIMgr.Inst.IsOpen(UIType.TreatContest))
        {
            UIMgr.Inst.ClosePage(UIType.TreatContest);
        }
    }

    private static void OfferUnclaimedReward()
    {
        if (Treats.TipUnclaimedReward)
        {
            CloseContest();
            var info = new TreatContestUnclaimedRewardInfo(Source, OpenContest);
            if (UIMgr.Inst.TryOpenPage(UIType.TreatContestUnclaimedReward, info))
            {
                Treats.MarkHasShowUnclaimedReward();
                return;
            }
        }

        OpenContest();
    }

    private static void OpenContest()
    {
        GemHandler.MarkHasShowRankingUp();
        Treats.UpdatePlayerProgress();
        UIMgr.Inst.TryOpenPage(UIType.TreatContest, new TreatContestInfo(Treats.GetContentTypeWithGuide(), Source));
    }

    private void Hide()
    {
        timer.Pause();
        EntryButton.Active = false;
    }

    private void Refresh()
    {
        if (!Treats.IsGemOpen || Treats.Theme is not { } theme)
        {
            Hide();
            return;
        }

        EntryButton.Active = true;
        SetProgress(PermanentRewardWidget.ShareOf(Treats.GetRewardProgress(isInGame: false)));
        icon.Sprite = ResManager.GetSpriteFromPool(theme.BtnAtlas, theme.BtnName);
        SetEffectState(Treats.HasReward(isInGame: false));
        Treats.UpdatePlayerProgress();
        RefreshTag();
    }

    private void RefreshTag()
    {
        bool isOpen = Treats.IsOpenTreatContest;
        (isNew.Active, rank.Active) = (isOpen && Treats.HasUnlockTip, isOpen && !Treats.HasUnlockTip);
        rankDrop.Active = isOpen && GemHandler.GetRankDescendInfoState();
        rank.Label.SetText($"{Treats.PlayerRank}");
        rankDropText.Lang("TreatcontestRankText", Treats.PlayerRank);
    }

    private void OnClick()
    {
        ChessHandler.TryAddClickHomeEventIconCount();
        AnalyzeMgr.SendBtnClick("event_btn", Source);
        AnalyzeMgr.SendEventOn(EventOn.TypeEnum.TypeTreat);
        SetEffectState(Treats.HasReward(isInGame: false));
        if (Treats.IsOpenTreatContest)
        {
            GemHandler.MarkHasUnlockTip();
            GemHandler.MarkHasShownRankDescendInfo();
            RefreshTag();
        }

        if (!Treats.HasShowFunctionInfo)
        {
            Treats.SetHasShowFunctionInfo();
            CloseContest();
            var help = FunctionInfoUIInfo.Of(FunctionInfoType.Gem, Source, OfferUnclaimedReward);
            if (UIMgr.Inst.TryOpenPage(UIType.VerticalFunctionInfo, help))
            {
                return;
            }
        }

        OfferUnclaimedReward();
    }
}
