namespace Klondike.Game.Home.Preview;

/// <summary>A feature that is still locked, and what unlocks it.</summary>
public sealed record EventPreviewItemInfo([TextKey] string EventNameLangKey, string Icon, int UnlockWinCount, int UnlockPlayDay = 0);

/// <summary>A cell of the preview: a locked feature and the way to it, or one that the player has already unlocked.</summary>
public sealed class EventPreviewItem : Node
{
    private readonly Image icon = new Image().Fitted(132).At(0, 68);
    private readonly Image lockSign = new Image().Fitted(60).At(78, 110);
    private readonly Node locked;
    private readonly Node unlocked = OpenMark();

    public EventPreviewItem()
    {
        locked = Look.Area(248, 300, Look.Glow(220).At(0, 68), icon, lockSign, Desc, Progress);
        this.Sized(248, 300).With(Look.Well(248, 300), unlocked, locked);
    }

    public LangText Desc { get; } = Look.Plain("", Styles.Heading with { Size = Styles.SmallestSize }).Sized(232, 90).At(0, -44);

    public ProgressBar Progress { get; } = Look.Bar(216, 48, Tone.Green).At(0, -114);

    /// <summary>A cell kept for a feature still to come: a question in a faint medallion reads as a promise of more, where
    /// a bare sign read as a picture that had failed to load.</summary>
    public static Node SoonMark(float side) =>
        new Box(Colors.DarkSand.WithAlpha(0.25f), Box.Round).Bordered(Colors.DarkGold.WithAlpha(0.3f), 4).Sized(side)
            .With(Look.Icon(Signs.Help, side / 2).Set(mark => mark.Color = Colors.DarkGold.WithAlpha(0.55f)));

    /// <summary>The cells after the locked features stand for those already unlocked, one each, and say so.</summary>
    private static Node OpenMark() => Look.Area(248, 300,
        new Box(Colors.Green.WithAlpha(0.12f), Box.Round).Bordered(Colors.Green.WithAlpha(0.35f), 4).Sized(150).At(0, 40)
            .With(Look.Icon(Icons.Tick, 96)),
        Look.Text("EventPreviewOpenText", Styles.Heading with { Size = Styles.SmallestSize, Color = Colors.Green }).At(0, -84));

    public void Enter(EventPreviewItemInfo? info)
    {
        (locked.Active, unlocked.Active) = (info is not null, info is null);
        if (info is null)
        {
            return;
        }

        int daysLeft = info.UnlockPlayDay - EnvDataMgr.Inst.PlayDays;
        icon.Sprite = Sprites.Get(info.Icon);
        icon.Color = Color.White.WithAlpha(daysLeft > 0 ? 0.55f : 1);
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
