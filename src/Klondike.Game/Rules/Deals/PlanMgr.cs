/*
 * Resolves the player's plan code to a ConfPlanLib row and answers from it. The row is kept in
 * curPlanLib, so UpdateCurPlanLib has to run again after the stored plan changes.
 * TryGetQuestionByPlan hands the plan's ability values to distributeData to choose a deal, and
 * OnGameEnd feeds results through AbilityData back into the same object. Being in the campaign
 * overrides some of the row's switches and stops that learning.
 */
using System.Globalization;

namespace Klondike.Game.Rules.Deals;

/// <summary>The player's deal plan: where a new ordinary game's deal comes from, and the plan's feature switches.</summary>
public sealed class PlanMgr : Singleton<PlanMgr>
{
    public const int FallbackPlan = 101;

    private readonly CardDistributeDataMgr distributeData = new();
    private ConfPlanLib? curPlanLib;

    private PlanMgr()
    {
        // AbilityData receives this object while curPlanLib is still null; the row is looked up
        // only afterwards.
        AbilityData = new AbilityDataMgr(this);
        UpdateCurPlanLib();
    }

    public AbilityDataMgr AbilityData { get; }

    public bool IsNetworkTest => curPlanLib is { IsNetworkTest: true };

    public bool IsRewardAdTest => IsCampaign || curPlanLib is { IsRewardAdTest: true };

    private static bool IsCampaign => AbTestMgr.Inst.IsAgr2Campaign;

    private float NewPlayerInput => GetPlanInputValue(curPlanLib?.NewPlayerAbilityType ?? AbilityType.None);

    public static PlanMgr Create() => new();

    public void UpdateCurPlanLib()
    {
        string? code = NormalModeData.Data.Plan;
        // The code is parsed as a number, so "0101" finds plan 101. A null or non-numeric code
        // leads to the fallback below.
        curPlanLib = int.TryParse(code, CultureInfo.InvariantCulture, out int id) ? FindPlanLib(id) : null;
        if (curPlanLib is null)
        {
            D.Error("[PlanMgr]: cur plan not have config ！！ plan : {0} ,and use plan 0101", code);
            curPlanLib = FindPlanLib(FallbackPlan);
        }
    }

    public bool TryGetQuestionByPlan(out CardDataInfo info)
    {
        // A config can only come from a non-null curPlanLib, so the row is there to be read.
        info = GetCurCardDistributeConfig() is { } config
            ? distributeData.GetQuestionByPlan(GetPlanInputValue(curPlanLib!.AbilityType), NewPlayerInput, config)
            : default;
        return !info.IsEmpty;
    }

    /// <summary>Learns from a decided game. A win has already been counted.</summary>
    public void OnGameEnd(bool isWin, bool isReplay)
    {
        if (IsCampaign)
        {
            return;
        }

        // This comes first because OldAbility1 and Ability1 are read below. A replay still gets
        // here but skips TryAddCurLoopNum.
        AbilityData.OnGameEnd(isWin);
        if (!isReplay && GetCurCardDistributeConfig() is { } config)
        {
            distributeData.TryAddCurLoopNum(AbilityData.OldAbility1, AbilityData.Ability1, NewPlayerInput, config);
        }
    }

    public bool IsDisableQLayer(GameType gameType) =>
        gameType == GameType.Random && curPlanLib is { DisableQlayer: true } && !IsCampaign;

    public ConfCardDistribute? GetCurCardDistributeConfig() =>
        curPlanLib is null ? null : ConfCardDistribute.Get(curPlanLib.CardDistribute);

    public ConfAbility2? GetCurAbility2Config() => curPlanLib is null ? null : ConfAbility2.Get(curPlanLib.Ability2);

    public float GetPlanInputValue(AbilityType type) => type switch
    {
        AbilityType.QLayer => 1,
        AbilityType.Ability1 => AbilityData.Ability1,
        AbilityType.Ability2 => AbilityData.GetBayesValueStand(),
        AbilityType.ExpSurveyResult => (int)NormalModeData.Data.ExpQuestionnaireResult,
        _ => 0,
    };

    private static ConfPlanLib? FindPlanLib(int planId) =>
        ConfPlan.Get(planId) is { } plan ? ConfPlanLib.Get(IsOwnCountry(plan) ? plan.CountryPlan : plan.DefaultPlan) : null;

    /// <summary>
    /// The length test keeps a plan without a country from matching a device that reports none.
    /// </summary>
    private static bool IsOwnCountry(ConfPlan plan) =>
        plan.Country.Length > 0 && plan.Country.Equals(NativeUtils.GetDeviceCountry(), StringComparison.OrdinalIgnoreCase);
}
