/*
 * Reads typed members of a JSON object that may itself be null. Numbers go through GetString and
 * are then parsed, so 12 and "12" read alike, and the invariant culture keeps the decimal point
 * independent of the device's language.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Klondike.Game.Platform.Kit;

/// <summary>Reads members of a JSON object; a missing object or member gives the default.</summary>
public static class JsonExtension
{
    extension(JObject? json)
    {
        public string GetString(string key, string fallback = "") => json?[key] switch
        {
            null or JValue { Value: null } => fallback,
            JValue value => value.ToString(CultureInfo.InvariantCulture),
            var other => other.ToString(),
        };

        public long GetLong(string key, long fallback = 0) =>
            long.TryParse(json.GetString(key), CultureInfo.InvariantCulture, out long value) ? value : fallback;

        public float GetFloat(string key, float fallback = 0) =>
            float.TryParse(json.GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

        // Reads a float and cuts off the fraction, so 2.9 gives 2. NaN or infinity gives
        // int.MinValue, not the fallback.
        public int GetInt(string key, int fallback = 0) =>
            json.GetFloat(key, fallback) is var value && float.IsFinite(value) ? (int)value : int.MinValue;

        public bool GetBool(string key, bool fallback = false) => (bool?)json?[key] ?? fallback;

        // A member of another kind, such as a text or an array, gives null.
        public JObject? GetJObject(string key) => json?[key] as JObject;

        public JArray? GetJArray(string key) => json?[key] as JArray;
    }
}
