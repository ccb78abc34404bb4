namespace Klondike.Game.Rules.Deals;

/// <summary>
/// Two estimates of the player's skill in ordinary draw-one games: <see cref="Ability1"/> from the speed of wins, and a
/// rating that moves as if each game were a match against its deal.
/// </summary>
public sealed class AbilityDataMgr
{
    public const int BayesMaxS = 2400;
    public const int DefaultBayesS = 300;

    private const int ExpertRating = 2000;
    private const int RatingScale = 400;
    private const int MovesOfAHardFight = 50;
    private const int WinsForAverage = 50;
    private const int GamesForFactor = 10;

    private readonly PlanMgr planRoot;

    public AbilityDataMgr(PlanMgr planRoot)
    {
        this.planRoot = planRoot;
        OldAbility1 = Ability1 = CalculateAbility1();
        if (CurBayesValue < 0)
        {
            Record.CurBayesValue = DefaultBayesS;
        }
    }

    public float Ability1 { get; private set; }

    /// <summary><see cref="Ability1"/> before the last game that counted.</summary>
    public float OldAbility1 { get; private set; }

    public int CurBayesValue => Record.CurBayesValue;

    private static AbilityData Record => StoreRoot.Inst.Ability;

    /// <summary>The win rate of a deal that is an even match for the player.</summary>
    public float GetBayesValueStand() => 1 - ((float)CurBayesValue / BayesMaxS);

    public void OnGameEnd(bool isWin)
    {
        if (GameData.Data is { NowGameType: GameType.Random, IsDraw3Mode: false } game)
        {
            UpdateAbility1(game, isWin);
            UpdateBayesAptitude(game, isWin);
        }
    }

    // How much the outcome on a deal of this win rate says about the player.
    private static float GetAbility1AdjustN(float winRate) => winRate switch
    {
        < 0 => 1,
        < 0.1f => 2,
        < 0.2f => 1,
        < 0.3f => 0.6f,
        < 0.5f => 0.3f,
        < 0.7f => 0.2f,
        _ => 0,
    };

    private static float CalculateSpeed(GameData game)
    {
        const float shortestGame = 100, longestGame = 400, parOfHardestDeal = 200, highestWinRate = 0.8f;
        float par = (1 - Math.Clamp(game.WinRate, 0, highestWinRate)) * parOfHardestDeal;
        float confidence = 1 - (0.3f / MathF.Sqrt(Math.Max(1, NormalModeData.Data.WinCount)));
        return confidence * par / Math.Clamp(game.Time, shortestGame, longestGame);
    }

    private static float CalculateAbility1()
    {
        const double lowestFactor = 0.8, highestFactor = 1.5;
        var (speeds, factors) = (Record.Ability1BaseValues, Record.Ability1AdjustValues);
        float speed = speeds.Count < WinsForAverage ? speeds.LastOrDefault() : speeds.Average();
        double factor = factors.Count < GamesForFactor ? 1 : factors.Aggregate(1.0, (product, entry) => product * entry);
        return speed * (float)Math.Clamp(factor, lowestFactor, highestFactor);
    }

    private static float CalculateBayesD(GameData game, bool isWin) => isWin
        ? game.MagicWandUseCount == 0 ? 1 : 0.5f
        : game.Move >= MovesOfAHardFight ? 0.1f : 0;

    private void UpdateAbility1(GameData game, bool isWin)
    {
        float rate = game.WinRate, weight = GetAbility1AdjustN(rate);
        if (isWin)
        {
            Record.Ability1BaseValues.Add(CalculateSpeed(game));
        }

        // Losing a deal without a win rate says nothing, and would divide by zero.
        Record.Ability1AdjustValues.Add(isWin ? ((1 - rate) * weight) + 1 : rate < 0 ? 1 : 1 / ((rate * weight) + 1));
        (OldAbility1, Ability1) = (Ability1, CalculateAbility1());
        AnalyzeMgr.SetUserPropertyAbility1(Ability1);
    }

    private void UpdateBayesAptitude(GameData game, bool isWin)
    {
        int rating = CurBayesValue < 0 ? DefaultBayesS : CurBayesValue;
        if (game.WinRate >= 0 && planRoot.GetCurAbility2Config() is { } config)
        {
            rating = Math.Min(rating, BayesMaxS);
            int dealRating = Math.Clamp((int)((1 - game.WinRate) * BayesMaxS), 0, BayesMaxS);
            float expected = 1 / (MathF.Pow(10, (float)(dealRating - rating) / RatingScale) + 1);
            float step = (rating < ExpertRating ? RatingScale : RatingScale / 2) * (isWin ? config.WinC : config.FailC);
            rating = Math.Clamp((int)(rating + ((CalculateBayesD(game, isWin) - expected) * step)), 0, BayesMaxS);
        }

        Record.CurBayesValue = rating;
        AnalyzeMgr.SetUserPropertyAbility2(rating);
    }
}
