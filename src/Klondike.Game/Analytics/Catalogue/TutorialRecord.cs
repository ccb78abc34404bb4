/*
 * Describes one moment of the tutorial by pairing a step with what happened to it, so a step that
 * starts and completes takes two events with the same Step and different Type. Both values are
 * texts wrapped in separate record structs, which keeps them from being swapped.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A step of the scripted first game began, was completed or was skipped.</summary>
public struct TutorialRecord : IAnalyticsBundle
{
    public StepEnum Step;
    public TypeEnum Type;

    public readonly string Name => "tutorial_record";

    public readonly record struct StepEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// The quoted texts are the values carried, so an identifier can be renamed without
        /// changing them.
        /// </summary>
        public static readonly StepEnum
            StepStepEnd = new("step_end"), StepStepGoal = new("step_goal"), StepStepMoveCard1 = new("step_move_card1"),
            StepTutorialGoal = new("tutorial_goal"), StepTutorialMoveCard1 = new("tutorial_move_card1"),
            StepTutorialMoveCard2 = new("tutorial_move_card2"), StepTutorialPlacek = new("tutorial_place_k"),
            StepTutorialStock = new("tutorial_stock");
    }

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly TypeEnum TypeComplete = new("complete"), TypeSkip = new("skip"), TypeStart = new("start");
    }
}
