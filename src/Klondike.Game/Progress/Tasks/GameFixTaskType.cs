/*
 * Ties a task to its counter, its unlock rule and its finish count; the numbers are explicit and 2
 * is left out.
 */
namespace Klondike.Game.Progress.Tasks;

/// <summary>What a task counts.</summary>
public enum GameFixTaskType
{
    None = 0,
    WinGame = 1,
    UsingTime = 3,
    CollectCard = 4,
    UsingMagicWand = 5,
    UsingUndo = 6,
    UsingHint = 7,
    WinJourney = 8,
    GetCoin = 9,
    Open = 10,
    PlayCorgi = 11,
    WinHardJourney = 12,
    WinBonusJourney = 13,
    CollectWord = 14,
    CollectFestivalShard = 15,
    ChangeDeck = 16,
}
