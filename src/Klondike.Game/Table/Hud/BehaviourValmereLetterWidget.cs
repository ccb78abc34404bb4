namespace Klondike.Game.Table.Hud;

/// <summary>
/// Catches each letter and counts the letters found of this round's words, and flashes the words that the letters complete,
/// the newest first, with the hunt's icon and a tick, so that a word on its own is not taken for something else.
/// </summary>
public sealed class BehaviourValmereLetterWidget : BehaviourWidget
{
    private const float DiscSide = 124, CountY = -56;

    /// <summary>
    /// Where the flashed word ends, in line with the button and left of the festival's button beside it, so that the word
    /// grows out from beside the counters over the treat bar, which steps aside meanwhile.
    /// </summary>
    private const float WordRight = UIBehavioursUI.FestivalX - UIBehavioursUI.LettersX - (DiscSide / 2) - WordGap, WordGap = 16;

    private readonly Stack<string> collected = [];
    private readonly Image icon = Look.Icon(EventIcons.Letter, 88).At(0, 6);

    public BehaviourValmereLetterWidget()
    {
        var tick = Look.Icon(Signs.Tick, 40);
        tick.Color = Tone.Green.Bottom;
        WordPlate = Look.Row(10, Look.Icon(EventIcons.Letter, 52), WordText, tick).Tall(64).Padded(18, 0)
            .Behind(new Box(Colors.Paper, Colors.DarkPaper, Box.Round).Bordered(Colors.DarkGold, 5));
        this.With(
            ButtonPanel.With(new Image("Atlas/Play/prop_disc").Fitted(DiscSide), icon, LettersProgress.At(0, CountY)),
            WordPanel.Sized(0, 0).At(WordRight, 0).With(WordPlate.Dock(Anchor.Right)));
        WordPanel.Arrived = Flush;
        WordPanel.Closed = () => WordCovering?.Invoke(null);
        WordPanel.StaysOn = TryShowNextWord;
    }

    /// <summary>Where the flashed word stands at its full size while it shows, and null once it has folded away, so that
    /// what it would lie on can step aside meanwhile.</summary>
    public event Action<Rect?>? WordCovering;

    public PopPanel ButtonPanel { get; } = new(showingTime: 1.8f);

    public PopPanel WordPanel { get; } = new(showingTime: 0.48f);

    /// <summary>The flashed word on its plate, with the hunt's icon and a tick.</summary>
    public RowGroup WordPlate { get; }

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
        WordCovering?.Invoke(null);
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
                WordCovering?.Invoke(WordPlace());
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
        WordCovering?.Invoke(WordPlace());
        Flush();
        return true;
    }

    /// <summary>The word's plate at its full size, wherever its pop has come to.</summary>
    private Rect WordPlace()
    {
        WordPlate.Rebuild();
        var size = WordPlate.Size;
        return Rect.Between(new(WordRight - size.X, -size.Y / 2), new(WordRight, size.Y / 2)).Transform(WorldMatrix);
    }

    private void Flush()
    {
        WordPanel.Flush();
        HudEffects.Burst(PfxType.ValmereLetterFlush, WordPlate.WorldRect.Center, WordPanel, 0.3f);
    }
}
