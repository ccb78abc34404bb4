/*
 * Reveals a label's text a few characters at a time by raising its VisibleCharacters. SetText
 * hides the text and starts the wait; Update then counts that down and steps through Reveal, which
 * alone decides when typing ends.
 */
namespace Klondike.Game.UI.TextEffects;

/// <summary>Types out the text of the <see cref="LangText"/> it is attached to.</summary>
public sealed class TypeWriterEffect : Component
{
    private const float LeadInSeconds = 0.3f;
    private const float StepSeconds = 0.016f;
    private const int CharactersPerStep = 2;

    private float untilStart;
    private float sinceStep;

    /// <summary>Some of the text is still to appear.</summary>
    public bool IsTyping { get; private set; }

    private LangText Label => (LangText)Node;

    public static float GetAnimTime(int wordLength, int targetFrameRate) =>
        ((targetFrameRate > 30 ? 0.019f : 0.038f) * wordLength / CharactersPerStep) + LeadInSeconds;

    public void SetText(LangInfo info, float delay)
    {
        Label.LangInfo(info);
        (untilStart, sinceStep) = (delay + LeadInSeconds, 0);
        Reveal(0);
        if (Label.Text.Length == 0)
        {
            D.Error("[TypeWriterEffect] Content is null, Lang id {0}", info.LangCode0);
        }
    }

    protected override void Update()
    {
        // The short-circuit keeps sinceStep at 0 until the wait is over. A frame reveals at most
        // one step, however long it took, so low frame rates type slower.
        if (IsTyping && (untilStart -= Clock.Delta) < 0 && (sinceStep += Clock.Delta) >= StepSeconds)
        {
            sinceStep = 0;
            Reveal(Label.VisibleCharacters + CharactersPerStep);
        }
    }

    private void Reveal(int characters)
    {
        // Empty text finishes at once, as 0 < 0 is false.
        IsTyping = characters < Label.Layout.Text.Length;
        Label.VisibleCharacters = IsTyping ? characters : int.MaxValue;
    }
}
