using Klondike.Game.Analytics.Kit;

namespace Klondike.Game.Analytics;

// Where the install came from, for the features that segment players by it.
public sealed partial class AnalyzeMgr
{
    private static Attribution Af => PerRun.State<Attribution>();

    /// <summary>Calls back once: at once when the conversion data is known, otherwise when it arrives.</summary>
    public static void GetAfDictAsync(Action<Dictionary<string, object?>>? callback)
    {
        InitAfData();
        if (Af.Data is { } data)
        {
            callback?.Invoke(data);
        }
        else
        {
            Af.WaitingForRaw += callback;
        }
    }

    /// <inheritdoc cref="GetAfDictAsync"/>
    public static void GetAfDataAsync(Action<AfData>? callback)
    {
        InitAfData();
        if (Af.Data is { } data)
        {
            callback?.Invoke(AfData.From(data));
        }
        else
        {
            Af.WaitingForParsed += callback;
        }
    }

    private static void InitAfData()
    {
        if (!Af.HasInit)
        {
            Af.HasInit = true;
            AFConversionDataListener.SetListener(OnAfDataSuccess);
        }
    }

    private static void OnAfDataSuccess(Dictionary<string, object?> data)
    {
        var (raw, parsed) = (Af.WaitingForRaw, Af.WaitingForParsed);
        (Af.Data, Af.WaitingForRaw, Af.WaitingForParsed) = (data, null, null);
        Guard.Raise(raw, data);
        Guard.Raise(parsed, AfData.From(data));
    }

    /// <summary>The conversion data's well-known entries; empty where one is missing or no text.</summary>
    public sealed record AfData(string AfStatus, string MediaSource, string Campaign, string CampaignId)
    {
        internal static AfData From(Dictionary<string, object?> data)
        {
            string Get(string key) => data.GetValueOrDefault(key) as string ?? "";
            string idKey = data.ContainsKey("campaign_id") ? "campaign_id" : "af_c_id";
            return new(Get("af_status"), Get("media_source"), Get("campaign"), Get(idKey));
        }
    }

    private sealed class Attribution
    {
        public bool HasInit;
        public Dictionary<string, object?>? Data;
        public Action<Dictionary<string, object?>>? WaitingForRaw;
        public Action<AfData>? WaitingForParsed;
    }
}
