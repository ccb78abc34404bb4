namespace Klondike.Game.Table.Hud;

/// <summary>One side of a battle: its avatar at the outer end, and its count over a bar.</summary>
public sealed class BattleSide : Node
{
    private const float ProgressUpDuration = 0.4f;

    private readonly ClipPlayer halfway;
    private readonly ClipPlayer gleam;
    private Tween? filling;
    private int count;

    /// <param name="direction">1 when the bar grows to the right, -1 to the left.</param>
    public BattleSide(Tone tone, int direction)
    {
        // Over the dark header the usual see-through groove would vanish: an opaque one in a light rim reads as the track
        // that the cards fill, empty or not, and a side's first cards fill it as a short pill.
        Bar = Look.Bar(200, 36, tone).Grooved(Color.Hex(0x5a3412), Color.Hex(0x35200a)).Rimmed(Color.Hex(0xfff1cf))
            .StartsRound().At(direction * 56, -32);
        Bar.Scale = new(direction, 1);
        var light = new Box(Color.White, Box.Round) { Alpha = 0 }.Fill();
        var head = new Box(tone.Top, tone.Bottom, Box.Round).Bordered(Color.White, 4).Sized(108).At(direction * -106, -10)
            .With(Avatar, Crown.At(direction * 40, 24).Rotated(direction * -28));
        gleam = new(new Clip("Gleam", 0.5f).Fade(light, (0, 0), (0.15f, 0.6f), (0.5f, 0)));
        halfway = new(new Clip("Halfway", 0.8f)
            .Call(0.1f, () => HudEffects.Burst(PfxType.PropGetBoom, Bar.Position))
            .Scale(head, (0, 1), (0.2f, 1.25f), (0.4f, 1), (0.6f, 1.15f), (0.8f, 1)));
        this.Sized(320, 120).With(Bar.With(light, gleam), ProgressText.At(direction * 56, 22), head, halfway);
    }

    public ProgressBar Bar { get; }

    public Image Avatar { get; } = new Image().Fitted(88);

    /// <summary>The leader's crown, worn tilted towards the bar, where the screen's edge beside the head leaves it whole.</summary>
    public Node Crown { get; } = Look.Icon(Icons.Crown, 56);

    public LangText ProgressText { get; } = Look.Plain("", Styles.On(Colors.Shade, Styles.SmallestSize) with { Outline = null });

    public bool IsLeading { get; private set; }

    public void ShowCount(int cards, bool isImmediate)
    {
        ProgressText.SetText($"<size=52>{cards}</size>/{BattleDefine.MaxStep}");
        float fill = (float)cards / BattleDefine.MaxStep;
        if (isImmediate)
        {
            filling?.Kill();
            halfway.Rewind();
            gleam.Rewind();
            Bar.FillAmount = fill;
        }
        else if (cards != count)
        {
            filling?.Kill();
            filling = Tween.Value(Bar.FillAmount, fill, ProgressUpDuration, value => Bar.FillAmount = value);
            if (cards > count)
            {
                gleam.Play();
            }

            if (cards > count && cards == BattleDefine.MaxStep / 2)
            {
                halfway.Play();
            }
        }

        count = cards;
    }

    public void ShowLead(bool isLeading, bool isImmediate)
    {
        IsLeading = isLeading;
        Crown.KillTweens();
        Crown.ScaleTo(isLeading ? 1 : 0, 0.3f).Eased(isLeading ? Ease.OutBack : Ease.InBack);
        if (isImmediate)
        {
            Crown.KillTweens(complete: true);
        }
    }
}
