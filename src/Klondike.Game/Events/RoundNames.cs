namespace Klondike.Game.Events;

/// <summary>What tells one kind of round from another on its pages.</summary>
/// <param name="EventName">The event's name in the analytics' infos, such as "talvi_race".</param>
/// <param name="GuideName">The guide's name in the analytics.</param>
/// <param name="TutorName">The name under which the guide finds what it lights up.</param>
/// <param name="RotateMessage">Sent when the round's week ends, which closes its pages.</param>
/// <param name="ProgressMessage">Sent when the field moves, or when the week grows too short for another round.</param>
/// <param name="WaitText">Said on the way into a game while the field moves and it waits.</param>
public sealed record RoundNames(
    string EventName,
    FunctionInfoType HelpTopic,
    TutorType Guide,
    string GuideName,
    string TutorName,
    MessageCmd RotateMessage,
    MessageCmd ProgressMessage,
    [TextKey] string WaitText);
