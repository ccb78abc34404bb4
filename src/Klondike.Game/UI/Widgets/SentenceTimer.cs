namespace Klondike.Game.UI.Widgets;

/// <summary>Counts down within a sentence: the one blank of its text says the time that is left.</summary>
public sealed class SentenceTimer([TextKey] string key) : CustomTimer
{
    protected override void SetText(string text) => ((LangText)Node).Lang(key, text);
}
