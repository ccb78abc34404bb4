using System.Globalization;

namespace Klondike.Game.Results.Victory;

/// <summary>
/// A fan of the player's cards over a board of praise. They open in the middle of the page, then make room: the fan rises,
/// higher where a tall screen leaves room for it, and sinks its cards where a taller result leaves too little.
/// </summary>
public sealed class BeatBoard : Node
{
    public const float Seconds = 2.16f;

    private const int CardCount = 5;
    private const float FanStep = 26, RiseAt = 1.7f, OpeningY = -170, BoardY = -338, FanY = 10;
    private const float CardY = 290, CardHeight = 320, BoardHeight = 150;

    // Before the fan rises, the board hides the foot of its middle card by this much, so that none shows cut off above it,
    // while the inner corners of the outer cards, which dip under the fan's pivot, stay above the board's own foot.
    private const float Tuck = 6;
    private const float BoardOpeningY = OpeningY - 70, FanOpeningY = BoardOpeningY + (BoardHeight / 2) - (CardY - (CardHeight / 2)) - Tuck;

    /// <summary>The top of the middle card, the highest, once the fan has risen on the usual screen.</summary>
    public const float FanTop = FanY + CardY + (CardHeight / 2);
    private const float LeastShare = 0.4f;
    private const string PercentTemplate = "<size=72><color=#ffe08d>{0}</color></size>";

    private readonly Image[] cards = [.. Enumerable.Range(0, CardCount).Select(_ => new Image().Sized(227, CardHeight).At(0, CardY))];
    private readonly Node stand;
    private float sink, lift, risen;

    public BeatBoard()
    {
        Node[] arms = [.. cards.Select(card => Look.Area(0, 0, card))];
        var fan = Look.Area(0, 0, arms);
        stand = Look.Area(0, 0, fan);
        var board = new Image("Results/plate").Sized(860, BoardHeight).With(
            EffectText = Look.Plain("", Styles.Number with { Color = Color.White, Size = 48 }).Fill(30, 0, 30, 0),
            BattleText = Look.Text("BattleVictoryText", Styles.Hero with { Size = 68 }).Fill(30, 0, 30, 0));

        // Things slide in rather than grow, since pictures and text are dear to draw at a new size in every frame.
        var clip = new Clip("Beat", Seconds)
            .Fade(fan, (0, 0), (0.1f, 1))
            .Y(fan, (0, FanOpeningY - 510), (0.4f, FanOpeningY, Ease.OutBack), (RiseAt, FanOpeningY), (Seconds, FanY))
            .Fade(board, (0.2f, 0), (0.4f, 1))
            .Y(board, (0.2f, OpeningY - 300), (0.6f, BoardOpeningY, Ease.OutBack), (RiseAt, BoardOpeningY), (Seconds, BoardY));
        foreach (var (index, arm) in arms.Index())
        {
            clip.Rotate(arm, (0.2f, 0), (0.75f, ((CardCount / 2) - index) * FanStep, Ease.OutBack));
        }

        // The cards sink, if they must, and the fan stands higher, if it may, only as it rises: the opening shows the cards
        // whole above the board.
        clip.Value(() => risen, Rise, (RiseAt, 0), (Seconds, 1));

        this.With(stand, board, Animation = new ClipPlayer(clip));
    }

    public ClipPlayer Animation { get; }

    public LangText EffectText { get; }

    public LangText BattleText { get; }

    /// <summary>The share of players that a win in that time is said to beat.</summary>
    /// <param name="hard">Of the level won; it counts only in the journey.</param>
    public static string GetExceedPercent(GameType type, float seconds, JourneyLevelHard hard)
    {
        float bonus = (type, hard) switch
        {
            (GameType.DailyChallenge, _) => 0.02f,
            (GameType.Journey, JourneyLevelHard.Hard) => 0.05f,
            (GameType.Journey, JourneyLevelHard.SuperHard) => 0.08f,
            (GameType.Journey, _) => 0.03f,
            _ => 0,
        };
        float share = Math.Clamp(bonus + (10 * MathF.Pow(seconds + 78, -0.48f)), LeastShare, 1);
        return share.ToString("P1", CultureInfo.InvariantCulture).Replace(" ", "", StringComparison.Ordinal);
    }

    /// <summary>
    /// Sinks the cards behind the corgi as far as the risen fan would reach above <paramref name="ceiling"/>, a height in
    /// the world: a result with more to show stands taller, and the fan must not climb into the screen's top.
    /// </summary>
    public void KeepFanBelow(float ceiling) => sink = Math.Max(0, FanTop + lift - ToLocal(new(0, ceiling)).Y);

    /// <summary>Has the fan rise <paramref name="height"/> higher than on the usual screen.</summary>
    public void HoldFanHigher(float height)
    {
        lift = height;
        Rise(risen);
    }

    public void Refresh()
    {
        var (game, journey) = (GameData.Data, JourneyDataManager.Inst);
        BattleText.Active = game.NowGameType == GameType.Battle;
        EffectText.Active = !BattleText.Active;

        // The win has already moved the journey on.
        string percent = GetExceedPercent(game.NowGameType, game.Time, journey.GetHardLevel(Math.Max(1, journey.Level - 1)));
        EffectText.Lang("BeatText", string.Format(CultureInfo.InvariantCulture, PercentTemplate, percent));

        var (atlas, isRemote) = DeskHandler.TryGetCardFaceConfig(SettingsDataMgr.Inst.CardFaceIndex);
        foreach (var (index, card) in cards.Index())
        {
            card.Sprite = ResManager.GetSpriteFromPool(atlas, $"di_1_{index + 1}", isRemote);
        }
    }

    /// <summary>
    /// Has other threads begin the fan's faces, once the page is laid out, at the size they keep while the fan turns. It
    /// fades in from above the screen, so the page's opening finds them hidden, and its first frame would make them all.
    /// </summary>
    public void RasteriseSoon()
    {
        float now = Animation.Time;
        Animation.Sample(Seconds);
        Array.ForEach(cards, Renderer.RasteriseSoon);
        Animation.Sample(now);
    }

    private void Rise(float share)
    {
        risen = share;
        stand.Y = share * lift;
        foreach (var card in cards)
        {
            card.Y = CardY - (share * sink);
        }
    }
}
