using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Events;

public sealed class LetterPageTests
{
    private static ValmereLetterDataMgr Letters => ValmereLetterDataMgr.Inst;

    private static GameSession Start(DateTime? at = null) =>
        GameSession.Start(LetterScenes.Unlock, options: at is { } start ? new() { Start = start } : null);

    private static HomeEventWidget HomeButton(GameSession game) =>
        game.WaitFor<BaseHomePage>().View.GetAll<HomeEventWidget>().Single(widget => widget.Face.Type == ActivityType.ValmereLetter);

    private static ValmereLetterPage Open(GameSession game, Action? closed = null) =>
        game.Open<ValmereLetterPage>(new ValmereLetterPageInfo("homepage_scr", closed));

    // Opens the page on the words of a round, once it has come to rest.
    private static ValmereLetterPage OpenOn(GameSession game, int round, params string[] words)
    {
        LetterScenes.Spell(round, words);
        var page = Open(game);
        game.Run(0.5f);
        return page;
    }

    private static void ClaimBox(GameSession game)
    {
        var box = game.WaitFor<TreasureBoxPage>().View.SingleButton;
        game.RunUntil(() => HeadlessHost.CanReach(box), 5);
        game.Tap(box);
        game.WaitForClose<TreasureBoxPage>();
    }

    // The first visit's light keeps to the card's rounded outline, leaving nothing of the home behind it lit at its corners,
    // and the ribbon and the close button that rise over its edge are drawn over the dark, whole.
    [Fact]
    public void TheGuidesLightKeepsToTheCardWithItsRibbonAndCloseButtonOverTheDark()
    {
        using var game = Klondike.Tests.UI.ScreenShapeTests.Staged("ValmereLetter-Guide", 1080, 1920);
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        game.Run(1);
        var view = game.Find<ValmereLetterPage>()!.View;
        var light = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(pfx => pfx.IsShown);
        var (lit, card) = (light.WorldRect, view.Content!.WorldRect);
        Assert.True(Vector2.Min(lit.Min - card.Min, card.Max - lit.Max) is { X: >= -0.01f, Y: >= -0.01f }, $"the light {lit}, the card {card}");
        Assert.True(light.Rim.Radius >= Look.PanelRadius, $"the light's corners round by {light.Rim.Radius}");
        var dark = TutorMgr.Inst.ActionParent.GetAll<TutorBlackMaskPfx>().Single();
        Assert.Contains(dark.GetAll<LangText>(), text => text.IsShown && text.Text == view.Title.Text);
        Assert.Contains(dark.GetAll<Button>(), button => button.IsShown && Vector2.Distance(button.WorldRect.Center, view.Close.WorldRect.Center) < 0.01f);
    }

    // The share of words spelled fills the pill under the home's disc, and no bar is laid over the disc's stand. While a
    // spelled word's box waits, its "Open" stands on a full pill rather than on a bar part way along.
    [Theory]
    [InlineData("PIE+", 0.5f)]
    [InlineData("PIE", 1f)]
    public void TheHomeButtonShowsTheWordsSpelledInItsPillClearOfTheDisc(string first, float fill)
    {
        using var game = Start();
        LetterScenes.Spell(1, first, "TREE+", "tulIp", "violet");
        var home = HomeButton(game);
        game.Run(1);

        Assert.Equal(fill, home.Pill.FillAmount, 0.001f);
        Assert.Equal(fill == 1, home.Caption.Text == "Open");
        var disc = home.Disc.GetAll<Image>().First().WorldRect;
        var bars = home.GetAll<ProgressBar>().Where(bar => bar.IsShown).Select(bar => bar.WorldRect).ToList();
        Assert.All(bars, bar => Assert.True(bar.Max.Y <= disc.Min.Y || bar.Min.Y >= disc.Max.Y, $"a bar {bar} on the disc {disc}"));
    }

