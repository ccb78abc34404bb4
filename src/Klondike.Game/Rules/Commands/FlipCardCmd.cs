/*
 * Turns Card face up when done and face down again when undone, both through Flip.
 */
namespace Klondike.Game.Rules.Commands;

/// <summary>Turns a card face up.</summary>
public sealed class FlipCardCmd : BaseCardCmd
{
    public override void DoCmd() => Flip(Card, faceUp: true);

    public override void UndoCmd() => Flip(Card, faceUp: false);

    internal override BaseCardCmd Copy() => Copy<FlipCardCmd>();
}
