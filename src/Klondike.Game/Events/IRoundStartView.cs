namespace Klondike.Game.Events;

/// <summary>What a page that offers the next round shows besides its event's own pictures.</summary>
public interface IRoundStartView
{
    Button Close { get; }

    CustomTimer Timer { get; }

    ToneButton StartButton { get; }
}