    [Fact]
    public void FoundLettersStandInCapitalsAndASpelledWordPaysItsBoxOnce()
    {
        using var game = Start();
        LetterScenes.Spell(1, "CaT", "BELL", "apple", "kitten");
        var home = HomeButton(game);
        Assert.Equal(("Open", true), (home.Caption.Text, home.Disc.RedDot.Active));

        var page = Open(game);
        var (cat, bell) = (page.View.WordItems[0], page.View.WordItems[1]);
        Assert.Equal(["CaT", "BELL", "apple", "kitten"], page.View.WordItems.Select(item => item.Tiles.Text));
        Assert.Equal((false, false), (cat.WordButton.Active, cat.Bord.Active));
        Assert.Equal((true, true), (bell.WordButton.Active, bell.Bord.Active));

        long before = Collector.Wealth();
        game.Tap(bell.WordButton);
        Assert.Equal((false, false, true), (bell.WordButton.Active, bell.Bord.Active, bell.Box.Collected.Active));
        Assert.True(Letters.ValmereWords[1].HasGetReward);
        Assert.False(home.Disc.RedDot.Active);
        ClaimBox(game);
        Assert.True(Collector.Wealth() > before);
        Assert.False(bell.WordButton.Active);
        Assert.Empty(ValmereLetterHandler.OpenRewardBox(1).Rewards);
    }

    [Fact]
    public void TheLastBoxOfARoundLeadsToTheNextAndTheLastRoundLeavesTheButtonDone()
    {
        using var game = Start();
        LetterScenes.Spell(1, "FOX+", "GIFT+", "CLOUD+", "PICNIC");
        var page = Open(game);
        game.Tap(page.View.WordItems[3].WordButton);
        ClaimBox(game);
        Assert.Equal((false, true), (page.View.CollectWordsGroupPanel.Active, page.View.NewRoundInfoGroupPanel.Active));
        Assert.Equal("Start Round 2/3", page.View.NextRoundBtn.Label.Text);

        game.Tap(page.View.NextRoundBtn);
        Assert.Equal((2, true), (Letters.CurRound, page.View.CollectWordsGroupPanel.Active));
        Assert.Equal("Round 2/3", page.View.RoundText.Text);
        Assert.False(page.View.DoneTag.Active);
        Assert.Matches(@"^\d\dh \d\dm$", Clock(page));
        Assert.All(page.View.WordItems, item => Assert.Equal(item.Tiles.Text.ToLowerInvariant(), item.Tiles.Text));
        var card = page.View.Content!.WorldRect;
        for (int frame = 0; frame < 8; frame++)
        {
            game.Run(0.05f);
            Assert.All(page.View.WordItems, item => Assert.True(item.WorldRect.Max.X <= card.Max.X, "a new word comes in past the card's edge"));
        }

        game.Run(1);
        Assert.All(page.View.WordItems, item => Assert.Equal(1, item.Alpha));

        game.Tap(page.View.Close);
        game.WaitForClose<ValmereLetterPage>();
        LetterScenes.Spell(3, "OWL+", "KITE+", "MAGIC+", "BREEZE+");
        Assert.Equal("Done", HomeButton(game).Caption.Text);
        page = Open(game);
        Assert.Equal((true, false), (page.View.CollectWordsGroupPanel.Active, page.View.NewRoundInfoGroupPanel.Active));
        Assert.All(page.View.WordItems, item => Assert.True(item.Box.Collected.Active));

        // The day's words all spelled, the page says so, and its clock that it counts down to new ones.
        Assert.Equal((true, "Done"), (page.View.DoneTag.IsShown, page.View.DoneTag.Label.Text));
        Assert.Matches(@"^New words in \d\dh \d\dm$", Clock(page));
    }

    private static string Clock(ValmereLetterPage page) => ((Label)page.View.NewRoundTimer.Node).Text;

    [Fact]
    public void MidnightRenewsTheOpenPageAndItsCountdown()
    {
        using var game = Start(new DateTime(2026, 6, 10, 23, 59, 0));
        LetterScenes.Spell(2, "SUN", "BIRD+", "hOnEY", "gaRDEN");
        var page = Open(game);
        Assert.Equal("Round 2/3", page.View.RoundText.Text);
        game.Pass(TimeSpan.FromSeconds(65));
        Assert.Equal((1, "Round 1/3"), (Letters.CurRound, page.View.RoundText.Text));
        Assert.DoesNotContain(page.View.WordItems, item => item.Tiles.Text.Any(char.IsUpper));
        Assert.Equal("23h 59m", ((Label)page.View.NewRoundTimer.Node).Text);
    }

    [Fact]
    public void ThePageKeepsEscapeFromTheHomeAndCallsItsOpenerBackOnce()
    {
        using var game = Start();
        int closings = 0;
        Open(game, () => closings++);
        Assert.False(EscapeManager.IsCanShowQuitApp);

        // Escape takes the player back from the page as its close button does, and asks nothing.
        game.Press(Key.Escape);
        game.WaitForClose<ValmereLetterPage>();
        Assert.Null(game.Find<QuitAppPage>());
        Assert.Equal((1, true), (closings, HomeViewMgr.Inst.ResponseEsc));
    }

