namespace Klondike.Game.Progress.Battle;

/// <summary>Introduces the player and the opponent before a battle's deal. The deal's opening closes it.</summary>
public sealed class BattleMatchPage : GamePage<BattleMatchUI>
{
    private const float FadeInSeconds = 0.1f, FadeOutSeconds = 0.2f, FadeOutLead = 0.3f;

    /// <summary>Below this height to width the figure would be cut at the sides, so it grows to fill the height.</summary>
    private const float DesignRatio = 1.7777f;

    private Tween? fade;

    protected override void Init() => IsShowAnim = false;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.PlayerHead.SetIcon(isRealPlayer: true, StatisticsHandler.GetPlayerHeadIcon());
        View.PlayerName.LangInfo(StatisticsHandler.GetPlayerName());
        View.FakePlayerIcon.SetIcon(isRealPlayer: false, BattleHandler.GetFakePlayerIcon());
        View.FakePlayerName.SetText(BattleDataMgr.Inst.BattleFakePlayer?.FakePlayer.Name ?? "");
        View.Battle.Play();
        SetGroupAlpha(0);
        fade = Tween.Sequence()
            .Append(Tween.Value(0, 1, FadeInSeconds, SetGroupAlpha))
            .Interval(BattleMatchFigure.MatchSeconds - FadeOutLead)
            .Append(Tween.Value(1, 0, FadeOutSeconds, SetGroupAlpha));
        AdaptSkeleton();
        Screen.CameraChanged += AdaptSkeleton;
        UntilClosed(() => Screen.CameraChanged -= AdaptSkeleton);
    }

    protected override void Clear()
    {
        View.Battle.ClearTracks();
        fade?.Kill();
        fade = null;
        base.Clear();
    }

    // Both faces and names fade together.
    private void SetGroupAlpha(float alpha) => View.Battle.PlayerAnchor.Alpha = View.Battle.FakePlayerAnchor.Alpha = alpha;

    // A screen wider than the design's widens the figure with it, so that its plates reach both edges.
    private void AdaptSkeleton()
    {
        var size = UIMgr.Inst.GetPageSize();
        float ratio = size.Y / size.X;
        View.Battle.Scale = new(Math.Max(1, DesignRatio / ratio));
    }
}

/// <summary>The racing figure over a dimmed table, with each side's face and name riding on its plate.</summary>
public sealed class BattleMatchUI : BaseUI
{
    private const float HeadSide = 220;

    public BattleMatchUI()
    {
        PlayerName.RichText = FakePlayerName.RichText = false;
        Battle.PlayerAnchor.With(PlayerHead.At(-250, 0), PlayerName.Sized(460, 80).At(130, 0));
        Battle.FakePlayerAnchor.With(FakePlayerIcon.At(250, 0), FakePlayerName.Sized(460, 80).At(-130, 0));
        Content = Look.FullScreen(Battle);
    }

    public BattleMatchFigure Battle { get; } = new();

    public PlayerHeadIcon PlayerHead { get; } = new(HeadSide);

    public LangText PlayerName { get; } = Look.Plain("", Styles.On(Tone.Blue.Edge, 64));

    public PlayerHeadIcon FakePlayerIcon { get; } = new(HeadSide);

    public LangText FakePlayerName { get; } = Look.Plain("", Styles.On(Tone.Red.Edge, 64));
}
