/*
 * Flies each reported shard to the counter and changes the number when the shard lands.
 * OnShardNumChange queues the progress and starts the flight, and OnArrival takes one entry from
 * the queue and writes it. ResetCounter drops what is queued and shows the count from the game's
 * data instead.
 */
namespace Klondike.Game.Table.Hud;

/// <summary>The festival's counter, which pops up to catch each shard.</summary>
public sealed class BehaviourMonthlyFestivalWidget : BehaviourWidget
{
    private readonly Queue<MonthlyFestivalProgressInfo> inFlight = [];
    private readonly Image icon = new Image().Fitted(80).At(0, 6);

    public BehaviourMonthlyFestivalWidget()
    {
        // Once the panel has closed, the counter shows the game's own count, and a shard that
        // lands later finds the queue empty and plays its effects without changing the text.
        Panel.Closed = ResetCounter;
        Add(Panel.With(new Image("Atlas/Play/prop_disc").Fitted(124), icon, ShardsProgress.At(0, -56)));
    }

    public PopPanel Panel { get; } = new(showingTime: 1.8f);

    public LangText ShardsProgress { get; } = Look.Plain("", Styles.Outlined with { Size = 36 });

    /// <summary>This month's shard, while the festival is open.</summary>
    public static Sprite? GetShardSprite() => MonthlyFestivalDataMgr.Inst is { IsOpen: true, FestivalResConfig: { } art }
        ? ResManager.GetSpriteFromPool(art.Atlas, art.ShardIcon, isBundle: true)
        : null;

    public override void Apply()
    {
        // Called directly as well, so that the icon and the count are set without waiting for the
        // next game to start.
        OnGameStart();
        Subscriptions.Add(MessageCmd.OnChessGameStart, OnGameStart);
        Subscriptions.Add<MonthlyFestivalProgressInfo>(MessageCmd.OnMonthlyFestivalShardNumChange, OnShardNumChange);
    }

    public override void DisApply()
    {
        Panel.Reset();
        base.DisApply();
    }

    private void OnGameStart()
    {
        icon.Sprite = GetShardSprite();
        icon.Enabled = icon.Sprite is not null;
        Panel.Reset();
        ResetCounter();
    }

    private void ResetCounter()
    {
        inFlight.Clear();
        if (ChessDataMgr.Inst.MonthlyFestival is { IsActive: true } shards)
        {
            ShardsProgress.SetText($"{shards.CurShards}/{shards.NextLevelShards}");
        }
    }

    private void OnShardNumChange(MonthlyFestivalProgressInfo info)
    {
        Panel.Request();
        // The progress waits here so that the number does not run ahead of the shard. There is one
        // entry for one flight, handed out in the order of the messages.
        inFlight.Enqueue(info);
        PfxMgr.Inst.Show(new(PfxType.MonthlyFestivalFly)
        {
            InfoAssetType = PfxInfoAssetType.MonthlyFestivalFly,
            OriginPos = info.CardPos,
            TargetPos = Position,
            Arg1 = new SpriteInfo(icon.Sprite) { IsNativeSize = true },
            OnFinish = _ => OnArrival(),
        });
    }

    private void OnArrival()
    {
        HudEffects.Chime();
        HudEffects.Dent(icon);
        HudEffects.Burst(PfxType.GemCollect, Position);
        if (inFlight.TryDequeue(out var info))
        {
            ShardsProgress.SetText($"{info.Current}/{info.Target}");
            // Going from level 1 to level 2 adds the second burst; a shard within the same level
            // does not.
            if (info.LastLevel != info.CurLevel)
            {
                HudEffects.Burst(PfxType.MonthlyFestivalLevelUp, Position);
            }
        }
    }
}