    [Fact]
    public void TheLongestWordOfTheTablesStaysClearOfItsOpenButtonAndTheRoundsShorterWordsTakeItsTiles()
    {
        using var game = Start();
        string longest = ConfValmereLetter.Data.Values.SelectMany(slot => slot.Words).MaxBy(word => word.Length)!;
        var page = OpenOn(game, 1, longest.ToUpperInvariant(), "cat", "bell", "apple");

        var item = page.View.WordItems[0];
        Assert.True(item.WordButton.Active);
        var tiles = item.Tiles.Letters;
        Assert.Equal(longest.Length, tiles.Count);
        Assert.True(tiles[^1].WorldRect.Max.X < item.WordButton.WorldRect.Min.X, $"\"{longest}\" runs under the button");
        Assert.All(page.View.WordItems.Skip(1), other => Assert.Equal(tiles[0].Size, other.Tiles.Letters[0].Size));
    }

    // A spelled word's Open button stands apart from its box, not pressed against the gift.
    [Fact]
    public void TheOpenButtonKeepsAirBesideItsBox()
    {
        using var game = Start();
        var page = OpenOn(game, 2, "SUN", "BIRD+", "hOnEY", "gaRDEN");
        var sun = page.View.WordItems[0];
        float air = (sun.Box.WorldRect.Min.X - sun.WordButton.WorldRect.Max.X) / sun.WorldScale.X;
        Assert.True(air >= 24, $"{air:F0} units between the Open button and its box");
    }

    // With no word waiting for its button, the round's longest word spans most of the room up to its box, rather than
    // leaving half of every card bare; a spelled word's button then makes room, the tiles of all words shrinking alike.
    [Fact]
    public void TheTilesTakeTheRoomThatTheCardsLeaveThem()
    {
        using var game = Start();
        var page = OpenOn(game, 2, "pup", "deck", "lemon", "breeze");
        var breeze = page.View.WordItems[3];
        float spanned = breeze.Tiles.Letters[^1].WorldRect.Max.X - breeze.Tiles.Letters[0].WorldRect.Min.X;
        float room = breeze.Box.WorldRect.Min.X - breeze.Tiles.Letters[0].WorldRect.Min.X;
        Assert.True(spanned >= room * 0.85f && spanned < room, $"the tiles span {spanned} of {room}");
        float side = breeze.Tiles.Letters[0].Size.X;

        page.Close();
        game.WaitForClose<ValmereLetterPage>();
        page = OpenOn(game, 2, "PUP", "deck", "lemon", "breeze");
        Assert.True(page.View.WordItems[3].Tiles.Letters[0].Size.X < side);
    }

    // The letter's ruled lines run under its words, one along the foot of each line of them and none over the first.
    [Fact]
    public void TheLettersRuledLinesRunUnderEachLineOfItsWords()
    {
        using var game = Start();
        var view = Open(game).View;
        game.Run(0.5f);
        var words = view.LetterDesc;
        var rules = view.Rules.Children.Where(rule => rule.IsShown).Select(rule => rule.WorldRect.Center.Y).OrderDescending().ToList();
        Assert.Equal(words.Layout.Lines.Count, rules.Count);
        foreach (var (line, rule) in words.Layout.Lines.Zip(rules))
        {
            var box = line.Box.Transform(words.WorldMatrix);
            float baseline = Vector2.Transform(new Vector2(0, line.Baseline), words.WorldMatrix).Y;
            Assert.InRange(rule, box.Min.Y - 4, baseline);
        }
    }

    // Once a round is spelled, its heading, its words and the button to the next round stand apart, each clear of the next.
    [Fact]
    public void TheSpelledRoundsHeadingWordsAndButtonStandApart()
    {
        using var game = Start();
        var view = OpenOn(game, 1, "FOX+", "GIFT+", "CLOUD+", "PICNIC+").View;
        float unit = view.NewRoundInfoGroupPanel.WorldScale.Y;
        Rect Ink(LangText text) => text.Layout.Lines.Select(line => line.Box.Transform(text.WorldMatrix))
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        var (heading, words, button) = (Ink(view.CongratulationsText), Ink(view.NextRoundDesc), view.NextRoundBtn.WorldRect);
        Assert.True((heading.Min.Y - words.Max.Y) / unit >= 30, $"the heading {heading} over the words {words}");
        Assert.True((words.Min.Y - button.Max.Y) / unit >= 30, $"the words {words} over the button {button}");
    }
}
