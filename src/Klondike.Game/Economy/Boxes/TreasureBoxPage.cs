/*
 * Shows a reward that the player's totals already hold, so the page itself only stages its arrival
 * and pays nothing except the extra for a watched video. Prepare sets the view up and starts the
 * reveal, through the box when there is one, and the buttons take clicks only once the reveal has
 * faded them in. Claiming sends the prize into the counter, or opens a card draw for a deck, and
 * then closes the page. A completed video pays first and then plays the multiplied prize before
 * the same flight. The one prize object is handed from effect to effect, and Clear recycles it and
 * makes pending callbacks void.
 */
namespace Klondike.Game.Economy.Boxes;

/// <summary>Reveals one reward that is already paid, and offers to multiply it for a video.</summary>
public sealed class TreasureBoxPage : BoxPage<TreasureBoxUI, TreasureBoxUIInfo>
{
    private const string BoxScr = "treasure_box_scr";
    /// <summary>
    /// The arrival scale stays above the 0.5 under which TreasureBoxRewardPfx hides a flying
    /// reward's count.
    /// </summary>
    private const float FlySeconds = 0.2f, ArrivalScale = 0.525f;

    private TreasureBoxUIInfo info = new();
    private PfxBehaviour? prize;

    /// <summary>The latest request that the prize was given.</summary>
    private PfxInfo prizeInfo;

    /// <summary>Tells this opening from later ones, for what may call back after the page has closed.</summary>
    private int opening;

    /// <summary>
    /// Needs at least one reward, which is why Prepare closes the page on an empty list before
    /// anything reads this.
    /// </summary>
    private ConfigIdCount Reward => info.Result.Rewards[0];

    private bool HasBox => info.Result.BoxId >= 0;

    private bool IsDeck => Reward.Type is PropType.DeckOne or PropType.DeckPkg;

    private string Scr => HasBox ? BoxScr : Reward.Type switch
    {
        PropType.Hint => "hint_reward_scr",
        PropType.Undo => "undo_reward_scr",
        PropType.MagicWand => "wand_reward_scr",
        PropType.Diamond => "diamond_reward_scr",
        _ => BoxScr,
    };

    /// <summary>
    /// Joins kind and count without a gap: three hints give "Hint3".
    /// </summary>
    private ButtonClickInfoExtra ClickInfo => new(info.BtnClickInfo, $"{Reward.Type}{Reward.Count}");

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = Arg ?? new();
        if (info.Result.Rewards.Length == 0)
        {
            Close();
            return;
        }

        (View.ButtonsAndPropNum.Alpha, View.ButtonGroup.Active, View.ButtonGroup.BlocksPointer) = (0, true, false);
        View.PropCount.Active = !IsDeck;
        View.PropCount.Icon.Sprite = ResManager.GetPropSprite(Reward.Type);
        // The reward is already in the total, so it is held back until the flight lands: with 8
        // held after a reward of 3, the counter shows 5 now and 8 then.
        ShowCount(less: Reward.Count);
        // The doubled braces leave {0} for the claim text, so a Multi of 2 makes the template "{0}
        // x2".
        View.DoubleButton.Label.LangTemplate($"{{0}} x{info.Result.Multi}", "ClaimBtn");
        View.DoubleButton.Active = info.HasRewardAd && !IsDeck;

