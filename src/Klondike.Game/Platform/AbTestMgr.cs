/*
 * Settles the player's experiments and answers which of them apply. Init is stepped as a
 * coroutine: it waits for the kit, fills the values, saves a plan, updates the user tags and then
 * stains the launch experiments. The derived properties combine those values with user tags,
 * country and the saved plan, so they mean little until Init has got that far. The two campaign
 * flags come later still, through a callback.
 */
namespace Klondike.Game.Platform;

/// <summary>The experiments that the kit has put this player in, settled once at launch.</summary>
public sealed partial class AbTestMgr : Singleton<AbTestMgr>
{
    public const string BaselineGroupTraffic = "BaselineGroupTraffic";

    private const string DefaultPlan = "0201";

    private static readonly Version UpdateUserAdTestEnd = new(1, 42, 0);
    private static readonly Version RandomRewardEnd = new(1, 44, 0);
    private static readonly Version LatestTestsEnd = new(1, 47, 0);
    private static readonly string?[] ClassicTestPlan = ["0506"];
    private static readonly string[] TutorialTestDisableCountries = ["AU", "GB", "US", "JP", "ZA", "CA"];

    /// <summary>
    /// Names rather than values, since each still passes through IsExperimentRunning before it is
    /// stained. BaselineGroupTraffic is the one entry with no property behind it.
    /// </summary>
    private static readonly string[] StainedAtLaunch =
    [
        nameof(PveEventDistribution), nameof(Plan), nameof(UpdateUserAdTest), nameof(ClassicTalviTestV4), BaselineGroupTraffic,
        nameof(ItsTest), nameof(ResolutionOptimize), nameof(AttUpdate1), nameof(RandomRewardTest), nameof(PropNumConfig),
        nameof(GuideTest), nameof(RookieTutorial),
    ];

    public bool IsAgrCampaign { get; set; }

    public bool IsAgr2Campaign { get; set; }

    public string StainedTag { get; private set; } = "";

    public string AllTag { get; private set; } = "";

    public bool IsUpdateUserAdTest => UpdateUserAdTest && UserTagMgr.Inst.UserAds == "update";

    /// <summary>
    /// A player in any ItsLowTest group but the control one can qualify; the control group is shut
    /// out even with "0202".
    /// </summary>
    public bool IsItsTest => ItsLowTest != ControlGroup && ItsTest == "0202";

    public bool IsPveEventLow => PveEventDistribution && UserTagMgr.Inst.GameConsume == UserTagMgr.Low;

    public bool IsUsUser => NativeUtils.GetDeviceCountry() == "US";

    /// <summary>
    /// Reads the saved plan, not the Plan property, so a later answer from the kit does not move
    /// the player.
    /// </summary>
    public bool IsClassicTestByPlan => ClassicTestPlan.Contains(NormalModeData.Data.Plan) && IsUsUser;

    public bool IsInTutorialTestDisableCountry => TutorialTestDisableCountries.Contains(NativeUtils.GetDeviceCountry());

    public List<string> FlowDomainResult => OrvaneKit.AbTestModule.GetFlowDomainResult();

    private static Version InstallVersion => EnvDataMgr.Inst.InstallVersion;

    private bool IsBaseline => FlowDomainResult.Contains(FlowDomainConstant.BASELINE);

    public static AbTestMgr Create() => new();

    public static string GetGroupId() => OrvaneKit.AbTestModule.GetPlayerId();

    public IEnumerator<Wait> Init()
    {
        var module = OrvaneKit.AbTestModule;
        yield return Wait.Until(() => module.IsInitialized);
        (StainedTag, AllTag) = (module.GetStainedTag(), module.GetAllTag());
        SetData();
        SetLogicData();
        // Must follow the two passes above, or ended experiments that are forced on, such as
        // DeckLarge, would stay on for baseline players.
        if (IsBaseline)
        {
            SetBaselineGroupData();
        }

        // Only an empty saved plan is filled, so the first one sticks across launches. A baseline
        // player has "0101" in Plan by now and saves that; with no plan from the kit, "0201" is
        // saved.
        if (string.IsNullOrEmpty(NormalModeData.Data.Plan))
        {
            NormalModeData.Data.Plan = string.IsNullOrEmpty(Plan) ? DefaultPlan : Plan;
        }

        UserTagMgr.Inst.UpdateEmptyUser(IsBaseline);
        Array.ForEach(StainedAtLaunch, StainExperimentByName);
        AnalyzeMgr.GetAfDataAsync(attribution =>
        {
            // The suffixes exclude each other: a campaign ending in "_agr2" does not end in
            // "_agr", so it sets only the second flag.
            IsAgrCampaign = attribution.Campaign.EndsWith("_agr", StringComparison.Ordinal);
            IsAgr2Campaign = attribution.Campaign.EndsWith("_agr2", StringComparison.Ordinal);
        });
    }

    /// <summary>
    /// The order of the arms matters: the traffic marker is true even for baseline players, and the
    /// next arm then refuses them everything else. Names without a rule of their own count as
    /// running.
    /// </summary>
    public bool IsExperimentRunning(string name) => name switch
    {
        BaselineGroupTraffic => true,
        _ when IsBaseline => false,
        nameof(ResolutionOptimize) => DeviceLayerMgr.IsLowResolution(),
        nameof(PropNumConfig) or nameof(EventFeatureUnlockAD) or nameof(RandomRewardTest) or nameof(ClassicTalviTestV4) =>
            InstallVersion < LatestTestsEnd,
        nameof(RandomReward) => InstallVersion < RandomRewardEnd,
        nameof(UpdateUserAdTest) => InstallVersion < UpdateUserAdTestEnd,
        nameof(ItsTest) => UserTagMgr.Inst is { UserAds: not "update", ItsStateV1: UserTagMgr.High }
            && InstallVersion < LatestTestsEnd,
        nameof(PveEventDistribution) => UserTagMgr.Inst.GameConsume == UserTagMgr.Low,
        nameof(RookieTutorial) => !IsInTutorialTestDisableCountry,
        _ => true,
    };

    /// <summary>Tells the kit that the player has really met the experiment, if it applies to them.</summary>
    public void StainExperimentByName(string name)
    {
        if (IsExperimentRunning(name))
        {
            StainExperiment(name);
        }
    }

    /// <summary>
    /// Skips the check for whether the experiment applies; callers who need it go through
    /// StainExperimentByName.
    /// </summary>
    public void StainExperiment(string name) => OrvaneKit.AbTestModule.StainExperiment(name);
}
