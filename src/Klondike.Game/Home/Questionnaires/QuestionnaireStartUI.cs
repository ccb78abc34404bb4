namespace Klondike.Game.Home.Questionnaires;

/// <summary>A letter with a form to fill in.</summary>
public sealed class QuestionnaireStartUI() : EnvelopeUI("OkText", Look.Icon("Prompts/clipboard", 170));
