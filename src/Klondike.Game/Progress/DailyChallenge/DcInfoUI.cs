namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>A date before it is played: its rules, its ten stages with their rewards, and the button to the next stage.</summary>
public sealed class DcInfoUI : BaseUI
{
    public const int BuffSlots = 4;

    /// <summary>How far over the middle the sheet stands while the rules guide speaks: its words stand near the foot of the
    /// screen, and on the shortest screen they would otherwise lie over the stage button.</summary>
    public const float GuideSheetY = 150;

    public DcInfoUI()
    {
        BuffItems = [.. Enumerable.Range(0, BuffSlots).Select(_ => new BuffItem(136))];
        BuffGroup = Look.Row(16, BuffItems);
        Tutor = Look.Column(12, BuffTitle, BuffGroup).Padded(48, 24).Behind(Look.Well(0, 0));
        Content = Sheet = Look.Dialog(
            Title,
            Close = Look.CloseButton(),
            Desc.Wide(Look.ContentWidth),
            Tutor,
            ProgressItem,
            StageButton = Look.Button("", Tone.Green, 480, 150, Signs.Play));
    }

    public Node Sheet { get; }

    public LangText Title { get; } = Look.Title();

    public Button Close { get; }

    public LangText Desc { get; } = Look.Body("DcgameText");

    public LangText BuffTitle { get; } = Look.Heading("BuffnameTitle");

    public RowGroup BuffGroup { get; }

    public IReadOnlyList<BuffItem> BuffItems { get; }

    /// <summary>What the rules guide lights up.</summary>
    public Node Tutor { get; }

    public BuffDcProgressItem ProgressItem { get; } = new BuffDcProgressItem().Wide(Look.ContentWidth + 60);

    public ToneButton StageButton { get; }

    public LangText StageButonText => StageButton.Label;
}
