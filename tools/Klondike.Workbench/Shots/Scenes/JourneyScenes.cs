namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The journey's map for a new player, one in the middle of it and one far along.</summary>
public sealed class JourneyScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.Journey, Open) { Seconds = 0.4f, Save = save => save.Journey.HasShowFunctionInfo = true },
        new(UIType.Journey, "Help", Open) { Seconds = 2 },
        new(UIType.Journey, "Level9", Open) { Save = At(9) },
        new(UIType.Journey, "Level4", Open) { Save = At(4) },
        new(UIType.Journey, "Level15", Open) { Save = At(15) },
        new(UIType.Journey, "Level2000", Open) { Save = At(2000) },
        // At the sixth level the next box stands up and to the side, so that its tip, which opens downwards, leaves the level
        // to play and the corgi in sight.
        new(UIType.Journey, "BoxTip", TapBox) { Save = At(6) },
    ];

    private static Action<StoreRoot> At(int level) => save => (save.Journey.JourneyLevel, save.Journey.HasShowFunctionInfo) = (level, true);

    private static void Open(GameSession game) => game.Tap(game.WaitFor<HomeTapPage>().View.Journey);

    private static void TapBox(GameSession game)
    {
        Open(game);
        game.Run(1);
        int level = JourneyDataManager.Inst.Level;
        var box = game.WaitFor<JourneyPage>().View.Map.Shown.SelectMany(section => section.GetAll<BoxNodeItem>())
            .Where(node => node.Active && node.Level > level).MinBy(node => node.Level)!;
        game.Tap(box.Treasure!);
    }
}
