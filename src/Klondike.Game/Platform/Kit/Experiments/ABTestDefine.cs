namespace Klondike.Game.Platform.Kit.Experiments;

public enum GroupStatus
{
    VAILD,
    INVAILD,
    UNKNOWN,
}

public enum UpdateType
{
    USER_TAG,
    REMOTE_CONFIG,
    GROUP_ID_CHANGE,
}

/// <summary>Hears of the start of the kit's experiments and of later changes.</summary>
public interface IABTestInitListener
{
    void OnInit(Dictionary<string, object?> userInfo);

    void OnUpdate(UpdateType updateType, Dictionary<string, object?> userInfo);

    void OnRemoteConfigResult();
}

/// <summary>The fixed names of the kit's experiment module.</summary>
public static class ABTestDefine
{
    public const int GroupIdMax = 1_000_000_000;
    public const string LocalCacheConfigName = "abtest_cache_config_v4";
    public const string PlayerGroupIdKey = "abtest-v4-groupId";
    public const string UpdateTypeUserTag = "user_tag";
    public const string UpdateTypeRemoteConfig = "remote_config";
    public const string UpdateTypeGroupIdChange = "group_id_change";
    public const string GroupStatusValid = "valid";
    public const string GroupStatusInvalid = "invalid";
}

/// <summary>The words of a flow-domain result.</summary>
public static class FlowDomainConstant
{
    public const string EXPERIMENT = "experiment";
    public const string BASELINE = "baseline";
    public const string APPLIED = "applied";
    public const string PERIODIC_APPLIED = "periodic_applied";
}
