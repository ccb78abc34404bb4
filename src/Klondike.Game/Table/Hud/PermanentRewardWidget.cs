namespace Klondike.Game.Table.Hud;

/// <summary>Which of the week's two pictures a treat bar shows.</summary>
public enum CollectionStyle
{
    None,
    Game,
    Room,
}

/// <summary>The bar towards the next treat reward. In a game it catches every treat that is taken from a card.</summary>
public sealed class PermanentRewardWidget : BehaviourWidget
{
    /// <summary>An empty bar still shows a sliver.</summary>
    private const float EmptyFill = 0.02f;
    private const float StepSeconds = 0.3f;
    private const float RewardDisc = 96;
    private const float InGameCountSize = 40;
    private const float BarHeight = 54, CountGap = 6;

    private readonly Subscriptions collecting = new();
    private readonly Queue<(int Current, int Target)> inFlight = [];
    private readonly CollectionStyle style;
    private readonly bool isInGame;
    private readonly ProgressBar bar;
    private readonly Image icon = new Image().Fitted(92).From(Anchor.Left, 44);
    private readonly Node rewardContent = new Node().From(Anchor.Right, -46);
    private readonly ParticleSystem progressEffect = new(ParticleStyle.Sparkles with { Rate = 24, Size = (24, 48) });
    private Tween? progressTween;

    /// <param name="isInGame">Counts the running game's treats too.</param>
    public PermanentRewardWidget(float width, bool isInGame, CollectionStyle style = CollectionStyle.Game)
    {
        (this.isInGame, this.style) = (isInGame, style);

        // The bar begins behind the treat, which hides the round end of an empty fill. Its sparkles stay under its count.
        bar = Look.Bar(width - 80, BarHeight).At(-24, 0).With(progressEffect.Fill());
        bar.Label.BringToFront();

        // On the table the groove is solid, in the dark it takes over the felt: the falling cards of a victory pass
        // behind the bar, and would show through a see-through one.
        if (isInGame)
        {
            bar.Grooved(Color.Hex(0x313417), Color.Hex(0x4d4f21));

            // Over the felt the next reward sits on a disc like the event counters beside it, which caps the bar's end.
            rewardContent.Add(new Image("Atlas/Play/prop_disc").Fitted(RewardDisc)).SendToBack();
            RewardIcon.Fitted(RewardDisc * 0.72f);

            // The count hangs under the disc, so that it covers none of the reward. Both counts are read at arm's length
            // during play, so they are larger than on the pages.
            RewardCount.At(0, -(RewardDisc / 2) - 20).FontSize = InGameCountSize;
            bar.Label.FontSize = InGameCountSize;
        }
        else
        {
            // On a page the count hangs under the bar's end, below the reward, rather than on the bar's edge.
            RewardCount.At(0, -(BarHeight / 2) - CountGap - (RewardCount.Height / 2));
        }

        this.Sized(width, 92).With(bar, icon, rewardContent.With(RewardIcon, RewardCount));
    }

    public LangText BarTip => bar.Label;

    public Image RewardIcon { get; } = new Image().Fitted(84);

    public LangText RewardCount { get; } = Look.Plain("", Styles.Outlined with { Size = Styles.SmallestSize }).At(14, -34);

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get => (bar.FillAmount - EmptyFill) / (1 - EmptyFill);
        set => bar.FillAmount = float.Lerp(EmptyFill, 1, value);
    }

    private static GemDataManager Treats => GemDataManager.Instance;

    /// <summary>The week's treat, as it lies on the cards.</summary>
    public static Sprite? GetTreatSprite() =>
        Treats.Theme is { } theme ? ResManager.GetSpriteFromPool(theme.CollectionIconAtlas, theme.CollectionIconName) : null;

    public static float ShareOf((int Current, int Target) progress) =>
        progress.Target <= 0 ? 1 : (float)progress.Current / progress.Target;

    public override void Apply()
    {
        Subscriptions.Add(MessageCmd.OnChessGameStart, Reapply);
        Subscriptions.Add<int>(MessageCmd.StartRewardGemActivity, _ => Reapply());
        Subscriptions.Add<int>(MessageCmd.EndRewardGemActivity, _ => Reapply());
        Reapply();
    }

    public override void DisApply()
    {
        collecting.Clear();
        inFlight.Clear();
        base.DisApply();
    }

    /// <summary>Keeps showing the bar but catches nothing.</summary>
    public void SetThisAsSample() => collecting.Clear();

    private void Reapply()
    {
        collecting.Clear();
        inFlight.Clear();
        progressTween?.Kill();
        Active = Treats.IsGemOpen;
        if (Active && Treats.Theme is { } theme)
        {
            icon.Sprite = style == CollectionStyle.Room
                ? GetTreatSprite()
                : ResManager.GetSpriteFromPool(theme.IconAtlas, theme.IconName);
            Refresh();
            collecting.Add<int, Vector2>(MessageCmd.AddRewardGem, (_, card) => Collect(card));
        }
    }

    private void Refresh()
    {
        var (progress, reward) = (Treats.GetRewardProgress(isInGame), Treats.GetNextProp(isInGame));
        Progress = ShareOf(progress);
        progressEffect.Stop();
        BarTip.Active = progress.Target > 0;
        BarTip.SetText($"{progress.Current}/{progress.Target}");
        rewardContent.Active = BarTip.Active && reward.Type != PropType.None;
        if (rewardContent.Active)
        {
            RewardIcon.Sprite = ResManager.GetPropSprite(reward.Type);
            RewardCount.SetText($"x{reward.Desc}");
        }
    }

    private void Collect(Vector2 card)
    {
        HudEffects.Burst(PfxType.GemCollect, card);
        PfxMgr.Inst.Show(new(PfxType.GemCollectFly)
        {
            InfoAssetType = PfxInfoAssetType.GemCollectFly,
            OriginPos = card,
            TargetPos = icon.Position,
            Arg1 = new SpriteInfo(GetTreatSprite()),
            OnFinish = _ => OnArrival(),
        });
        inFlight.Enqueue(Treats.GetRewardProgress(isInGame));
    }

    private void OnArrival()
    {
        HudEffects.Chime();
        HudEffects.Burst(PfxType.GemCollect, icon.Position);
        HudEffects.Dent(icon);
        HudEffects.Burst(PfxType.ProgressUp, bar.ToWorld(new((bar.FillAmount - 0.5f) * bar.Width, 0)));
        progressTween?.Kill(complete: true);
        if (inFlight.TryDequeue(out var progress))
        {
            progressEffect.Play();
            progressTween = RunTo(ShareOf(progress)).OnComplete(() =>
            {
                if (inFlight.Count == 0)
                {
                    Refresh();
                }
            });
        }
    }

    // A share below the present one means that a reward was passed: the bar runs full and starts again.
    private Tween RunTo(float end)
    {
        const float Rounding = 0.0001f;
        float start = Progress;
        if (end >= start - Rounding)
        {
            return Run(start, end, StepSeconds);
        }

        float toFull = StepSeconds * (1 - start) / Math.Max(1 - start + end, Rounding);
        return Tween.Sequence().Append(Run(start, 1, toFull)).Append(Run(0, end, StepSeconds - toFull));
    }

    private Tween Run(float from, float to, float seconds) => Tween.Value(from, to, seconds, share => Progress = share)
        .OnComplete(to >= 1 && from < 1 ? () => HudEffects.Burst(PfxType.GemCollect, rewardContent.Position) : null);
}
