/*
 * Lays out the question and its three answer buttons, and builds one clip that nudges all of them
 * together. The page decides the order through Arrange and starts the clip.
 */
namespace Klondike.Game.Home.Questionnaires;

/// <summary>The question how much solitaire the player has played, and its three answers.</summary>
public sealed class ExpQuestionnaireUI : BaseUI
{
    /// <summary>
    /// The distance between button centres: the buttons are 150 high, which leaves gaps of 26, and
    /// three take 3 * 176 - 26 = 502.
    /// </summary>
    private const float Pitch = 176;

    public ExpQuestionnaireUI()
    {
        Content = Look.Dialog(
            Look.Title("StartQustionareTitle"),
            new Image("Atlas/Corgi/portrait").Fitted(300),
            Look.Column(12, Look.Heading("ExpQuestionText"), Look.Body("StartQustionareText2")),
            Look.Area(
                Look.ContentWidth,
                (3 * Pitch) - 26,
                NeverButton = Answer("StartQustionareOption1", Tone.Green, Icons.Hand).At(0, Pitch),
                HaveButton = Answer("StartQustionareOption2", Tone.Amber, Icons.Cards),
                OftenButton = Answer("StartQustionareOption3", Tone.Blue, Icons.Trophy).At(0, -Pitch)));
        var nudge = new Clip("Nudge", 0.6f);
        foreach (var button in (ReadOnlySpan<ToneButton>)[NeverButton, HaveButton, OftenButton])
        {
            // The pairs are a time and a value: the button swells to 1.04 at 0.25 s and is back at
            // 1 by the clip's end, so a repeat starts without a jump.
            nudge.Scale(button, (0, 1), (0.25f, 1.04f), (0.6f, 1));
            nudge.Rotate(button.Icon, (0, 0), (0.15f, 14), (0.4f, -12), (0.6f, 0));
        }

        Nudge = Attach(new ClipPlayer(nudge));
    }

    public ToneButton NeverButton { get; }

    public ToneButton HaveButton { get; }

    public ToneButton OftenButton { get; }

    public ClipPlayer Nudge { get; }

    /// <summary>
    /// Only the outer two trade places: true puts Never at 176 and Often at -176, false the
    /// reverse. The middle answer stays at 0.
    /// </summary>
    public void Arrange(bool isNeverFirst) => (NeverButton.Y, OftenButton.Y) = isNeverFirst ? (Pitch, -Pitch) : (-Pitch, Pitch);

    // Each answer's picture speaks of how one plays, not of a rank: medals read as places won.
    private static ToneButton Answer([TextKey] string key, Tone tone, string icon) => Look.Button(key, tone, 700, 150, icon);
}
