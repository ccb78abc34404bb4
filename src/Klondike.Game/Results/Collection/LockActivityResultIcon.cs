namespace Klondike.Game.Results.Collection;

/// <summary>The next event to unlock: it tells how many wins are missing, and may offer a video that opens it at once.</summary>
public sealed class LockActivityResultIcon : Node
{
    private const string AdPosition = EventUnlockTipPage.Position;
    private const long DirectVideo = 1, VideoAfterTip = 2;
    private const float FadeDelay = 1.7f, FadeSeconds = 1;

    // Alone, the picture and the name stand where an open event's do, its name starting on the same line; with the offer,
    // the picture stands smaller and the name between it and the offer, so that the offer never hides what it unlocks.
    private const float IconSide = 112, OfferedIconSide = 76, OfferedIconY = 78, OfferedNameTop = 38;

    // A locked event shows faded under its bright lock, so that it reads as not yet open.
    private const float LockedAlpha = 0.5f;

    private readonly Image icon = new Image { Alpha = LockedAlpha }.Fitted(IconSide);
    private readonly Node lockMark = Look.Icon(Icons.Lock, 64);
    private readonly LangText desc = Look.Plain("", Styles.Number with { Size = Styles.SmallestSize, Color = Colors.LightBrown })
        .AtMost(ActivityResultButton.NameWidth).Pivoted(Anchor.Top);

    // The button leaves its cell's edges to be seen, as a button on a tile rather than the tile itself.
    private readonly ToneButton tipButton = Look.Button("UnlockBtn", Tone.Blue, 180, Look.SmallestTarget).At(0, -66);
    private readonly ClipPlayer shine;
    private (EventFace Face, EventLock Lock)? shown;
    private VideoOffer? offer;
    private bool isOffered, isHeld;

    public LockActivityResultIcon()
    {
        VideoMark = Look.Icon(Icons.Video, 56).At(-84, 40);
        tipButton.AddListener(OnClickUnlockBtn);
        var wiggle = new Clip("AdvertisingTips", 1.2f).Rotate(tipButton, (0, 0), (0.2f, 8), (0.45f, -8), (0.7f, 8), (0.95f, -8), (1.2f, 0));
        shine = new(wiggle);
        this.With(icon, lockMark, desc, tipButton.With(VideoMark), shine);
    }

    public Button UnlockAdBtn => tipButton;

    /// <summary>The locked event's picture.</summary>
    public Image Picture => icon;

    /// <summary>The locked event's name.</summary>
    public LangText EventName => desc;

    /// <summary>Wins still missing.</summary>
    public int UnlockCount => (shown?.Lock.Wins ?? 0) - Contains.WinCount;

    private static long Variant => AbTestMgr.Inst.EventFeatureUnlockAD;

    private Node VideoMark { get; }

    /// <param name="isPrepare">The page is just opening, rather than making room after an unlock.</param>
    public void Enter(EventFace face, EventLock locked, bool isPrepare)
    {
        (shown, Active) = ((face, locked), true);
        isOffered = Variant != 0 || PlanMgr.Inst.IsRewardAdTest;
        icon.Sprite = Sprites.Get(face.Picture);
        desc.Lang(face.TitleKey);
        ShowOffer();
        VideoMark.Active = Variant == DirectVideo;
        if (isOffered && !locked.HasShowUnlockEffect)
        {
            locked.MarkHasShowUnlockEffect();
            PlayShineAnim(needFadeAnim: !isPrepare);
        }

        offer = Variant == DirectVideo ? new(AdPosition) : null;
        offer?.Present();
    }

    public void Exit()
    {
        tipButton.KillTweens();
        shine.Rewind();
        (shown, Active, tipButton.Alpha, isHeld) = (null, false, 1, false);
    }

    /// <summary>
    /// While the first-run guide speaks of the events, the slot only shows that its event is locked, and what it is: an offer
    /// lit up beside the guide's "Tap to continue" would be a second call at once, and a tap on it would only answer the guide.
    /// </summary>
    public void HoldOffer()
    {
        isHeld = true;
        ShowOffer();
    }

    /// <summary>The guide has been answered: the offer, if there is one, fades in and shines.</summary>
    public void ReleaseOffer()
    {
        if (!isHeld)
        {
            return;
        }

        isHeld = false;
        ShowOffer();
        if (isOffered)
        {
            tipButton.Alpha = 0;
            tipButton.FadeTo(1, FadeSeconds).OnComplete(() => shine.Play());
        }
    }

    public void OnClick(BalloonTipHorizontalAlign align)
    {
        AnalyzeMgr.SendBtnClick(AdPosition, "activity_result_scr");
        UIMgr.Inst.ShowTip(new(
            BalloonTipContent.DescTip,
            new DescTipContentArg("UnlockTitle", $"{UnlockCount}", DescColor: new(0.439f, 0.255f, 0.165f), IsHideShadow: true),
            TipTarget.Of(icon, widthShare: 1),
            Horizontal: align,
            Style: BalloonStyle.TreasureBoxAllReward));
    }

    private void ShowOffer()
    {
        bool isShown = isOffered && !isHeld;
        tipButton.Active = isShown;
        var (side, y) = isShown ? (OfferedIconSide, OfferedIconY) : (IconSide, ActivityResultButton.PictureY);
        icon.Fitted(side).At(0, y);
        lockMark.Scaled(side / IconSide).At(side * 0.55f, y + (side * 0.23f));
        desc.At(0, isShown ? OfferedNameTop : ActivityResultButton.NameTop);
    }

    private void PlayShineAnim(bool needFadeAnim)
    {
        if (needFadeAnim)
        {
            tipButton.Alpha = 0;
            tipButton.FadeTo(1, FadeSeconds).Delayed(FadeDelay).OnComplete(() => shine.Play());
        }
        else
        {
            shine.Play();
        }
    }

    private void OnClickUnlockBtn()
    {
        AnalyzeMgr.SendBtnClick("unlock_btn", "activity_result_scr", new(AdPosition));
        if (Variant == DirectVideo)
        {
            AdMgr.Inst.ShowCustomReward(AdPosition, OnRewardFinished);
        }
        else if (Variant == VideoAfterTip || PlanMgr.Inst.IsRewardAdTest)
        {
            UIMgr.Inst.OpenPage(UIType.EventUnlockTip, new EventUnlockTipInfo(OnRewardFinished, icon.Sprite, UnlockCount));
        }
    }

    private void OnRewardFinished(AdShowType step)
    {
        offer?.Follow(step);
        if (step == AdShowType.NotReady)
        {
            AdMgr.ShowMessageUIOnVideoShowedFail(AdPosition);
        }
        else if (step == AdShowType.Complete && shown is var (face, locked))
        {
            locked.ForceUnlock();
            Messager.Dispatch(MessageCmd.OnActivityForceUnlock, face.Type);
        }
    }
}
