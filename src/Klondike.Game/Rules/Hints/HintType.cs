/*
 * Values run upward from None at 0 in the order written, so moving or inserting a member renumbers
 * those after it and changes their rank.
 */
namespace Klondike.Game.Rules.Hints;

/// <summary>The hint rules, best first.</summary>
public enum HintType
{
    None,
    HintAceToResult,
    PlayingAceToResult,
    FlipCardHintInvisible,
    FlipCard,
    FlipCardMovePlayingK,
    FlipCardMovePlaying,
    MoveHintKToPlaying,
    MoveHintToPlaying,
    MovePlayingToResult,
    SplitPlayingForResult,
    SinglePlayingToResult,
    MoveHintToResult,
    MovePlayingForHint,
    ResultBackForHintMove,
    ResultBackForFlipCard,
    FlipCardHintVisible,
    HintReset,
    MoveCardWhenAllFlip,
}
