namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The dig on a Monday: the first visit, a bed half dug, a find in flight, a garden done, and a finished week.</summary>
public sealed class DigScenes : IScenes
{
    private static readonly HeadlessOptions Monday = new() { Start = new DateTime(2026, 3, 2, 10, 0, 0) };

    private static MinerDataMgr Dig => MinerDataMgr.Inst;

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.Miner, game => Open(game, Prepared(shovels: 6, dug: 5))) { Save = Unlocked(), Options = Monday },
        new(UIType.Miner, "Help", game => Open(game)) { Save = Unlocked(seen: false), Options = Monday, Seconds = 1.8f },
        new(UIType.Miner, "Guide", Guide) { Save = Unlocked(seen: false), Options = Monday, Seconds = 2.5f },
        new(UIType.Miner, "Shovels", game => Open(game, () => Dig.AddShovel(3))) { Save = Unlocked(), Options = Monday, Seconds = 1 },
        new(UIType.Miner, "Flying", game => DigFind(game)) { Save = Unlocked(), Options = Monday, Seconds = 1.3f },
        new(UIType.Miner, "Landed", game => DigFind(game)) { Save = Unlocked(), Options = Monday, Seconds = 3.4f },
        new(UIType.Miner, "NoShovel", NoShovel) { Save = Unlocked(), Options = Monday },
        new(UIType.Miner, "NextGarden", NextGarden) { Save = Unlocked(), Options = Monday, Seconds = 2.6f },
        new(UIType.TreasureBoxAllReward, "Dig", game => FinishGarden(game)) { Save = Unlocked(), Options = Monday, Seconds = 3 },
        new(UIType.Miner, "LastGarden", game => Open(game, Prepared(shovels: 9, dug: 7, rounds: 4))) { Save = Unlocked(), Options = Monday },
        new(UIType.Miner, "Tall", game => Open(game)) { Save = Unlocked(), Options = Monday with { ScreenSize = new(1080, 2640) } },
        new(UIType.Miner, "Tablet", game => Open(game)) { Save = Unlocked(), Options = Monday with { ScreenSize = new(1536, 2048) } },
        new(UIType.Miner, "Finished", game => Open(game, Prepared(shovels: 0, dug: 0, rounds: 5))) { Save = Unlocked(), Options = Monday },
    ];

    private static Action<StoreRoot> Unlocked(bool seen = true) => save =>
    {
        save.NormalMode.WinCount = 130;
        (save.Miner.IsUnlock, save.Miner.HasShowGuide, save.Miner.HasUnlockTip) = (true, seen, false);
    };

    /// <summary>Finishes whole rounds, then digs some tiles of the next one, and leaves that many shovels.</summary>
    private static Action Prepared(int shovels, int dug, int rounds = 0) => () =>
    {
        Dig.AddShovel(500);
        for (int round = 0; round < rounds; round++)
        {
            DigRound();
        }

        foreach (var (x, y) in Tiles().Where(tile => Dig.GetTile(tile.X, tile.Y)?.UnderItemId == MinerDefine.NoItem).Take(dug))
        {
            Dig.Dig(x, y);
        }

        Dig.AddShovel(shovels - Dig.ShovelCount);
        Dig.SynDisplayedShoveCount();
    };

    private static void DigRound()
    {
        int round = Dig.CurRound;
        foreach (var (x, y) in Tiles().ToList())
        {
            if (Dig.CurRound == round && !Dig.IsAllRoundFinish)
            {
                Dig.Dig(x, y);
            }
        }
    }

    private static IEnumerable<(int X, int Y)> Tiles() =>
        from x in Enumerable.Range(0, Dig.GridData.GetLength(0))
        from y in Enumerable.Range(0, Dig.GridData.GetLength(1))
        select (x, y);

    private static MinerPage Open(GameSession game, Action? prepare = null)
    {
        // The digs and shovels staged are saved in a frame of their own, as a player's are long before the page opens
        // again, rather than in the frame of the opening.
        if (prepare is not null)
        {
            prepare();
            game.Step();
        }

        return game.Open<MinerPage>(new MinerInfo("homepage_scr"));
    }

    private static void Guide(GameSession game)
    {
        Open(game);
        var help = game.WaitFor<VerticalFunctionInfoPage>();
        game.Run(3);
        game.Tap(help.View.Button);
    }

    /// <summary>Digs the last tile over the first find, the others over it dug before the visit.</summary>
    private static void DigFind(GameSession game)
    {
        List<GridCell> cells = [];
        var page = Open(game, () =>
        {
            Prepared(shovels: 4, dug: 2)();
            cells = [.. MinerLayouts.CellsOf(Dig.ItemList[0])];
            cells.SkipLast(1).ToList().ForEach(cell => Dig.Dig(cell.X, cell.Y));
            Dig.SynDisplayedShoveCount();
        });
        game.Step();
        var last = cells[^1];
        game.Tap(page.View.GridItems.First(tile => tile.Active && tile.Info.X == last.X && tile.Info.Y == last.Y));
    }

    private static void NoShovel(GameSession game)
    {
        var page = Open(game, Prepared(shovels: 0, dug: 1));
        game.Tap(page.View.GridItems.First(tile => tile.Active && tile.IsActive));
    }

    /// <summary>Finds the last thing of the first garden, takes the box, and waits till the second bed has come in whole.</summary>
    private static void NextGarden(GameSession game)
    {
        var box = FinishGarden(game);
        box.Close();
        game.WaitForClose<TreasureBoxAllRewardPage>();
    }

    private static TreasureBoxAllRewardPage FinishGarden(GameSession game)
    {
        var page = Open(game, Prepared(shovels: 20, dug: 0));
        var tiles = page.View.GridItems.Where(tile => tile.Active && tile.IsActive)
            .OrderBy(tile => Dig.GetTile(tile.Info.X, tile.Info.Y)!.UnderItemId != MinerDefine.NoItem).ToList();
        foreach (var tile in tiles.SkipLast(1))
        {
            Dig.Dig(tile.Info.X, tile.Info.Y);
        }

        game.Step();
        game.Tap(tiles[^1]);
        return game.WaitFor<TreasureBoxAllRewardPage>();
    }
}
