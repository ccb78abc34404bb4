namespace Klondike.Game.Table.Hud;

/// <summary>
/// Catches each letter and counts the letters found of this round's words, and flashes the words that the letters complete,
/// the newest first, with the hunt's icon and a tick, so that a word on its own is not taken for something else.
/// </summary>
public sealed class BehaviourValmereLetterWidget : BehaviourWidget
{
    private readonly Stack<string> collected = [];
    private readonly Image icon = Look.Icon(EventIcons.Letter, 88).At(0, 6);

    public BehaviourValmereLetterWidget()
    {
        var tick = Look.Icon(Signs.Tick, 40);
        tick.Color = Tone.Green.Bottom;
        var plate = Look.Row(10, Look.Icon(EventIcons.Letter, 52), WordText, tick).Tall(64).Padded(18, 0)
            .Behind(new Box(Colors.Paper, Colors.DarkPaper, Box.Round).Bordered(Colors.DarkGold, 5));
        this.With(
            ButtonPanel.With(new Image("Atlas/Play/prop_disc").Fitted(124), icon, LettersProgress.At(0, -56)),
            WordPanel.At(-420, -66).With(plate));
        WordPanel.Arrived = Flush;
        WordPanel.StaysOn = TryShowNextWord;
    }

    public PopPanel ButtonPanel { get; } = new(showingTime: 1.8f);

    public PopPanel WordPanel { get; } = new(showingTime: 0.48f);

    public LangText WordText { get; } = Look.Plain("", Styles.Number with { Size = 40 });

    /// <summary>The letters found of all that this round's words need, as the festival's counter beside it counts shards.</summary>
    public LangText LettersProgress { get; } = Look.Plain("", Styles.Outlined with { Size = 36 });

    public override void Apply()
    {
        InterruptAnim();
        Subscriptions.Add(MessageCmd.OnChessGameStart, InterruptAnim);
        Subscriptions.Add<LetterAnimInfo>(MessageCmd.OnCollectValmereLetter, info =>
        {
            ButtonPanel.Request();
            StartRoutine(Fly(info));
        });
    }

    public override void DisApply()
    {
        InterruptAnim();
        base.DisApply();
    }

    private void InterruptAnim()
    {
        StopRoutines();
        collected.Clear();
        ButtonPanel.Reset();
        WordPanel.Reset();
        CountLetters();
    }

    private void CountLetters()
    {
        var letters = ValmereLetterDataMgr.Inst.GameSessionValmereWords.SelectMany(word => word.Word).ToList();
        LettersProgress.SetText($"{letters.Count(letter => letter.IsCollected)}/{letters.Count}");
    }

    private IEnumerator<Wait> Fly(LetterAnimInfo info)
    {
        bool hasArrived = false;
        PfxMgr.Inst.Show(new(PfxType.ValmereLetterFly)
        {
            InfoAssetType = PfxInfoAssetType.ValmereLetterFly,
            OriginPos = info.FromPos,
            TargetPos = Position,
            Arg1 = info.Letter,
            OnFinish = _ =>
            {
                hasArrived = true;
                HudEffects.Chime();
            },
        });
        yield return Wait.Until(() => hasArrived);
        CountLetters();

        if (!string.IsNullOrEmpty(info.Word))
        {
            collected.Push(info.Word);
            if (!WordPanel.IsUp)
            {
                WordText.SetText(collected.Pop());
                WordPanel.Request();
            }
        }

        HudEffects.Dent(icon);
        HudEffects.Burst(PfxType.GemCollect, Position);
    }

    private bool TryShowNextWord()
    {
        if (!collected.TryPop(out string? word))
        {
            return false;
        }

        WordText.SetText(word);
        Flush();
        return true;
    }

    private void Flush()
    {
        WordPanel.Flush();
        HudEffects.Burst(PfxType.ValmereLetterFlush, WordPanel.Position, WordPanel, 0.3f);
    }
}
