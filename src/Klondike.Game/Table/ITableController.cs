namespace Klondike.Game.Table;

/// <summary>Whoever decides what the player's touches on the table mean. Positions are in the world.</summary>
public interface ITableController
{
    bool IsInTutorialGame { get; }

    bool IsLocationAllowTouch(Zone zone, HolderId holder);

    void DoPointDownCard(int cardId);

    void DoPointUpCard(int cardId);

    void DoClickCard(int cardId);

    /// <returns>Whether the card was picked up.</returns>
    bool DoDragCardBegin(int cardId, Vector2 pointer);

    void DoDraggingCard(Vector2 pointer);

    void DoDragCardEnd();

    void DoClickDrawCard(bool isReset);

    void GameLimitFail();
}
