/*
 * Stages the dice board by writing its weekly progress into the save, starting the clock on a
 * fixed Friday and then opening the page or throwing the dice. Unlocked builds the save action
 * from a few numbers, and Throw and Guide both go through Open. Shots that share a save and an
 * action differ only in Seconds, which picks the moment of the animation.
 */
namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The dice board on a Friday: a new week, one in the middle of a walk, a grand prize, and a finished week.</summary>
public sealed class DiceBoardScenes : IScenes
{
    /// <summary>
    /// Serves as both the clock's start and the source of the saved festival id, so the stored week
    /// is the one the game finds running.
    /// </summary>
    private static readonly DateTime Friday = new(2026, 3, 6, 10, 0, 0);

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.Monopoly, game => Open(game)) { Save = Unlocked(), Options = new() { Start = Friday } },
        new(UIType.Monopoly, "Help", game => Open(game)) { Save = Unlocked(seen: false), Options = new() { Start = Friday }, Seconds = 1.8f },
        new(UIType.Monopoly, "Guide", Guide) { Save = Unlocked(seen: false), Options = new() { Start = Friday }, Seconds = 2.5f },
        new(UIType.Monopoly, "Energy", game => Open(game)) { Save = Unlocked(energy: 23, shown: 5), Options = new() { Start = Friday }, Seconds = 2.8f },
        new(UIType.Monopoly, "Poured", game => Open(game)) { Save = Unlocked(energy: 23, shown: 5), Options = new() { Start = Friday }, Seconds = 4.5f },
        new(UIType.Monopoly, "Rolling", game => Throw(game)) { Save = Unlocked(energy: 40), Options = new() { Start = Friday }, Seconds = 0.6f },
        new(UIType.Monopoly, "Walking", game => Throw(game)) { Save = Unlocked(energy: 40), Options = new() { Start = Friday }, Seconds = 2.5f },
        new(UIType.Monopoly, "NoEnergy", game => Throw(game)) { Save = Unlocked(energy: 7, thrown: 1), Options = new() { Start = Friday } },
        new(UIType.Monopoly, "Tall", game => Open(game)) { Save = Unlocked(), Options = new() { Start = Friday, ScreenSize = new(1080, 2640) } },
        new(UIType.Monopoly, "Tablet", game => Open(game)) { Save = Unlocked(), Options = new() { Start = Friday, ScreenSize = new(1536, 2048) } },
        new(UIType.TreasureBoxAllReward, "DiceBoard", game => Throw(game)) { Save = Unlocked(energy: 200, thrown: 39), Options = new() { Start = Friday }, Seconds = 13f },
        new(UIType.Monopoly, "Finished", game => Open(game)) { Save = Unlocked(energy: 200, thrown: 40), Options = new() { Start = Friday } },
    ];

    /// <summary>
    /// A negative shown means that the energy was already shown in full. With energy 23 and shown 5
    /// the page opens with 18 still to pour in; with energy 40 alone both counts are 40.
    /// </summary>
    private static Action<StoreRoot> Unlocked(int energy = 5, int shown = -1, int thrown = 0, bool seen = true) => save =>
    {
        save.NormalMode.WinCount = 130;
        save.Monopoly.IsUnlock = true;
        save.Monopoly.CurFestivalId = (int)Friday.TimestampWeeks();
        save.Monopoly.JoinNum = 1;
        save.Monopoly.CurConfigIndex = 1;
        // Every save with a throw behind it stands on grid 9, whether 1, 39 or 40 were thrown.
        save.Monopoly.CurGridIndex = thrown > 0 ? 9 : 1;
        (save.Monopoly.TotalEnergyCount, save.Monopoly.LastShowEnergyCount) = (energy, shown < 0 ? energy : shown);
        save.Monopoly.ThrowDiceCount = thrown;
        // The week counts as finished from 40 throws, so a save with 39 leaves the final reward to
        // the throw made in the shot.
        save.Monopoly.HasReceiveFinalReward = thrown >= 40;
        (save.Monopoly.HasShowInfo, save.Monopoly.HasShowFirstOpenTutor, save.Monopoly.HasUnlockTip) = (seen, seen, false);
    };

    private static MonopolyPage Open(GameSession game) => game.Open<MonopolyPage>(new MonopolyInfo("homepage_scr"));

    /// <summary>
    /// Needs a save with seen set to false, since it waits for the help page that the board brings
    /// up, then closes it with its button.
    /// </summary>
    private static void Guide(GameSession game)
    {
        Open(game);
        var help = game.WaitFor<VerticalFunctionInfoPage>();
        game.Run(3);
        game.Tap(help.View.Button);
    }

    /// <summary>
    /// Taps as soon as the page is open, so Seconds counts from the throw.
    /// </summary>
    private static void Throw(GameSession game) => game.Tap(Open(game).View.Throw);
}
