namespace Klondike.Game.Tutorial.Corgi;

/// <summary>What a speech bar says, and for how many seconds.</summary>
public readonly record struct ChattingInfo(LangInfo LangInfo, float Duration);

/// <summary>A speech bubble that pops open to the right of its tail, and closes by itself or on a tap.</summary>
public sealed class ChattingBarItem : Button
{
    public const float BubbleWidth = 620, BubbleHeight = 150;

    private const float PopSeconds = 0.2f, TailRise = 12;

    public ChattingBarItem(TextStyle style)
    {
        RaycastTarget = true;
        Desc = new LangText(style);
        this.Sized(BubbleWidth, BubbleHeight).Pivoted(Anchor.Left).With(Bubble(Desc).Fill());
    }

    public LangText Desc { get; }

    /// <summary>Where the bubble stands once it has popped open, whatever its scale while it pops.</summary>
    public Rect OpenRect => Rect.Transform(Matrix3x2.CreateTranslation(LocalPosition) * (Parent?.WorldMatrix ?? Matrix3x2.Identity));

    public event Action? Closing;

    /// <summary>The bubble itself, with its tail on the left, around a text that shrinks to fit.</summary>
    public static Node Bubble(LangText text) => new Node().Sized(BubbleWidth, BubbleHeight).With(
        new Box(Color.Black.WithAlpha(0.22f), 46).Fill(24, 8, 0, -8),
        new Box(Color.Hex(0xfffaf0), 46).Bordered(Color.Hex(0xf0a030), 6).Fill(24, 0, 0, 0),
        new Image("Atlas/Corgi/bubble_tail").From(Anchor.Left, 15, TailRise),
        text.Fill(54, 14, 28, 14));

    public void Enter(ChattingInfo info)
    {
        Desc.LangInfo(info.LangInfo);
        Active = true;
        this.KillTweens();
        this.Scaled(0).ScaleTo(1, PopSeconds);
        this.AddListener(Exit);
        After(info.Duration, Exit);
    }

    public void Exit()
    {
        Closing?.Invoke();
        StopRoutines();
        this.RemoveAllListeners();
        this.KillTweens();
        this.ScaleTo(0, PopSeconds).OnComplete(() => Active = false);
    }
}
