/*
 * Requests a number over the native bridge and hands the answer to the one waiting callback; Init
 * has to register OnLtv before an answer can arrive.
 */
using System.Globalization;

namespace Klondike.Game.Platform.Kit;

/// <summary>Asks the kit for the player's lifetime value.</summary>
public sealed class PemraModule
{
    private const string Receiver = "PemraMsgReceiver";
    private const string Answer = "GetLTV";
    private static readonly NativeClass Bridge = new("com.orvane.engine.corvex.module.PemraModuleBridge");

    private Action<double>? pending;

    public void Init() => NativeBridge.Listen(Receiver, Answer, OnLtv);

    /// <summary>A new request replaces one that is still waiting.</summary>
    public void GetLTV(Action<double> callback)
    {
        // Stored before the call, so an answer that comes during it finds its callback.
        pending = callback;
        Bridge.Call("getLTV", Receiver, Answer);
    }

    public void OpenDebugView() => Bridge.Call("openDebugView");

    private void OnLtv(string payload)
    {
        if (pending is not null)
        {
            // Parsed before Take, so a payload that is no number throws with the callback still
            // pending.
            double value = double.Parse(payload, CultureInfo.InvariantCulture);
            NativeBridge.Take(ref pending)?.Invoke(value);
        }
    }
}
