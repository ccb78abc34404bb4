namespace Klondike.Game.Tutorial.Tutor;

/// <summary>The mascot beside a speech bubble. While it talks, no tap reaches the page below.</summary>
public sealed class TutorDialogPfx : LoopLessPfx
{
    // The corgi's figure has air round the dog, so the pair stands a little left of the dialog's middle: the bubble then
    // keeps as far from the screen's right edge as the dog from its left.
    private const float BubbleWidth = 755, BubbleLeft = -270, ContinueHeight = 50;

    // The bubble is as tall as its words and the way on under them, but no shorter than the corgi beside it, which would
    // stand over and under a shorter one; a page that saves room for the words saves it for that height.
    public const float LeastHeight = 270;
    private const float CorgiX = -400, CorgiY = 6, CorgiScale = 0.86f;

    // The words' room in the bubble: from its left edge, its top, its right edge and its foot.
    private const float WordsLeft = 60, WordsTop = 18, WordsRight = 36, WordsFoot = 18;
    private const float BarkTime = 0.6f, BarkSpeed = 1.17f, RestAfter = 2, OthersCheckSeconds = 0.2f;

    /// <summary>The dark of one side starts this far on the other side of the dialog's middle: it fades out behind the
    /// words, so that what stands just past them, such as the top of a page whose title they cover, is not dimmed half
    /// away.</summary>
    private const float ShadeReach = LeastHeight / 2;
    private const float ShadeEdge = 170;

    /// <summary>How far over the dialog's middle the corgi's ears stand, higher than its words.</summary>
    public const float EarsHeight = 155;

    /// <summary>How far under the screen's top a phone's status bar reaches, which the corgi's ears keep clear of.</summary>
    public const float StatusBarHeight = 48;

    /// <summary>
    /// How much of the screen's top the corgi and its words take over a part that they stand just over, its ears clear of
    /// the status bar and its words a gap over the part.
    /// </summary>
    public const float RoomOver = StatusBarHeight + EarsHeight + (LeastHeight / 2) + GapOver;

    private const float GapOver = 24;

    /// <summary>How far under the dialog's middle the corgi's feet stand, lower than its words.</summary>
    public const float FeetDepth = 160;

    private static readonly Color Shade = Color.Black.WithAlpha(0.7f);

    private readonly CorgiSkeleton corgi = new() { Skin = CorgiDefine.CorgiSkinName[CorgiSkin.Normal] };
    // The way on is read at a glance, in the bold of a button's word and the colour that the words give what to do.
    private readonly LangText continueText = Look.Text("TapcontinueBtn", Styles.Small with { Weight = FontWeight.ExtraBold, Size = 38, Color = Color.Hex(0xd3430b) });
    private readonly Node blocker = new() { RaycastTarget = true };
    private readonly Box fullDark = new(Shade), fade = new(Shade, Shade.WithAlpha(0));
    private readonly Node shade = new Node().Pivoted(Anchor.Bottom);

    private readonly List<CorgiSkeleton> standingAside = [];
    private readonly float restLeft;

    public TutorDialogPfx(bool isMirrored)
    {
        // The words are turned back when the scene around them is mirrored.
        var facing = new Vector2(isMirrored ? -1 : 1, 1);
        var bubble = Bubble = ChattingBarItem.Bubble(Text).Sized(BubbleWidth, LeastHeight).Pivoted(Anchor.Left).At(BubbleLeft, 0);
        restLeft = isMirrored ? -BubbleLeft - BubbleWidth : BubbleLeft;
        BubbleAtRest = new(new(restLeft, -LeastHeight / 2), new(BubbleWidth, LeastHeight));
        var figure = new Vector2(CorgiSkeleton.FigureWidth, CorgiSkeleton.FigureHeight) * CorgiScale;
        CorgiAtRest = new(new Vector2(isMirrored ? -CorgiX : CorgiX, CorgiY) - (figure / 2), figure);
        bubble.Add(continueText.Band(Anchor.Bottom, ContinueHeight, WordsFoot));
        shade.With(fullDark.Fill(0, 0, 0, ShadeEdge), fade.Band(Anchor.Bottom, ShadeEdge));
        var stage = new Node().With(bubble, corgi.At(CorgiX, CorgiY));
        stage.Scale = Text.Scale = continueText.Scale = facing;
        corgi[CorgiSkeleton.Help].Call(BarkTime, () => AudioMgr.Inst.PlaySound(SoundIndex.DogBark));
        this.With(blocker, shade, stage, new ClipPlayer(new Clip("Enter", 0.45f)
            .Scale(corgi, (0, 0), (0.3f, CorgiScale, Ease.OutBack))
            .Scale(bubble, (0.12f, 0), (0.45f, 1, Ease.OutBack))));
    }

    /// <summary>The words' bubble, as tall as its words, and no shorter than the corgi beside it.</summary>
    public Node Bubble { get; }

    /// <summary>Where the words stand about the dialog's own point once they have grown in.</summary>
    public Rect BubbleAtRest { get; private set; }

    /// <summary>Where the corgi stands about the dialog's own point once it has grown in.</summary>
    public Rect CorgiAtRest { get; }

    /// <summary>Where the words and the corgi beside them stand about the dialog's own point once they have grown in.</summary>
    public Rect ReachAtRest
    {
        get
        {
            var words = BubbleAtRest;
            return Rect.Between(Vector2.Min(CorgiAtRest.Min, words.Min), Vector2.Max(CorgiAtRest.Max, words.Max));
        }
    }

