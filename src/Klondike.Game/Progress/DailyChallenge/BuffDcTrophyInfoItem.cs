/*
 * Shows one month's cup, coin bar and trophy count, and keeps them current between Enter and Exit.
 * Refresh switches the month, which the cup and both coin flight methods then read from
 * ShowingMonthDate. Around a coin's flight, PreCoinFlyAnim takes the new coin back out of the
 * display and AfterCoinFlyAnim restores the true figures, so the two belong together.
 */
namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The shown month's trophy, how many months have one, and the bar of the month's coins.</summary>
public sealed class BuffDcTrophyInfoItem : Node
{
    private const float CupSide = 200;

    private static readonly Color UnearnedTint = new(0.5f, 0.5f, 0.5f, 1);

    private Action? trophyButtonCallback;

    public BuffDcTrophyInfoItem(float width, float height)
    {
        Size = new(width, height);
        var shelf = Look.Column(
            6,
            Look.Area(CupSide + 20, CupSide + 10, Look.Glow(CupSide * 1.3f, Colors.Gold.WithAlpha(0.8f)), CupImage, Effect),
            Look.Row(8, Look.Icon(Icons.Trophy, 52), TrophyCountText).Padded(new Padding(22, 6, 26, 6))
                .Behind(new Box(Color.Hex(0x6b4210, 0.85f), Color.Hex(0x4a2c0a, 0.85f), Box.Round)));
        TrophyButton = Add(Look.Tappable(shelf).Dock(Anchor.Left, 10, 0));
        Add(TrophyProgress.Dock(Anchor.Right, -24, -34));
    }

    public Image CupImage { get; } = new Image().Fitted(CupSide);

    /// <summary>Glints for a few seconds, after which a tab left open rests and is not drawn again and again.</summary>
    public ParticleSystemWidget Effect { get; } =
        new(new ParticleSystem(ParticleStyle.Sparkles with { Rate = 4, Duration = 3 }).Sized(160));

    public Button TrophyButton { get; }

    public LangText TrophyCountText { get; } = new(Styles.On(Color.Hex(0x3a2006), 40));

    public TrophyProgressItem TrophyProgress { get; } = new();

    public DateTime ShowingMonthDate { get; private set; }

    /// <summary>
    /// Each call adds a tap listener, so Exit must come before the next Enter, or one tap would run
    /// the callback twice.
    /// </summary>
    public void Enter(DateTime month, Action trophyButtonCallback)
    {
        this.trophyButtonCallback = trophyButtonCallback;
        Refresh(month);
        TrophyButton.AddListener(() => this.trophyButtonCallback?.Invoke());
        DcDataManager.Inst.RegisterTrophyChangeListener(ShowTrophies);
    }

    public void Refresh(DateTime month)
    {
        // Set before ShowCup, which picks the cup's picture by this month.
        ShowingMonthDate = month;
        ShowCup(DcDataManager.Inst.GetMonthCoinNumber(month));
        // The bar is left before it is entered again, since a month change arrives while it still
        // shows the previous month.
        TrophyProgress.Exit();
        TrophyProgress.Enter(month);
    }

    /// <summary>Shows the corner as it was before the coin that is about to fly in; where that coin lands.</summary>
    public Vector2 PreCoinFlyAnim()
    {
        // The stored number already counts the coin in flight, so the cup is drawn for one fewer.
        int coins = DcDataManager.Inst.GetMonthCoinNumber(ShowingMonthDate);
        // The trophy count steps back only if this coin completed the month. With exactly
        // TrophyCoins coins and 5 trophies earned, it shows 4 until the landing; with fewer coins
        // it stays 5.
        DcDataManager.Inst.RegisterTrophyChangeListener((current, all) =>
            ShowTrophies(coins == DcDataDefine.TrophyCoins ? current - 1 : current, all));
        ShowCup(coins - 1);
        return TrophyProgress.PreCoinFlyAnim();
    }

    /// <summary>
    /// Puts the plain listener back in place of the one that may subtract a trophy, then redraws
    /// the cup from the stored coins, which lights it if the month is now complete.
    /// </summary>
    public void AfterCoinFlyAnim()
    {
        DcDataManager.Inst.RegisterTrophyChangeListener(ShowTrophies);
        TrophyProgress.AfterCoinFlyAnim();
        ShowCup(DcDataManager.Inst.GetMonthCoinNumber(ShowingMonthDate));
    }

    public void Exit()
    {
        Effect.Stop();
        TrophyButton.RemoveAllListeners();
        TrophyProgress.Exit();
        DcDataManager.Inst.UnRegisterTrophyChangeListener();
        trophyButtonCallback = null;
    }

    /// <summary>
    /// Takes the coins as an argument rather than reading them, so that a flight can show one fewer
    /// than stored. Below TrophyCoins the cup is darkened and its glints stop.
    /// </summary>
    private void ShowCup(int coins)
    {
        var dc = DcDataManager.Inst;
        bool isEarned = coins >= DcDataDefine.TrophyCoins;
        CupImage.Sprite = dc.GetTrophySprite(ShowingMonthDate, dc.GetMaxTrophyImageIndex(ShowingMonthDate, coins, false));
        CupImage.Color = isEarned ? Color.White : UnearnedTint;
        if (isEarned)
        {
            Effect.Play();
        }
        else
        {
            Effect.Stop();
        }
    }

    private void ShowTrophies(int current, int all) => TrophyCountText.SetText($"{current}/{all}");
}
