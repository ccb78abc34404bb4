using static Klondike.Game.Analytics.Catalogue.TutorialRecord.StepEnum;
using Step = Klondike.Game.Analytics.Catalogue.TutorialRecord.StepEnum;

namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>
/// The script of the guided first game: eight stages over the fixed tutorial deal, each of which shows moves one at a
/// time or sets the player a goal. It is made once and entered again for every guided game.
/// </summary>
public sealed class TutorialWorkFlow : WorkFlow
{
    // The cards that end the player's goals, by their index in the deck.
    private const int ClubThree = 2, ClubSeven = 6, HeartNine = 21;

    private static readonly Step[] Steps =
    [
        StepTutorialGoal, StepStepGoal, StepTutorialMoveCard1, StepStepMoveCard1, StepTutorialMoveCard2,
        StepTutorialPlacek, StepTutorialStock, StepStepEnd,
    ];

    // The columns' distance on the tip layer, from the middle one, under which the tips' arrows stand at 0.
    private const float ColumnStep = 150;

    private static readonly Vector2 Top = new(0.5f, 1), Bottom = new(0.5f, 0);

    private static readonly TutorialTipInfo T1 = Tip(1, Top, new(0, -1000), new(935, 370), true, default, 0, PfxType.None, false);
    private static readonly TutorialTipInfo T2 = Tip(2, Top, new(0, -1000), new(935, 370), true, default, 0, PfxType.None, true);
    private static readonly TutorialTipInfo T3 =
        Tip(3, Top, new(-243, -665), new(550, 450), true, new(274.7f, -215), -90, PfxType.TutorialGoodPfx, false);
    private static readonly TutorialTipInfo T4 = Tip(4, Bottom, new(0, 500), new(935, 370), false, new(150, 0), 0, PfxType.None, true);
    private static readonly TutorialTipInfo T5 =
        Tip(5, Top, new(-180, -665), new(700, 450), true, new(349.7f, -205), -90, PfxType.TutorialGoodPfx, false);
    private static readonly TutorialTipInfo T6 = Tip(6, Top, new(-70, -1125), new(835, 400), false, new(100, 0), 0, PfxType.None, false);
    private static readonly TutorialTipInfo T7 = Tip(7, Top, new(-70, -1125), new(835, 400), false, new(100, 0), 0, PfxType.None, false);
    private static readonly TutorialTipInfo T8 = Tip(8, Bottom, new(0, 400), new(935, 400), false, new(250, 0), 0, PfxType.None, true);

    public static int StageCount => Steps.Length;

    /// <summary>The step of the stage at work, for the record of a skip; the first when none is.</summary>
    public Step GetCurStep() => Steps.ElementAtOrDefault(StageIndex) is { Value: not null } step ? step : StepTutorialGoal;

    protected override void Build()
    {
        Stage(0, Hint(1, T1 with { ArrowPosition = new(-300, 0) }), Hint(2, Still(T1) with { ArrowPosition = new(-150, 0) }), Hint(3, Still(T1)));
        Stage(1, new TutorialUserOperateWork(
            ClubThree, Piles(HolderId.A, HolderId.B, HolderId.C, HolderId.D, HolderId.E, HolderId.F, HolderId.G), T2, ClubsUp));
        Stage(2, Hint(4, T3), Hint(5, Still(T3)));
        Stage(3, new TutorialUserOperateWork(
            ClubSeven, Piles(HolderId.A, HolderId.B, HolderId.C, HolderId.D, HolderId.F, HolderId.G), T4, RunBuilt));
        Stage(4, Hint(6, T5));
        Stage(5, CreateHintWork(() => TutorialHandler.GetHintResult(7), T6, Piles(HolderId.A, HolderId.B, HolderId.C, HolderId.D, HolderId.F)));
        Stage(6, Hint(8, T7), Hint(9, Still(T7)), Hint(10, Still(T7)), Hint(11, Still(T7)));
        Stage(7, CreateUserOperateWork(HeartNine, null, T8));
    }

    public static TutorialHintWork CreateHintWork(
        Func<CheckResult> resultFunc, TutorialTipInfo info, IReadOnlyDictionary<Zone, List<HolderId>>? canOperateZone) =>
        new(resultFunc, info, canOperateZone);

    public static TutorialUserOperateWork CreateUserOperateWork(
        int targetCardId, IReadOnlyDictionary<Zone, List<HolderId>>? canOperateZone, TutorialTipInfo info) =>
        new(targetCardId, canOperateZone, info);

    // The clubs go up one by one: the words name those still to come, and the arrow stands under the next one's column.
    private static TutorialTipInfo ClubsUp(TutorialTipInfo tip)
    {
        int up = ((CardValue[])[CardValue.One, CardValue.Two]).Count(value => Card(CardStyle.Club, value).ZoneType == Zone.Result);
        if (up == 0)
        {
            return tip;
        }

        var next = Card(CardStyle.Club, up == 1 ? CardValue.Two : CardValue.Three);
        return Still(tip) with
        {
            contentLang = $"TutorialStep2Text{up + 1}",
            NeedArrow = next.ZoneType == Zone.Play,
            ArrowPosition = new(((int)next.HolderId - (int)HolderId.D) * ColumnStep, 0),
        };
    }

    // The Nine, Eight and Seven go onto the Ten one by one, and the words name those still to come.
    private static TutorialTipInfo RunBuilt(TutorialTipInfo tip)
    {
        var onTen = Card(CardStyle.Heart, CardValue.Ten).HolderId;
        int moved = ((CardData[])[Card(CardStyle.Club, CardValue.Nine), Card(CardStyle.Heart, CardValue.Eight)])
            .Count(card => card.ZoneType == Zone.Play && card.HolderId == onTen);
        return moved == 0 ? tip : Still(tip) with { contentLang = $"TutorialStep4Text{moved + 1}" };
    }

    private static CardData Card(CardStyle suit, CardValue value) => ChessDataMgr.Inst.GetCardData(suit, value)!;

    private static TutorialHintWork Hint(int number, TutorialTipInfo info) =>
        CreateHintWork(() => TutorialHandler.GetHintResult(number), info, null);

    private static TutorialTipInfo Still(TutorialTipInfo tip) => tip with { NeedShowAni = false };

    private static Dictionary<Zone, List<HolderId>> Piles(params List<HolderId> piles) => new() { [Zone.Play] = piles };

    private static TutorialTipInfo Tip(
        int number,
        Vector2 anchor,
        Vector2 position,
        Vector2 size,
        bool needArrow,
        Vector2 arrowPosition,
        float arrowRotation,
        PfxType effect,
        bool isUserTask) => new(
        anchor,
        anchor,
        position,
        size,
        needArrow,
        arrowPosition,
        arrowRotation,
        NeedShowAni: true,
        $"TutorialStep{number}Title",
        $"TutorialStep{number}Text",
        effect,
        isUserTask);

    /// <summary>A stage opens and, but for the last, closes with its record.</summary>
    private void Stage(int stage, params Work[] works)
    {
        AddWork(stage, new TutorialStepStartAnalyzeWork(Steps[stage]), WorkType.Continue);
        foreach (var work in works)
        {
            AddWork(stage, work, WorkType.Continue);
        }

        if (stage < Steps.Length - 1)
        {
            AddWork(stage, new TutorialStepCompleteAnalyzeWork(Steps[stage]), WorkType.Continue);
        }
    }
}