    /// <summary>How tall the bubble may stand to cover what lies under it, a little taller than the corgi.</summary>
    public const float MostBubbleHeight = 340;

    /// <summary>Stands the bubble this tall about its middle, between the height that its words take and the most it may.</summary>
    public void Stretch(float height)
    {
        float fitted = Math.Max(LeastHeight, WordsTop + Text.PreferredHeight + WordsFoot + (continueText.Active ? ContinueHeight : 0));
        float tall = Math.Clamp(height, fitted, Math.Max(MostBubbleHeight, fitted));
        Bubble.Height = tall;
        BubbleAtRest = new(new(restLeft, -tall / 2), new(BubbleWidth, tall));
        PlaceContinue();
    }

    /// <summary>The dark on the dialog's side of the screen, shown when a remark dims what lies behind it.</summary>
    public Node Darkness => shade;

    public LangText Text { get; } = new LangText(Styles.Body with { Size = 42 }).With(new TypeWriterEffect());

    public void SetContent(LangInfo content)
    {
        Text.Get<TypeWriterEffect>()!.SetText(content, TutorMgr.DialogDelay);
        PlaceContinue();
    }

    /// <summary>The way on shows as the last words appear, not after a guess at how long they take to type, which the
    /// markup in them and the frames' pace put out.</summary>
    public void SetContinueActive(bool isActive)
    {
        Text.Fill(WordsLeft, WordsTop, WordsRight, isActive ? WordsFoot + ContinueHeight : WordsFoot);
        (continueText.Active, continueText.Alpha) = (isActive, 0);
        Stretch(0);
        if (isActive)
        {
            StartRoutine(ShowContinueOnceTyped());
        }
    }

    // The words stand in the middle of their room and the way on just under them, so that a bubble taller than its words
    // leaves as much room over them as under the way on, rather than a bare band between the two.
    private void PlaceContinue()
    {
        float room = Bubble.Height - WordsTop - WordsFoot - ContinueHeight;
        float spare = Math.Max(0, room - Text.PreferredHeight);
        continueText.Band(Anchor.Bottom, ContinueHeight, WordsFoot + (spare / 2));
    }

    private IEnumerator<Wait> ShowContinueOnceTyped()
    {
        var typing = Text.Get<TypeWriterEffect>()!;
        yield return Wait.Until(() => !typing.IsTyping);
        Keep(continueText.FadeTo(1, 0.25f).Eased(Ease.OutCirc));
    }

    /// <summary>Darkens the screen from the dialog up or down to its edge. The dark fades out behind the words.</summary>
    public void SetMask(TutorDirection side, Vector2 position)
    {
        var screen = UIMgr.Inst.GetPageSize();
        (float sign, float share) = side == TutorDirection.Up ? (1, 1 - position.Y) : (-1, position.Y);
        shade.Active = side is TutorDirection.Up or TutorDirection.Down;

        // The dialog may yet move to keep clear of what it must, so the dark reaches a screen further than its edge.
        shade.Sized(screen.X, ((share + 1) * screen.Y) + ShadeReach).At(0, -sign * ShadeReach).Scale = new(1, sign);
        blocker.Size = screen * 2;
    }

    public override void OnPlay()
    {
        base.OnPlay();

        StartRoutine(KeepOthersAside());
        // The bark is posed in every step of a lively rate; the idle that follows, which loops while the player reads, on
        // the calm one, so that its poses come back in every round and are copied rather than drawn anew.
        corgi.UpdatesPerSecond = CorgiController.HighFps;
        corgi.SetAnimation(CorgiSkeleton.Help).TimeScale = BarkSpeed;
        corgi.QueueAnimation(CorgiSkeleton.Idle1, loop: true, RestAfter).Started +=
            () => corgi.UpdatesPerSecond = CorgiController.LowFps;
        corgi.Advance(0);
        corgi.TimeScale = 0;
        After(TutorMgr.DialogDelay, () => corgi.TimeScale = 1);
    }

    /// <summary>
    /// There is one corgi: while this one speaks, the home's, the table's or a page's stands aside, also one whose page
    /// opens meanwhile.
    /// </summary>
    private IEnumerator<Wait> KeepOthersAside()
    {
        var root = (Node)this;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        // The scene at rest stays arranged as it was, and then a look would find no corgi shown anew.
        var shown = new List<CorgiSkeleton>();
        int lookedAt = -1;
        while (true)
        {
            if (App.Current.Arrangement != lookedAt)
            {
                FindShownCorgis(root, shown);
                foreach (var other in shown)
                {
                    other.Active = false;
                    standingAside.Add(other);
                }

                shown.Clear();
                lookedAt = App.Current.Arrangement;
            }

            yield return Wait.Seconds(OthersCheckSeconds);
        }
    }

    /// <summary>Looks only where something is shown, and never in a guide's dialog, this one's or another's.</summary>
    private static void FindShownCorgis(Node node, List<CorgiSkeleton> shown)
    {
        // By index, for the list's enumerator would make garbage at each node in every look.
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child is CorgiSkeleton figure && figure.IsShown)
            {
                shown.Add(figure);
            }
            else if (child.Active && child is not TutorDialogPfx)
            {
                FindShownCorgis(child, shown);
            }
        }
    }

    public override void OnExit()
    {
        standingAside.Where(other => !other.IsDestroyed).ToList().ForEach(other => other.Active = true);
        standingAside.Clear();
        corgi.ClearTracks();
        base.OnExit();
    }
}
