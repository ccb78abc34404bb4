namespace Klondike.Game.Economy.Boxes;

/// <summary>What a page that reveals every reward of an opened box is told. Exactly one ending callback runs, once.</summary>
public interface IAllRewardInfo
{
    TreasureBoxResult Result { get; }

    ScrShow.SourceEnum ScreenShowSource { get; }

    /// <summary>Runs as a box that holds cards starts to open.</summary>
    Action? BeginDrawCardCallback { get; }

    /// <summary>Ends a box that holds cards.</summary>
    Action? AfterDrawCardCallback { get; }

    /// <summary>Ends a box that holds none.</summary>
    Action? NoDrawCardCallback { get; }

    /// <summary>The rewards fly to the victory page rather than to the home.</summary>
    bool IsLocalAnim { get; }
}

/// <summary>
/// Reveals every reward of a box that is already paid: they leave the box for their slots, and a tap sends them away.
/// Cards go on to their draw pages, one at a time, each after the last has closed; then diamonds and props fly home.
/// </summary>
public abstract class AllRewardPage<TView, TArg> : BoxPage<TView, TArg>
    where TView : AllRewardUI
    where TArg : class, IAllRewardInfo
{
    protected const string DrawSource = "treasure_box2_scr";

    private const float PropShowDelay = 0.05f, PageFadeOutDelay = 0.5f;
    private const float FirstFlyDelay = 0.75f, FlyInterval = 0.15f;

    /// <summary>In world units.</summary>
    private const float FloatHeight = 2;

    /// <summary>Each reward on show, with the latest request that it was given.</summary>
    private readonly List<(PfxInfo Info, PfxBehaviour? Behaviour)> prizes = [];
    private TArg? info;

    /// <summary>The opener's callback, until it has run or a flight has taken it over.</summary>
    private Action? ending;

    protected TArg Info => info!;

    protected ConfigIdCount[] Rewards => Info.Result.Rewards;

    protected bool HasDeckRewards => Rewards.Any(IsDeck);

    private int ShownRewards => Math.Min(Rewards.Length, AllRewardUI.MaxRewards);

    private int DiamondTotal => Rewards.Where(reward => reward.Type == PropType.Diamond).Sum(reward => reward.Count);

    private long DiamondsBeforeBox => HeldDiamonds - DiamondTotal - Rewards.Sum(reward => DrawOf(reward)?.Diamond ?? 0);

    private static long HeldDiamonds => PropDataManager.Inst.GetPropCount(PropType.Diamond);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = Arg;
        ending = HasDeckRewards ? Info.AfterDrawCardCallback : Info.NoDrawCardCallback;
        if (Rewards.Length == 0)
        {
            Close();
            return;
        }

        SendScreenShow(Info.ScreenShowSource, ScreenInfo);
        (View.TitleBg.Alpha, View.Continue.Alpha, View.ContinueButton.Active) = (0, 0, false);
        OpenBox(ShowRewards);
        if (HasDeckRewards)
        {
            Info.BeginDrawCardCallback?.Invoke();

            // The draw pages and the flight of the diamonds count it up again.
            RewardFlights.HomeDiamondLabel?.Show(DiamondsBeforeBox);
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.ContinueButton, () =>
        {
            ReportContinue();
            StartRoutine(SendAway());
        });
    }

    protected override void Clear()
    {
        prizes.ForEach(prize => PfxMgr.Inst.RecyclePfx(prize.Info, prize.Behaviour));
        prizes.Clear();
        ClearBox();
        CallBack(TakeEnding());
        base.Clear();
    }

    protected virtual ScrShow.InfoEnum? ScreenInfo => null;

    /// <summary>Opens the box and then lets the rewards out.</summary>
    protected abstract void OpenBox(Action opened);

    /// <summary>Shows a reward on its way out of the box. The object is the page's to recycle.</summary>
    protected abstract PfxBehaviour? ShowReward(PfxInfo show);

    protected abstract void ClearBox();

    protected virtual void ReportContinue() { }

    /// <summary>A counter or a button that the rewards fly to, or null where there is none.</summary>
    protected virtual Node? Target(string name) => UIMgr.Inst.QueryTransform(name);

    private static bool IsDeck(ConfigIdCount reward) => reward.Type is PropType.DeckOne or PropType.DeckPkg;

    private static bool IsProp(PropType type) => type is PropType.Hint or PropType.Undo or PropType.MagicWand;

    private DeckPacketLotteryResult? DrawOf(ConfigIdCount reward) =>
        IsDeck(reward) ? Info.Result.DeckRewards.ElementAtOrDefault(reward.Count) : null;

    private Vector2 SlotOf(int index) => View.RewardSlot(Math.Min(index, ShownRewards - 1), ShownRewards);

    private Action? TakeEnding()
    {
        (var taken, ending) = (ending, null);
        return taken;
    }

    /// <summary>A kind that comes twice shows its running total.</summary>
    private int ShownCount(int index) => Rewards[index] switch
    {
        var deck when IsDeck(deck) => RewardTile.ShownCount(deck),
        { Type: var type } when IsProp(type) || type == PropType.Diamond =>
            Rewards.Take(index + 1).Where(reward => reward.Type == type).Sum(reward => reward.Count),
        _ => 0,
    };

    private void ShowRewards()
    {
        for (int i = 0; i < ShownRewards; i++)
        {
            var show = new PfxInfo(PfxType.TBRewardShow)
            {
                InfoAssetType = PfxInfoAssetType.TBRewardShow,
                TargetPos = SlotOf(i),
                DelayTime = PropShowDelay * i,
                Arg1 = new TreasureBoxRewardPfx.ShowData(ShownCount(i), Rewards[i].Type),
                OnFinish = i == ShownRewards - 1 ? _ => ShowPrompt() : null,
            };
            prizes.Add((show, ShowReward(show)));
        }
    }

    private void ShowPrompt()
    {
        Fade(View.TitleBg, 1, ButtonsShowSeconds);
        Fade(View.Continue, 1, ButtonsShowSeconds).OnComplete(() => View.ContinueButton.Active = true);
    }

    private IEnumerator<Wait> SendAway()
    {
        View.ContinueButton.Active = false;
        bool hasOneGone = false;
        for (int i = 0; i < prizes.Count; i++)
        {
            prizes[i] = prizes[i] with { Info = Disappearance(i) with { OnFinish = _ => hasOneGone = true } };
            PfxMgr.Inst.Show(prizes[i].Info, prizes[i].Behaviour);
        }

        var fade = FadeAway(PageFadeOutDelay);
        yield return Wait.Until(() => hasOneGone);
        if (HasDeckRewards)
        {
            yield return Wait.For(ShowDraws());
            yield return fade.Ended();
            Collect();
        }
        else
        {
            Guard.Raise(TakeEnding());
            yield return fade.Ended();
        }

        Close();
    }

    private PfxInfo Disappearance(int index) => new(PfxType.TBRewardDisappear)
    {
        InfoAssetType = HasDeckRewards ? PfxInfoAssetType.TBRewardDisappearScale : PfxInfoAssetType.TBRewardDisappearMove,
        OriginPos = SlotOf(index),
        TargetPos = SlotOf(index) + new Vector2(0, FloatHeight),
        StayTime = PropShowDelay * index,
    };

    /// <summary>One draw page at a time, each opened once the one before has closed.</summary>
    private IEnumerator<Wait> ShowDraws()
    {
        long diamonds = DiamondsBeforeBox;
        foreach (var (index, reward) in Rewards.Index())
        {
            if (DrawOf(reward) is not { } draw)
            {
                continue;
            }

            bool isCollected = false;
            var page = new DrawCardUIInfo(SlotOf(index), draw, _ => isCollected = true)
            {
                Source = DrawSource,
                IsShowAnimAtHome = !Info.IsLocalAnim,
                IsShowLocalAnim = Info.IsLocalAnim,
                OldDiamond = diamonds,
                NewDiamond = diamonds += draw.Diamond,
            };
            bool hasOpened = page.TryOpen(reward.Type);
            if (!Info.IsLocalAnim)
            {
                HomeViewMgr.Inst.OpenHome(HomeType.Home, isAnimated: false, new UiInfo { Source = DrawSource });
            }

            yield return Wait.Until(() => isCollected || !hasOpened);
        }
    }

    private void Collect()
    {
        RewardFlights.HomeDiamondLabel?.Show(HeldDiamonds);
        if (DiamondTotal > 0)
        {
            if (!Info.IsLocalAnim)
            {
                RewardFlights.DiamondsToHome(DiamondTotal, View.DiamondFlyOriginPos);
            }
            else if (Target(UIGameDefine.ResultPropCount) is not null)
            {
                RewardFlights.DiamondsToResult(DiamondTotal, View.DiamondFlyOriginPos);
            }
        }

        var props = Rewards.Where(reward => IsProp(reward.Type))
            .GroupBy(reward => reward.Type, (type, same) => new ConfigIdCount(type, same.Sum(reward => reward.Count)))
            .ToList();
        string target = Info.IsLocalAnim ? UIGameDefine.ResultContinue : UIGameDefine.HomeNewGame;
        if (props.Count == 0 || Target(target) is not { } button)
        {
            return;
        }

        var callback = TakeEnding();
        foreach (var (k, prop) in props.Index())
        {
            RewardFlights.PropToButton(
                prop, View.RewardFlyOrigin(k, props.Count), button, FirstFlyDelay + (FlyInterval * k), k == 0 ? callback : null);
        }
    }
}
