namespace Klondike.Game.Home.Preview;

/// <summary>A feature of the preview and what unlocks it; <paramref name="IsLocked"/> is false once the player has it.</summary>
public sealed record EventPreviewItemInfo(
    [TextKey] string EventNameLangKey, string Icon, int UnlockWinCount, int UnlockPlayDay = 0, bool IsLocked = true);

/// <summary>
/// A cell of the preview: a locked feature and the way to it, or one that the player has already unlocked, named with its
/// own icon and a tick where the lock was.
/// </summary>
public sealed class EventPreviewItem : Node
{
    private const float IconY = 60;

    private readonly Image lockSign = new Image().Fitted(60).At(78, IconY + 42);
    private readonly Node unlockedSeal = new Box(Colors.Green, Box.Round).Bordered(Color.White, 4).Sized(64).At(78, IconY + 42)
        .With(Look.Icon(Signs.Tick, 40).Set(tick => tick.Color = Color.White));

    public EventPreviewItem() => this.Sized(248, 300).With(
        Look.Well(248, 300), Look.Glow(220).At(0, IconY), Icon, lockSign, unlockedSeal, Desc, Progress, Opened);

    public Image Icon { get; } = new Image().Fitted(132).At(0, IconY);

    /// <summary>The feature's name on one line, which a long name shrinks to keep, so that it stands clear of the icon
    /// and the bar; two lines filled the room between them.</summary>
    public LangText Desc { get; } =
        Look.Plain("", Styles.Heading with { Size = Styles.SmallestSize, Wraps = false }).Sized(232, 48).At(0, -52);

    public ProgressBar Progress { get; } = Look.Bar(216, 48, Tone.Green).At(0, -114);

    /// <summary>Where the bar of a locked feature stands, the word that this one is open.</summary>
    public LangText Opened { get; } =
        Look.Text("EventPreviewOpenText", Styles.Heading with { Size = Styles.SmallestSize, Color = Colors.Green }).At(0, -114);

    /// <summary>A cell kept for a feature still to come: a question in a faint medallion reads as a promise of more, where
    /// a bare sign read as a picture that had failed to load.</summary>
    public static Node SoonMark(float side) =>
        new Box(Colors.DarkSand.WithAlpha(0.25f), Box.Round).Bordered(Colors.DarkGold.WithAlpha(0.3f), 4).Sized(side)
            .With(Look.Icon(Signs.Help, side / 2).Set(mark => mark.Color = Colors.DarkGold.WithAlpha(0.55f)));

    public void Enter(EventPreviewItemInfo info)
    {
        int daysLeft = info.IsLocked ? info.UnlockPlayDay - EnvDataMgr.Inst.PlayDays : 0;
        Icon.Sprite = Sprites.Get(info.Icon);
        Icon.Color = Color.White.WithAlpha(daysLeft > 0 ? 0.55f : 1);
        (lockSign.Active, Progress.Active, unlockedSeal.Active, Opened.Active) =
            (info.IsLocked, info.IsLocked, !info.IsLocked, !info.IsLocked);
        lockSign.Sprite = Sprites.Get(daysLeft > 0 ? Icons.Calendar : Icons.Lock);
        Progress.FillAmount = (float)Contains.WinCount / info.UnlockWinCount;
        Progress.Label.SetText($"{Contains.WinCount} / {info.UnlockWinCount}");
        if (daysLeft > 0)
        {
            Desc.Lang("EventUnlockTipText1", daysLeft);
        }
        else
        {
            Desc.Lang(info.EventNameLangKey);
        }
    }
}
