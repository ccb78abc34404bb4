/*
 * Collects a group id from Prefs and a cached JSON file, joins them into one object and sends it
 * through the native "mergeData" call. Both sources are deleted once read, so a later start finds
 * nothing and makes no call.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Klondike.Game.Platform.Kit.Experiments;

/// <summary>Hands the group id and the cached configuration of an older kit over to the present one, once.</summary>
internal static class DataMigrationTo4130
{
    public static void MigrateData(NativeClass platform)
    {
        // -1 stands for no stored id, while 0 counts as a real one. An id of 42 is sent as the
        // text "42", over any groupId in the file.
        int groupId = Prefs.GetInt(ABTestDefine.PlayerGroupIdKey, -1);
        Prefs.Delete(ABTestDefine.PlayerGroupIdKey);
        var data = TakeCachedConfig();
        if (groupId >= 0)
        {
            data ??= [];
            data["groupId"] = groupId.ToString(CultureInfo.InvariantCulture);
        }

        if (data is not null)
        {
            platform.Call("mergeData", data.ToString(Formatting.None));
        }
    }

    private static JObject? TakeCachedConfig()
    {
        string path = Folders.Data(ABTestDefine.LocalCacheConfigName);
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var config = JObject.Parse(DataFile.ReadText(path, Download.DefaultLimit));
            // Deleted after parsing, so an unreadable file stays. If deleting fails with a file
            // error, the method returns null and the configuration is not sent this time.
            File.Delete(path);
            return config;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            return null;
        }
    }
}