        AnalyzeMgr.SendScreenShow(Scr, info.ScreenShowSource, info.ScrShowInfo);
        // Comes before the timing report, which reads the show id back.
        AdMgr.Inst.RefreshShowId(info.AdPosition);
        SendShowTiming(info.AdPosition);
        if (HasBox)
        {
            View.BoxItem.Open(ValmereTreasureBox.AssetPath, info, ShowReward);
        }
        else
        {
            ShowReward();
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.SingleButton, Claim);
        OnClick(View.DoubleButton, OnClickDoubleReward);
    }

    protected override void Clear()
    {
        // Changes the number first, so that every action wrapped by WhileOpen for this opening
        // does nothing from here on.
        opening++;
        PfxMgr.Inst.RecyclePfx(prizeInfo, prize);
        (prize, prizeInfo) = (null, default);
        View.BoxItem.Clear();
        CallBack(info.Callback);
        base.Clear();
    }

    private static void SendShowTiming(string position) =>
        AnalyzeMgr.SendRewardAdShowTiming(AdMgr.Inst.GetShowId(position), position);

    private void ShowCount(int less) =>
        View.PropCount.Label.SetText(Numbers.Grouped(Math.Max(0, PropDataManager.Inst.GetPropCount(Reward.Type) - less)));

    /// <summary>
    /// Remembers the opening at the time of the call, not when the action runs, so wrap the action
    /// while its own opening is still current.
    /// </summary>
    private Action WhileOpen(Action action)
    {
        int current = opening;
        return () =>
        {
            if (current == opening)
            {
                action();
            }
        };
    }

    private void ShowReward()
    {
        prizeInfo = new(PfxType.TBRewardShow)
        {
            InfoAssetType = HasBox ? PfxInfoAssetType.TBRewardShow : PfxInfoAssetType.TBRewardBigShow,
            Parent = View.NoBoxPropPos,
            TargetPos = (HasBox ? View.PropPos : View.NoBoxPropPos).Position,
            Arg1 = new TreasureBoxRewardPfx.ShowData(RewardTile.ShownCount(Reward), Reward.Type),
            OnFinish = _ => Fade(View.ButtonsAndPropNum, 1, ButtonsShowSeconds)
                .OnComplete(() => View.ButtonGroup.BlocksPointer = true),
        };
        prize = View.BoxItem.ShowReward(prizeInfo);
    }

    private void Claim()
    {
        AnalyzeMgr.SendBtnClick("claim_btn", Scr, ClickInfo);
        // Also marks the reward as claimed: ShowMultiplied gives up when it finds the group
        // inactive.
        View.ButtonGroup.Active = false;
        if (IsDeck)
        {
            Draw();
        }
        else
        {
            // Reuses the revealed object, and keeps the request for Clear to recycle with it.
            PfxMgr.Inst.Show(prizeInfo = Flight(), prize);
        }
    }

    private PfxInfo Flight() => new(PfxType.TBRewardFly)
    {
        Duration = FlySeconds,
        OriginPos = prize?.Position ?? default,
        TargetPos = View.PropCount.Icon.WorldRect.Center,
        Move = new(),
        Scale = new(1, ArrivalScale),
        OnFinish = _ =>
        {
            prize?.Active = false;
            // Reads the total again on landing, so a multiplied payment made meanwhile is counted
            // too.
            ShowCount(less: 0);
            RewardFlights.Collect(Reward.Type, View.PropCount.Icon, WhileOpen(() => FadeAway().OnComplete(Close)));
        },
    };

    private void Draw()
    {
        // The drawn diamonds are already included: 100 held after a draw of 20 animates from 80 to
        // 100.
        long held = PropDataManager.Inst.GetPropCount(PropType.Diamond);
        var close = WhileOpen(Close);
        var fade = FadeAway();
        var draw = info.Result.DeckRewards.FirstOrDefault();
        var page = draw is null ? null : new DrawCardUIInfo(View.PropPos.Position, draw, _ => close())
        {
            Source = BoxScr,
            IsShowLocalAnim = true,
            NewDiamond = held,
            OldDiamond = held - draw.Diamond,
        };
        // True as well when there is no draw or the draw page does not open; then the fade closes
        // this page, otherwise the draw page's callback does.
        if (page?.TryOpen(Reward.Type) != true)
        {
            fade.OnComplete(close);
        }
    }

    private void OnClickDoubleReward()
    {
        string position = info.AdPosition;
        AnalyzeMgr.SendBtnClick(
            info.Result.Multi == 3 ? "claim3_ad_btn" : "claim2_ad_btn",
            Scr,
            ClickInfo,
            new(AdMgr.Inst.GetShowId(position), position));
        // Both are taken at the click, because info may belong to another opening by the time the
        // video ends.
        var (offer, multiplied) = (info, WhileOpen(ShowMultiplied));
        Action video = () => AdMgr.Inst.ShowCustomReward(position, stage => OnVideo(stage, offer, multiplied));
        bool needsTip = (AbTestMgr.Inst.RandomRewardTest is >= 1 and <= 3 || PlanMgr.Inst.IsRewardAdTest)
            && info.IsFromRandomReward
            && !RandomRewardDataMgr.Inst.HasShowAdTip;
        if (needsTip)
        {
            // The tip receives the video as an action to start; once marked as shown, later clicks
            // go straight to the video.
            UIMgr.Inst.OpenPage(UIType.RandomRewardAdTip, new RandomRewardAdTipInfo(info.Result.Rewards[0], info.Result.Multi, video));
            RandomRewardDataMgr.Inst.MarkHasShowAdTip();
        }
        else
        {
            video();
        }
    }

    // The video pays for the offer it was started from, even when the page has moved on.
    private static void OnVideo(AdShowType stage, TreasureBoxUIInfo offer, Action multiplied)
    {
        switch (stage)
        {
            case AdShowType.NotReady:
                AdMgr.ShowMessageUIOnVideoShowedFail(offer.AdPosition);
                break;
            case AdShowType.Show:
                // Replaces the id as soon as the video shows, so an unfinished close reports the
                // next offer under the new one.
                AdMgr.Inst.RefreshShowId(offer.AdPosition);
                break;
            case AdShowType.Complete:
                var reward = offer.Result.Rewards[0];
                // Pays before the animation and regardless of whether the page is still open; only
                // multiplied depends on that.
                CommonHandler.AddTreasureBoxExtraRewards(reward.Type, reward.Count, offer.Result.Multi, offer.PropSource);
                multiplied();
                Messager.Dispatch(MessageCmd.OnRandomRewardAdComplete);
                break;
            case AdShowType.UnCompleteClose:
                SendShowTiming(offer.AdPosition);
                break;
        }
    }

    private void ShowMultiplied()
    {
        // A reward that was claimed while the video loaded is already on its way.
        if (!View.ButtonGroup.Active)
        {
            return;
        }

        View.ButtonGroup.Active = false;
        prizeInfo = new(PfxType.TBRewardMulti)
        {
            InfoAssetType = PfxInfoAssetType.TBRewardMulti,
            OriginPos = prize?.Position ?? default,
            Arg0 = Reward.Count * info.Result.Multi,
        };
        // The prize first changes to the product, 5 at x2 becoming 10, and then flies to the
        // counter, where Flight's finish closes the page.
        PfxMgr.Inst.ShowQueue([prizeInfo, Flight()], prize);
    }
}
