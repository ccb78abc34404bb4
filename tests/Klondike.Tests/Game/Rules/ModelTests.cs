/*
 * Checks the card model itself: dealing, drawing, scoring, undo, limits, saving and the coding of
 * moves. Tests act through the bare table, whose taps become commands on the model. Animate then
 * stands in for the view, handing out the queued commands and marking them finished. Listeners
 * such as scoring are attached by the tests, because no controller does it here. The save tests
 * damage the stored game between writing and restoring, and go on with the new model that
 * restoring creates.
 */
namespace Klondike.Tests.Game.Rules;

public sealed class ModelTests
{
    /// <summary>
    /// Names each of the 52 cards once in index order, so a letter's place equals the card's index
    /// and piles can be predicted.
    /// </summary>
    private const string Sorted = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>
    /// Seven cards lie face up, one to a pile, so the normal deal has 28 - 7 = 21 locked.
    /// </summary>
    [Theory]
    [InlineData(PlayType.Normal, 1, 28)]
    [InlineData(PlayType.PaddingOne, 2, 35)]
    [InlineData(PlayType.PaddingTwo, 3, 42)]
    [InlineData(PlayType.Bonus, 4, 37)]
    public void ADealIsLaidPileByPile(PlayType playType, int inFirstPile, int inTableau)
    {
        using var table = new BareTable();
        table.Load(Sorted, playType: playType);
        var tableau = table.Model.PlayData;
        Assert.Equal(Sorted[..inTableau], CardSerializer.EncodeCardData(tableau.AllCards));
        Assert.Equal((inFirstPile, inTableau - 7), (tableau.GetCardsCount(HolderId.A), tableau.GetLockCardCount()));
        // The top of the stock is the card right after the tableau's last, so draws carry on in
        // letter order.
        Assert.Equal(inTableau, table.Model.HideData.Stock[^1].Index);
    }

    [Fact]
    public void AJourneyDrawsOneWhateverTheSetting()
    {
        using var table = new BareTable();
        foreach (var (type, drawn) in new[] { (GameType.Journey, 1), (GameType.Random, 3) })
        {
            table.Load(type: type);
            // Set after Load, which writes the setting itself. The random game obeys the change at
            // once, so the setting is read when drawing.
            StoreRoot.Inst.Settings.IsDraw3Mode = true;
            table.TapStock();
            Assert.Equal(drawn, table.Model.HideData.Waste.Count);
        }
    }

    [Fact]
    public void PointsGrowWithTheComboAndUndoKeepsThem()
    {
        using var table = new BareTable();
        table.Model.CardOperated += table.Model.ScoreData.OnOperateCard;
        table.Lay("7S/9c AH", waste: "6D");
        table.Tap("6D");
        // Empties the queue of the first move, so the list below holds just the ace's commands.
        table.Animate();
        table.Tap("AH");
        Assert.Equal(["UndoMark", "Child", "MoveCard", "AddScore", "Child", "FlipCard", "AddScore", "Main"], table.Animate());
        table.Model.CmdData.Undo();
        // Combo steps multiply the points: 5 for 6D to the tableau, 10 x 2 for the ace and 5 x 3
        // for the flip, 40 in all. The undo turns 9C face down again but leaves the 40.
        Assert.Equal((5 + (10 * 2) + (5 * 3), false), (table.Game.Score, table["9C"].IsUnlock));
    }

    [Fact]
    public void TheGameIsJudgedOnceTheCardsHaveLandedButNotAfterAnUndo()
    {
        using var table = new BareTable();
        int checks = 0;
        table.Model.CmdData.CameToRest += () => checks++;
        table.Lay("AH");
        table.Tap("AH");
        // The move is still being animated here, so coming to rest must not be reported yet.
        table.Model.CmdData.Dispatch(null);
        Assert.Equal(0, checks);
        table.Animate();
        table.Model.CmdData.Undo();
        table.Animate();
        Assert.Equal(1, checks);
    }

    [Fact]
    public void ACommandThatFailsIsNeitherShownNorSaved()
    {
        using var table = new BareTable();
        table.Lay("5C");
        // Called directly because TapStock would do a reset on an empty stock. The undo mark is
        // queued before the draw fails, so it alone is shown.
        table.Model.DoDrawCardCmd(isShowUndoTip: false);
        table.Session.ExpectError("Failed to execute DrawCardCmd");
        table.Model.CmdData.EncodeUndo();
        Assert.Equal(["UndoMark"], table.Animate());
        Assert.Empty(table.Game.UndoToken);
    }

    [Fact]
    public void AnUndoneResetGivesItsUnitBack()
    {
        using var table = new BareTable();
        table.Load(Sorted, limit: PassLimitType.LimitCardReset, isDraw3: true);
        // Stops right at the reset that spends the last unit, so the undo below takes back that
        // reset: the resets go from 5 to 4 and the units left from 0 to 1.
        while (!table.Model.IsLimitFail(PassLimitType.LimitCardReset))
        {
            table.TapStock();
        }

        Assert.Equal((5, false), (table.Game.DrawReset, table.Model.IsLimitFail(PassLimitType.LimitStep)));
        table.Model.CmdData.Undo();
        Assert.Equal((4, 1), (table.Game.DrawReset, table.Game.RuntimeLimitValue));
    }

