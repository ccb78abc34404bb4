using System.Collections;
using Newtonsoft.Json.Serialization;

namespace Klondike.Game.Core.Saving;

/// <summary>Drops the nulls that a damaged file has in its lists and maps, so that no feature has to expect one.</summary>
internal sealed class GapClosingResolver : DefaultContractResolver
{
    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        contract.OnDeserializedCallbacks.Add((decoded, _) =>
        {
            while (decoded is IList { IsFixedSize: false } list && list.IndexOf(null) is >= 0 and var gap)
            {
                list.RemoveAt(gap);
            }
        });
        return contract;
    }

    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType)
    {
        var contract = base.CreateDictionaryContract(objectType);
        contract.OnDeserializedCallbacks.Add((decoded, _) =>
        {
            var map = (IDictionary)decoded;
            map.Keys.Cast<object>().Where(key => map[key] is null).ToList().ForEach(map.Remove);
        });
        return contract;
    }
}
