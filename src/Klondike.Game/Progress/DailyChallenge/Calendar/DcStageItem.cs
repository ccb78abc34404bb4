namespace Klondike.Game.Progress.DailyChallenge.Calendar;

/// <summary>What a day has won: a mark for every two stages, its coin once it is completed, or the face of its diary.</summary>
public sealed class DcStageItem : Node
{
    /// <summary>
    /// One mark for every two of the day's stages. The last one is never lit, since the coin takes the marks' place once the
    /// tenth stage is won: a day under way always shows a mark still to earn, and a full row never stands without its coin.
    /// </summary>
    public const int MarkCount = DcDataDefine.StageCount / 2;

    // The marks keep this far inside the day's tile: clear of its rounded corners at the sides, and of its raised lip at
    // the foot. A narrower day shrinks them rather than letting them run to its edges.
    private const float PictureSide = 84, MarkSide = 29, MarkGap = -3, SideMargin = 12, FootMargin = 14;

    public DcStageItem()
    {
        this.Fill().With(Coin, Emoji);
        Marks = [.. Enumerable.Range(0, MarkCount).Select(_ => Look.Icon("Atlas/DailyChallenge/stage_mark", MarkSide))];
        ProgressGroup = Add(Look.Row(MarkGap, Enumerable.Range(0, MarkCount).Select(index => Look.Area(
            MarkSide, MarkSide, Look.Icon("Atlas/DailyChallenge/stage_mark_empty", MarkSide), Marks[index]))).Dock(Anchor.Bottom, 0, FootMargin));
        this.Attach(new SizeWatcher(FitMarks));
    }

    public Image Coin { get; } = Look.Icon("Atlas/DailyChallenge/coin", PictureSide);

    public Node ProgressGroup { get; }

    public IReadOnlyList<Image> Marks { get; }

    public Image Emoji { get; } = new Image().Fitted(PictureSide);

    public int Stage { get; private set; }

    /// <param name="emojiId">The diary's face; 0 is also no entry, so it never hides the coin.</param>
    public void Enter(int stage, int emojiId)
    {
        Stage = stage;
        Coin.Active = emojiId == 0 && stage > DcDataDefine.StageCount;
        ProgressGroup.Active = emojiId == 0 && stage is >= 3 and <= DcDataDefine.StageCount;
        foreach (var (index, mark) in Marks.Index())
        {
            mark.Active = stage > 2 * (index + 1);
        }

        Emoji.Active = emojiId != 0;
        Emoji.Sprite = emojiId != 0 ? DcHandler.GetEmojiIcon(emojiId) : null;
    }

    public void Exit() => Stage = 0;

    private void FitMarks()
    {
        float room = Width - (2 * SideMargin), row = (MarkCount * MarkSide) + ((MarkCount - 1) * MarkGap);
        ProgressGroup.Scale = new(Math.Clamp(room / row, 0, 1));
    }
}
