/*
 * Turns the native messages of one placement into listener calls and answers to waiting questions.
 * The constructor registers the handlers under Name, the same name AdModule sends along with its
 * requests. For a question, Ask hands out an id, the answer carries that id back, and Answer uses
 * it to find the callback.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Klondike.Game.Platform.Kit.Advertising;

/// <summary>The receiver of one placement: its listener, and the questions that still wait for an answer.</summary>
internal sealed class EventCallback
{
    public EventCallback(string placementId)
    {
        Name = "EventCallback_" + placementId;
        // The handlers look up Listener when a message arrives, so it can be set or replaced after
        // construction; while it is null, events are dropped.
        NativeBridge.Listen(Name, "OnADLoaded", platform => Listener?.OnADLoaded(platform));
        NativeBridge.Listen(Name, "OnADShow", platform => Listener?.OnADShow(platform));
        NativeBridge.Listen(Name, "OnADClick", platform => Listener?.OnADClick(platform));
        NativeBridge.Listen(Name, "OnADClose", platform => Listener?.OnADClose(platform));
        NativeBridge.Listen(Name, "OnRewardedVideoCompleted", platform => Listener?.OnRewardedVideoCompleted(platform));
        NativeBridge.Listen(Name, "OnError", OnError);
        NativeBridge.Listen(Name, "IsValid", payload => AnswerYesOrNo(IsValid, payload));
        NativeBridge.Listen(Name, "IsReady", payload => AnswerYesOrNo(IsReady, payload));
        NativeBridge.Listen(Name, "GetValidAdInfo", OnValidAdInfo);
    }

    public string Name { get; }

    public IADListener? Listener { get; set; }

    public Questions<bool> IsValid { get; } = new();

    public Questions<bool> IsReady { get; } = new();

    public Questions<AdUnitInfo> ValidAdInfo { get; } = new();

    private static void AnswerYesOrNo(Questions<bool> questions, string payload)
    {
        // "true 7" answers question 7 with true; words after the id are ignored.
        if (payload.Split(' ') is not [var answer, var id, ..])
        {
            throw new FormatException($"The ad answer '{payload}' has no id.");
        }

        questions.Answer(int.Parse(id, CultureInfo.InvariantCulture), bool.Parse(answer));
    }

    private void OnValidAdInfo(string payload)
    {
        var json = KitJson.Read<JObject>(payload);
        // A missing CallbackId reads as 0, which matches no question because ids start at 1.
        ValidAdInfo.Answer(json.GetInt("CallbackId"), AdUnitInfo.From(json.GetJObject("AdUnitInfo")));
    }

    private void OnError(string payload)
    {
        // Without a listener the payload is not parsed, so a malformed one goes unnoticed.
        if (Listener is not null)
        {
            var json = KitJson.Read<JObject>(payload);
            string Member(string key) => (string?)json[key] ?? throw new JsonException($"The ad error has no {key}.");
            Listener.OnError(Member("platform"), new(int.Parse(Member("code"), CultureInfo.InvariantCulture), Member("msg")));
        }
    }

    /// <summary>Callbacks by id; each is answered at most once.</summary>
    internal sealed class Questions<T>
    {
        private readonly Dictionary<int, Action<T>?> pending = [];
        private int lastId;

        public int Ask(Action<T>? callback)
        {
            // A null callback takes an id too; its answer is then removed without effect.
            pending[++lastId] = callback;
            return lastId;
        }

        public void Answer(int id, T answer)
        {
            // The entry is removed before the callback runs, so a repeated or unknown id does
            // nothing and the callback may ask again at once.
            if (pending.Remove(id, out var callback))
            {
                callback?.Invoke(answer);
            }
        }
    }
}
