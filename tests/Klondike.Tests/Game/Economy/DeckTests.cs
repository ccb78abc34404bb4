/*
 * Checks the deck collection's rules through its handlers and saved data, with no deck page
 * opened: unlocking by wins, drawing, buying, missing art, video pay and saving. Nearly each test
 * seeds a save through GameSession.Start, calls DeckPacketHandler or the manager behind Decks,
 * then compares the manager's state and the diamond balance. Several relaunch before the last
 * checks, so that what they read has been through the save. The session is disposed with its test,
 * so no test leans on another.
 */
using Klondike.Workbench;

namespace Klondike.Tests.Game.Economy;

public sealed class DeckTests
{
    /// <summary>
    /// Looked up at each use, because a test may hold it across a relaunch or a new Create and must
    /// see the current instance.
    /// </summary>
    private static DeckPacketDataMgr Decks => DeckPacketDataMgr.Inst;

    private static long Diamonds => PropData.Data.DiamondPropCount;

    [Fact]
    public void TheTwentiethWinOpensTheCollectionWithTwoDecks()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 19);
        DeckPacketHandler.CheckDeckUnlock();
        Assert.Equal((false, 1, 0), (Decks.IsUnlock, Decks.GetUnlockLeftCount(), Decks.GetDeckCount()));

        // The count goes from 19 to 20, and unlocking still needs the explicit check after it. The
        // relaunch then shows that the two decks were saved.
        NormalModeData.Data.WinCount++;
        DeckPacketHandler.CheckDeckUnlock();
        game.Relaunch();

        Assert.Equal([0, 19], Decks.DeckPackets.Keys.Where(Decks.IsDeckCollected));
        Assert.True(DeckPacketHandler.IsDeckInUsing(19));
        Assert.False(DeckPacketHandler.HasAnyNewCard());
        // A second refresh reports no change, since the unlock has already happened.
        Assert.False(Decks.RefreshUnlockState());
    }

    [Theory]
    [InlineData(10, false, true, 0)]
    [InlineData(25, true, true, 2)]
    [InlineData(35, true, false, 0)]
    public void AnOldRecordIsUpgradedByItsWins(int wins, bool isUnlocked, bool needsGuides, int decks)
    {
        // DataCode 0 marks the record as one to upgrade. The saved NeedGuide is false in each
        // case, so the true expected at 10 and 25 wins comes from the upgrade, while 35 wins leave
        // it false.
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.DeckPacket.DataCode, save.DeckPacket.NeedGuide) = (wins, 0, false),
            offersTutors: true);

        Assert.Equal((isUnlocked, needsGuides, decks), (Decks.IsUnlock, Decks.NeedShowUnlockGuide, Decks.GetDeckCount()));
    }

    [Fact]
    public void DrawsStayInTheirGroupPayForDuplicatesAndCompleteDecks()
    {
        const int Group = 2;
        const int Budget = 90_000;
        using var game = GameSession.Start(save => save.Prop.DiamondPropCount = Budget);
        var draws = new List<DeckPacketLotteryResult>();
        // Refunds for duplicates go back into the balance and pay for further draws, so the number
        // of draws isn't known beforehand. The loop ends at the first refusal.
        while (DeckPacketHandler.LotteryTenTimes(Group, out var draw) == DeckLotteryResult.Success)
        {
            draws.Add(draw);
        }

        var cards = draws.SelectMany(draw => draw.Results).ToList();
        int refund = cards.Where(card => card.IsDuplicate).Sum(card => ConfDeckPacketLevel.Data[card.LevelID].Diamonds);
        Assert.Equal(Budget - (draws.Count * Decks.LotteryCost(10)) + refund, Diamonds);
        // A remainder smaller than the price of one more draw shows that the loop stopped for want
        // of diamonds and not for another reason.
        Assert.InRange(Diamonds, 0, Decks.LotteryCost(10) - 1);
        // Twelve new cards for each deck of the group: none is missing and none is counted as new
        // twice.
        Assert.Equal(Decks.PacketsInGroup[Group].Count * 12, cards.Count(card => !card.IsDuplicate));

        game.Relaunch();
        Assert.Equal(Decks.PacketsInGroup[Group].Count, Decks.GetDeckCount());
        var faces = Decks.PacketsInGroup[Group].Select(deck => deck.Conf.FaceId);
        Assert.Equal(faces, StoreRoot.Inst.Theme.CardFaceActivities.Order());
        Assert.All(cards, card => Assert.True(DeckPacketHandler.IsNewCard(card.DeckId, card.Card)));
        // Single demands that the finished group is still listed, though its list of decks is
        // empty.
        Assert.Empty(DeckPacketHandler.GetDeckPackets(withoutComplete: true).Single(group => group.Id == Group).DeckPackets);
    }

    [Fact]
    public void AGroupWithoutArtStillGivesCards()
    {
        using var game = GameSession.Start();
        Decks.PacketsInGroup[1].ForEach(deck => deck.HasRes = false);

        var cards = Decks.Lottery(10, groupId: 1).Results;

        // The flag is read on the deck that each card names, so cards from decks without art would
        // lower the count.
        Assert.Equal(10, cards.Count(card => Decks.DeckPackets[card.DeckId].HasRes));
    }

    [Fact]
    public void ADeckIsBoughtOnceAndItsBoxOpenedOnce()
    {
        // The saved string holds m twice and M once, which is two different cards. Buying the deck
        // of twelve therefore brings 10 new ones.
        using var game = GameSession.Start(save => (save.Prop.DiamondPropCount, save.DeckPacket.Packets[1]) = (1000, "mmM"));

        Assert.Equal(BuyDeckResult.DiamondNotEnough, DeckPacketHandler.BuyDeck(99));
        Assert.Equal(BuyDeckResult.Success, DeckPacketHandler.BuyDeck(1));
        Assert.Equal(BuyDeckResult.AlreadyOwn, DeckPacketHandler.BuyDeck(1));
        // The refused purchases before and after cost nothing: the balance falls by one price.
        Assert.Equal(1000 - ConfDeckPacket.Data[1].Cost, Diamonds);
        Assert.Equal(10, Decks.NewCardInfos[1].Count);

        Assert.True(DeckPacketHandler.HasUnopenedDeckBox());
        Assert.True(DeckPacketHandler.OpenDeckBox(1).Opened);
        // Taken away before the relaunch, so that the last check shows the removal was saved too.
        Decks.TryRemoveNewCardInfo(1);
        game.Relaunch();
        Assert.False(DeckPacketHandler.OpenDeckBox(1).Opened);
        Assert.False(DeckPacketHandler.HasAnyNewCard());
    }

    [Fact]
    public void MissingArtIsAskedForWhileTheTableDrawsTheDefault()
    {
        using var game = GameSession.Start();
        var deck = ConfDeckPacket.Data[3];
        var (face, usual) = (ConfDeskFace.Data[deck.FaceId], ConfDeskFace.Data[DeckPacketDefine.DefaultFaceId]);
        Assert.Equal(face.AtlasLargeTest, DeskHandler.TryGetCardFaceConfig(face.ID).Atlas);
        Assert.Equal(DeskHandler.TryGetCardBackConf(DeckPacketDefine.DefaultBackId), DeskHandler.TryGetCardBackConf(-1));

        // Only the atlas that the table draws is absent; the other two name an asset that the bundles do have.
        TestTables.Replace(usual, face with { IsRemote = true, Atlas = Configs.BundlePath, SmallAtlas = Configs.BundlePath });

        Assert.False(Decks.DeckHasRes(deck.ID));
        // The lookup by the deck's own face falls back to the default face's atlas, and the failed
        // load leaves the error expected below.
        Assert.Equal(usual.AtlasLargeTest, DeskHandler.TryGetCardFaceConfig(face.ID).Atlas);
        game.ExpectError($"dose not exist, {face.AtlasLargeTest}");
    }

    [Fact]
    public void TheStorePaysForAVideoOnlyWhenItIsWatched()
    {
        using var game = GameSession.Start();

        // This starts the video and pays nothing yet; the outcome simulated next decides.
        DeckPacketHandler.AddDiamondFromVideo(null);
        game.AbandonVideo();
        Assert.Equal(0, Diamonds);

        game.Pass(TimeSpan.FromMinutes(1));
        DeckPacketHandler.AddDiamondFromVideo(null);
        game.WatchVideo();
        Assert.Equal(200, Diamonds);
    }

    [Fact]
    public void SavingWithoutTheDeckTableKeepsTheCollection()
    {
        using var host = HeadlessHost.Launched();
        StoreMgr.Create();
        DeckPacketData.Data.Packets[3] = "mM";

        // The string is put in the record before the manager is created, so a save that rewrote
        // the record from a manager without decks would lose it.
        DeckPacketDataMgr.Create();
        Decks.SaveData();

        Assert.Equal("mM", DeckPacketData.Data.Packets[3]);
    }
}
