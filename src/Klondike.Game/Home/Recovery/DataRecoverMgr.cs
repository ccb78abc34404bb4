/*
 * Holds the one recovery record that is worth offering, taken from the kept file at creation or
 * from a later download. Both ways lead through Decode and Judge, which compares the record with
 * the player's saved progress. A claim is remembered by its version number, so NeedRecover turns
 * false after MarkHasRecover until a record with a higher version is accepted.
 */
using System.Text;
using Newtonsoft.Json;

namespace Klondike.Game.Home.Recovery;

/// <summary>Fetches the player's recovery record and judges whether it is worth offering.</summary>
public sealed class DataRecoverMgr : Singleton<DataRecoverMgr>
{
    private static readonly Version StartVersion = new(1, 47, 0);
    private static readonly JsonSerializerSettings JsonSettings = new() { NullValueHandling = NullValueHandling.Ignore };

    private readonly ContentServerFile file = new("DataRecover", "1.2.0", "backup.json");

    private DataRecoverMgr()
    {
        // A claim saved without a version counts as version 1, so a record of version 1 is not
        // offered again but one of version 2 can be. This must come before the kept record is
        // judged.
        if (Normal is { HasRecover: true, HasRecoverVersion: <= 0 })
        {
            Normal.HasRecoverVersion = 1;
        }

        if (IsRecoverUser() && Decode(file.ReadKept()) is { } kept)
        {
            Judge(kept);
        }
    }

    /// <summary>The accepted record.</summary>
    public RecoverData? RecoverData { get; private set; }

    private static NormalModeData Normal => NormalModeData.Data;

    public static DataRecoverMgr Create() => new();

    public static bool IsRecoverUser() => EnvDataMgr.Inst.InstallVersion >= StartVersion;

    /// <summary>
    /// Without an accepted record the comparison is with null, which gives false.
    /// </summary>
    public bool NeedRecover() => Normal.HasRecoverVersion < RecoverData?.RecoverVersion;

    public void MarkHasRecover() => Normal.HasRecoverVersion = RecoverData?.RecoverVersion ?? Normal.HasRecoverVersion;

    public IEnumerator<Wait> RequestRemote(string? userId)
    {
        if (!IsRecoverUser() || !ContentServerFile.CanDownload || userId?.ToLowerInvariant() is null or "" or "unset")
        {
            yield break;
        }

        var download = file.Fetch($"{userId}.json");
        yield return download.Done();
        // The order matters: only a body that decodes is kept, and only a kept one is judged.
        if (download.Body is { } body && Decode(body) is { } record && file.Keep(body))
        {
            Judge(record);
        }
    }

    private static RecoverData? Decode(byte[]? json)
    {
        try
        {
            // Missing bytes become an empty text, which decodes to null without an error. A
            // leading byte order mark is cut off before parsing.
            string text = Encoding.UTF8.GetString(json ?? []).TrimStart('\uFEFF');
            return JsonConvert.DeserializeObject<RecoverData>(text, JsonSettings);
        }
        catch (JsonException error)
        {
            D.Error("[DataRecoverMgr] Decode error {0}", error);
            return null;
        }
    }

    private void Judge(RecoverData record)
    {
        // The version must be newer, and a record with progress must also hold more wins: against
        // 50 wins here, 51 is accepted and 50 is not. A record of props alone skips the comparison
        // of wins.
        if (record.RecoverVersion > Normal.HasRecoverVersion && (record.IsPropOnly || record.WinCount > Normal.WinCount))
        {
            RecoverData = record;
            UserTagMgr.Inst.UpdateProgressRecovery("user_all");
        }
    }
}
