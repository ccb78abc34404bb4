namespace Klondike.Game.Events.Race;

/// <summary>The invitation to the next round: a snowy track, the time left, the week's three boxes and the start.</summary>
public sealed class RaceStartUI : BaseUI, IRoundStartView
{
    public RaceStartUI()
    {
        var clock = Look.Counter(Icons.Clock, 320).Rimmed();
        Timer = clock.Label.Attach(new CustomTimer());
        SnowEffect = new ParticleSystem(RaceEffects.Snowfall).Band(Anchor.Top, 0, 20);
        var scene = new Box(Color.Hex(0x9fd8ff), Color.Hex(0xe9f7ff), 34).Bordered(Colors.DarkSand, 5).Sized(800, 400).With(
            new Image("Atlas/Race/race_scene").Fill(5),
            SnowEffect,
            clock.Dock(Anchor.Top, 0, -22));
        BoxRewardItems = [.. Enumerable.Range(0, RaceDataMgr.BoxCount).Select(_ => new RaceBoxRewardItem())];
        Content = Look.Dialog(
            Look.Title("TalviRaceTitle"),
            Close = Look.CloseButton(),
            scene,
            RoundText,
            BoxRewardGroup = Look.Row(20, BoxRewardItems),
            Desc = Look.Body(),
            StartButton = Look.Button("StartBtn", Tone.Green));
    }

    public Button Close { get; }

    public ParticleSystem SnowEffect { get; }

    public CustomTimer Timer { get; }

    /// <summary>Names the numbers on the boxes as the races of the week that they are won in.</summary>
    public LangText RoundText { get; } = Look.Text("", Styles.Heading with { Size = 40 });

    public RowGroup BoxRewardGroup { get; }

    public IReadOnlyList<RaceBoxRewardItem> BoxRewardItems { get; }

    public LangText Desc { get; }

    public ToneButton StartButton { get; }
}