    [Fact]
    public void ADamagedTableIsNotRestored()
    {
        // In turn: an index past 51, a card present twice, a card missing, an eighth pile, a pile
        // that is null, and a deal text of the wrong length.
        Action<GameData>[] damages =
        [
            game => game.PlayZone[0][0] = new(52, true),
            game => game.PlayZone[0][0] = game.PlayZone[1][1],
            game => game.HideZone[0].RemoveAt(0),
            game => game.PlayZone.Add([]),
            game => game.ResultZone[0] = null!,
            game => game.CardData = "abc",
        ];
        using var table = new BareTable();
        foreach (var damage in damages)
        {
            // Dealt anew each round, since the last damage went into the stored game.
            table.Load(Sorted);
            Assert.False(table.SaveAndRestore(damage) || table.Model.CheckGameStoreSafe());
            table.Session.ExpectError("damaged");
        }
    }

    [Theory]
    [InlineData("xx", 1, Zone.Hide, -1)]
    [InlineData("dc", 3, Zone.Hide, -1)]
    [InlineData("dc", 1, Zone.None, -1)]
    [InlineData("dc", 1, Zone.Hide, 99)]
    [InlineData("mc", 77, Zone.Hide, -1)]
    public void ADamagedUndoStepEndsTheHistoryButNotTheGame(string name, int id, Zone from, int flip)
    {
        using var table = new BareTable();
        table.Load(Sorted);
        table.TapStock();
        string afterOneDraw = table.Show();
        table.TapStock();
        // The list runs from the newest step back, so entry 1 is the first draw. Breaking it
        // leaves the second draw undoable, and after that undo the history is empty.
        Assert.True(table.SaveAndRestore(game =>
            game.UndoToken[1] = game.UndoToken[1] with { Name = name, Id = id, FromZone = from, Flip = flip }));
        table.Session.ExpectError("1 of 2 steps");
        table.Model.CmdData.Undo();
        Assert.Equal((afterOneDraw, false), (table.Show(), table.Model.CmdData.IsEnableUndo));
    }

    [Fact]
    public void TheUndoHistoryOfAnOldSaveStillWorks()
    {
        using var table = new BareTable();
        table.Load(Sorted);
        string dealt = table.Show();
        table.TapStock();
        // AC is the first letter and lies alone and face up in the first pile, so it can go
        // straight to a foundation.
        table.Tap("AC");
        // Moves the history into the older list, so the two undos can work from nothing else.
        table.SaveAndRestore(game =>
        {
            game.UndoToken.Clear();
            game.UndoCmd = [new() { Name = "a", Id = 1, Flip = -1 }, new() { Name = "f", Flip = -1 }];
        });
        table.Model.CmdData.Undo();
        table.Model.CmdData.Undo();
        Assert.Equal(dealt, table.Show());
    }

    [Fact]
    public void TheTutorialLeavesTheStoredGameAlone()
    {
        using var table = new BareTable();
        var model = table.Model;
        table.Load(isDraw3: true);
        string stored = table.Show();
        model.StoreGame();
        model.LoadTutorialGame();
        table.TapStock();
        // Storing during the tutorial must not replace the game stored before, which the restore
        // below proves.
        model.StoreGame();
        // Just QC reaches the waste although the game before was loaded to draw three.
        Assert.StartsWith("/AH/2H/ac 3H/4h jc 3C/kd 9h kh QH/kc 7c 8h 9c th 2C/6h 5h 6c 7h 8c tc 5c jh 4c/QC/AS", table.Show());

        model.CleanupTutorialGame();
        model.RestoreGame();
        Assert.Equal((stored, false), (table.Show(), model.CmdData.IsEnableUndo));
    }

    [Fact]
    public void MovesAreCodedAndAPreparingMoveTurnsEffective()
    {
        using var table = new BareTable();
        var codes = table.Model.UserBehaviour;
        table.Model.CardOperated += info => codes.AddUserBehaviour(info);
        table.Lay("7S/Kc 4H 3S/4D", waste: "6D", stock: "Qc", foundations: "3H");
        // The order matters: 3S covers 4H. Moving 3S only prepares, and its code turns effective
        // once 4H goes up.
        Array.ForEach(["6D", "3S", "4H"], table.Tap);
        table.TapStock();
        // The stock held one card, so this tap is a reset. Undos come off in reverse and add their
        // own codes, u@ and u#, without removing any.
        table.TapStock();
        table.Model.CmdData.Undo();
        table.Model.CmdData.Undo();
        Assert.Equal("e6A1,eBC1,eB11,#,@,u@,u#", codes.GetUserSequence());
        Assert.Equal(1, table.Game.DealHelpEachOther);
        // The first summary comes from the live game, the second from a list of codes alone.
        Assert.Equal(new(3, 3, 1, 0, 0, 1, 2), codes.GetGameSummaryWithUserBehaviour());
        Assert.Equal(new(2, 2, 1, 0, 0, 1, 1), GameSummaryWithUserBehaviour.Of(["e6A1", "eB11", "#", "e6C1"]));
    }
}
