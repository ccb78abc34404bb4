using Klondike.Game.Core.Saving;

namespace Klondike.Tests.Game.Home;

public sealed class HomeLayoutTests
{
    // The least room, in the page's units, that reads as a gap between two things on the meadow rather than a touch.
    private const float Clear = 24;

    /// <summary>The sign's post stands on the grass above Classic Game and the journey's level badge hangs under it, each
    /// with room to spare, so that the buttons do not look squeezed against the scene.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_sign_and_the_level_badge_keep_clear_of_Classic_Game(int width, int height)
    {
        using var game = OpenHome(width, height, out var home);

        Rect classic = home.ButtonNewGame.WorldRect, sign = home.EventPreviewBtn.WorldRect;
        Rect badge = home.NormalJourneyLevelDecorate.WorldRect;
        Assert.True(home.EventPreviewBtn.IsShown && home.NormalJourneyLevelDecorate.IsShown);
        float overSign = Units(home, sign.Min.Y - classic.Max.Y), underBadge = Units(home, classic.Min.Y - badge.Max.Y);
        Assert.True(overSign >= Clear && underBadge >= Clear, $"the sign {overSign:F0} over Classic Game, the badge {underBadge:F0} under it");
    }

    /// <summary>Every mode button leads with its mode's picture, as the tray of modes does, and the journey's level badge
    /// stands on its button's top edge clear of the words under it, on a new player's home and a veteran's.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_mode_buttons_show_their_pictures_and_the_badge_leaves_Journey_s_word_clear(int width, int height)
    {
        foreach (bool isVeteran in new[] { false, true })
        {
            HomeUI home;
            using var game = isVeteran ? OpenVeteransHome(width, height, out home) : OpenHome(width, height, out home);
            var buttons = home.ButtonAnim.Children.OfType<ToneButton>().Where(button => button.IsShown).ToList();
            Assert.Equal(isVeteran ? 4 : 3, buttons.Count);
            Assert.All(buttons, button => Assert.True(button.Icon.IsShown, $"\"{button.Label.Text}\" shows no picture"));

            var (badge, word) = (home.NormalJourneyLevelDecorate.WorldRect, home.ButtonNewJourney.Label.WorldRect);
            float letters = word.Max.Y - (word.Height * 0.15f), over = Units(home, badge.Min.Y - letters);
            Assert.True(over >= Clear, $"the level badge ends {over:F0} units over \"Journey\"");
        }
    }

    /// <summary>A save warning over the top of a tall phone's sky leaves its sun, balloons and birds under it, apart from it.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_sky_s_pictures_keep_clear_of_a_save_warning(int width, int height)
    {
        using var game = OpenHome(width, height, out var home);
        SaveWarning.Show(SaveFault.HeldElsewhere);
        game.Run(1);
        var warning = SaveWarning.Shown!.Value;
        // The far hills, the second picture, stand behind the meadow rather than in the sky.
        foreach (var picture in home.SkyScenery.Children.Where((part, index) => index != 1 && part.IsShown))
        {
            float under = Units(home, warning.Min.Y - picture.WorldRect.Max.Y);
            Assert.True(under >= Clear, $"{(picture as Image)?.Sprite?.Name} ends {under:F0} units under the warning");
        }
    }

    /// <summary>The corgi's first words, which ask for a tap on Classic Game, lie over the sign of more events, all but the foot
    /// of its post, or over its middle with the sign out of sight, between the fan of cards and the button, however far a
    /// tall screen has lowered them, so that neither shows cut; for its two lines the bubble is no taller than the corgi
    /// beside it.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_new_player_s_words_cover_the_sign_between_the_fan_and_Classic_Game(int width, int height)
    {
        using var game = OpenHome(width, height, out var home);
        var bubble = GuideWords(game, TutorType.ClickNewGameGuide);
        var sign = Drawn(home.EventPreviewBtn);
        float fanFoot = home.PreviewFan.GetAll<Image>().Where(card => card.IsShown).Min(card => card.WorldRect.Min.Y);
        bool isCovered = sign.Max.Y <= bubble.Max.Y && sign.Min.Y >= bubble.Min.Y - (sign.Height / 6)
            && sign.Min.X >= bubble.Min.X && sign.Max.X <= bubble.Max.X;
        Assert.True(isCovered || home.EventPreviewBtn.Alpha == 0, $"the words at {bubble} leave the sign at {sign} cut");
        var corgi = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).GetAll<CorgiSkeleton>().First().WorldRect;
        Assert.True(bubble.Height <= corgi.Height, $"the bubble {bubble} stands taller than the corgi {corgi} for two lines");
        Assert.True(Units(home, fanFoot - bubble.Max.Y) >= 0, $"the words reach {Units(home, bubble.Max.Y - fanFoot):F0} units into the fan");
        Assert.True(Units(home, bubble.Min.Y - home.ButtonNewGame.WorldRect.Max.Y) >= 0, "the words lie on Classic Game");
    }

    /// <summary>A home tab's guide lights the whole tab, its label counted, within the screen, and its words stand just over
    /// the tab bar, near the tab, each mode button there out of sight under them or whole beside them, so that none peeks out
    /// cut.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_tab_s_guide_lights_its_tab_and_speaks_just_over_it(int width, int height)
    {
        var tabs = new Dictionary<TutorType, Func<HomeTapUI, Node>>
        {
            [TutorType.DcWelcomeGuide] = bar => bar.Daily,
            [TutorType.JourneyHomeGuide] = bar => bar.Journey,
            [TutorType.DeckFingerGuide] = bar => bar.Deck,
        };
        foreach (var (guide, tabOf) in tabs)
        {
            using var game = OpenHome(width, height, out var home);
            var bubble = GuideWords(game, guide);
            var light = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(light => light.IsShown).WorldRect;
            float over = Units(home, bubble.Min.Y - light.Max.Y);
            Assert.True(over is >= 0 and <= 4 * Clear, $"{guide}'s words end {over:F0} units over the lit tab");
            foreach (var button in home.ButtonAnim.Children.OfType<Button>().Where(button => button.IsShown))
            {
                var drawn = Drawn(button);
                bool isUnder = button.Alpha == 0 && drawn.Min.Y >= bubble.Min.Y && drawn.Max.Y <= bubble.Max.Y;
                Assert.True(isUnder || !bubble.Overlaps(drawn), $"{guide}'s words at {bubble} cut the button at {drawn}");
            }

            var words = tabOf(game.WaitFor<HomeTapPage>().View).GetAll<LangText>().Single(text => text.IsShown);
            var (label, letters, rim) = (words.WorldRect, Klondike.Tests.UI.ScreenShapeTests.Ink(words), TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(light => light.IsShown).Rim);
            var screen = home.WorldRect;
            Assert.True(light.Contains(label.Min) && light.Contains(label.Max), $"{guide} lights {light}, not the whole label {label}");
            float inside = Units(home, letters.Min.Y - light.Min.Y) - rim.BorderWidth;
            Assert.True(inside >= Clear / 2, $"{guide}'s label ends {inside:F0} units over the inner edge of its light's rim");
            Assert.True(light.Min.Y >= screen.Min.Y && light.Max.X <= screen.Max.X && light.Min.X >= screen.Min.X, $"{guide}'s light {light} runs off {screen}");
        }
    }

    /// <summary>A veteran's home holds the battle's button and eight events: the buttons end clear of the tab bar, each
    /// column of events ends over Classic Game, the events that a column has no room for standing under the other's, and the
    /// fan of cards and the corgi keep clear of them.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_veteran_s_home_keeps_its_buttons_and_columns_apart(int width, int height)
    {
        using var game = OpenVeteransHome(width, height, out var home);

        var bar = game.WaitFor<HomeTapPage>().View.GetAll<Image>().MaxBy(image => image.WorldRect.Width)!.WorldRect;
        var battle = home.ButtonNewBattle;
        Assert.True(battle.IsShown);
        float overBar = Units(home, battle.WorldRect.Min.Y - bar.Max.Y);
        Assert.True(overBar >= Clear, $"the battle's button ends {overBar:F0} units over the tab bar");

        // Eight events are open, five of them the left column's own: the left hands its last to the right on every shape, a
        // tall one's sky as much as the usual screen's, and neither column runs down beside the mode buttons.
        float classic = home.ButtonNewGame.WorldRect.Max.Y;
        Assert.Equal((4, 4), (home.LeftWidgets.Children.Count(widget => widget.IsShown), home.RightWidgets.Children.Count(widget => widget.IsShown)));
        foreach (var column in new[] { home.LeftWidgets, home.RightWidgets })
        {
            float foot = column.Children.Where(widget => widget.IsShown).Min(widget => widget.WorldRect.Min.Y);
            Assert.True(foot >= classic, $"a column at {column.Scale.X:F2} times ends {Units(home, classic - foot):F0} units under Classic Game's top");
        }

        AssertSceneClearOfColumns(home);
    }

    /// <summary>
    /// A player of eighty wins has four events in the left column and one in the right, so the left one runs down beside
    /// the fan and the corgi, which stand clear of it all the same.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_long_left_column_keeps_clear_of_the_fan_and_the_corgi(int width, int height)
    {
        using var game = GameSession.Start(save =>
        {
            save.NormalMode.WinCount = 80;
            (save.ValmereLetter.IsUnlock, save.ValmereLetter.HasShowValmereLetterIntro) = (true, true);
        }, options: new() { ScreenSize = new(width, height) });
        Array.ForEach(
            [GameTaskHandler.MarkHasUnlockTip, ValmereBuffHandler.MarkUnlockTip, ValmereLetterHandler.MarkHasUnlockTip,
                MonthlyFestivalHandler.MarkHasUnlockTip, RaceHandler.MarkHasUnlockTip],
            mark => mark());
        game.Relaunch();
        var home = game.WaitFor<BaseHomePage>().View;
        game.Settle();
        Assert.True(home.LeftWidgets.Children.Count(widget => widget.IsShown) >= 4);
        AssertSceneClearOfColumns(home);
    }

    /// <summary>A veteran's home, its events' times and counts, badges and tabs, sets no word smaller than the captions of a
    /// phone's game read at.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_veteran_s_home_sets_no_word_under_the_least_size(int width, int height)
    {
        using var game = OpenVeteransHome(width, height, out var home);

        var small = home.GetAll<Label>().Concat(game.WaitFor<HomeTapPage>().View.GetAll<Label>())
            .Where(label => label.IsShown && label.Text.Length > 0 && label.Layout.FontSize < Styles.SmallestSize - 0.5f)
            .Select(label => $"\"{label.Text}\" at {label.Layout.FontSize:F0}").ToList();
        Assert.True(small.Count == 0, string.Join(", ", small));
    }

    /// <summary>The four tabs share the bar's width evenly: the wood bare at either end is half the room between two tabs,
    /// so that a tablet's wider bar spreads them rather than bunching them in the middle.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_tabs_share_the_bar_s_width(int width, int height)
    {
        using var game = OpenHome(width, height, out var home);
        var bar = game.WaitFor<HomeTapPage>().View;
        var tabs = bar.Tabs.Select(tab => tab.WorldRect).ToList();
        var between = tabs.Zip(tabs.Skip(1), (left, right) => Units(home, right.Min.X - left.Max.X)).ToList();
        float left = Units(home, tabs[0].Min.X - bar.WorldRect.Min.X), right = Units(home, bar.WorldRect.Max.X - tabs[^1].Max.X);
        float room = between.Average();
        Assert.True(between.All(gap => Math.Abs(gap - room) <= 1), $"the tabs stand {string.Join(", ", between.Select(gap => $"{gap:F0}"))} units apart");
        Assert.True(Math.Abs(left - (room / 2)) <= 1 && Math.Abs(right - (room / 2)) <= 1, $"{left:F0} and {right:F0} units of bare wood at the ends, {room:F0} between tabs");
    }

    /// <summary>The locked decks' tab names the wins it needs in a tip over the tab, clear of the raised tab beside it.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_locked_tab_s_tip_keeps_off_the_raised_tab(int width, int height)
    {
        using var game = OpenHome(width, height, out _);
        var tabs = game.WaitFor<HomeTapPage>().View;
        game.Tap(tabs.Deck);
        var tip = game.WaitFor<BalloonTipPage>().View;
        game.Run(0.5f);

        // The raised tab as drawn, its lifted face above the bar counted.
        var balloon = tip.Balloon.WorldRect;
        foreach (var part in tabs.Home.GetAll<Graphic>().Where(part => part.IsShown).Select(part => part.WorldRect))
        {
            Assert.False(balloon.Overlaps(part), $"the tip at {balloon} lies on the raised tab's part at {part}");
        }
    }

    // The fan of cards and the corgi, however far a tall screen grows them, keep a gap to the events beside them rather
    // than touch them. A card leans, so its own edges are measured rather than the box around it.
    private static void AssertSceneClearOfColumns(HomeUI home)
    {
        var cards = home.GetAll<CardFan>().Where(fan => fan.IsShown).SelectMany(fan => fan.GetAll<Image>()).Where(card => card.IsShown).ToList();
        Assert.NotEmpty(cards);
        var corgi = Drawn(home.Corgi);
        float gap = Clear / 2 * home.WorldRect.Size.Y / home.Height;
        foreach (var widget in home.LeftWidgets.Children.Concat(home.RightWidgets.Children).Where(widget => widget.IsShown))
        {
            var drawn = Drawn(widget);
            var near = Rect.Between(drawn.Min - new Vector2(gap), drawn.Max + new Vector2(gap));
            Assert.False(corgi.Overlaps(near), $"the corgi {corgi} comes within {Clear / 2} units of the event at {drawn}");
            var touching = cards.Where(card => Edges(card).Any(near.Contains)).ToList();
            Assert.True(touching.Count == 0, $"{touching.Count} cards come within {Clear / 2} units of the event at {drawn}");
        }
    }

    // Points along a node's four edges, in the world, however it is turned.
    private static IEnumerable<Vector2> Edges(Node node)
    {
        var (low, high) = (node.Rect.Min, node.Rect.Max);
        Vector2[] corners = [low, new(high.X, low.Y), high, new(low.X, high.Y)];
        return Enumerable.Range(0, 4).SelectMany(side => Enumerable.Range(0, 16)
            .Select(step => Vector2.Transform(Vector2.Lerp(corners[side], corners[(side + 1) % 4], step / 16f), node.WorldMatrix)));
    }

    /// <summary>The home of a player with the battle and every event open, back after nine days, its gift declined.</summary>
    private static GameSession OpenVeteransHome(int width, int height, out HomeUI home)
    {
        var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.Battle.IsUnlock) = (400, true), options: new() { ScreenSize = new(width, height) });
        game.Relaunch(TimeSpan.FromDays(9));
        game.Tap(game.WaitFor<DailyRewardPage>().View.CloseButton);
        home = game.WaitFor<BaseHomePage>().View;
        game.Settle();
        return game;
    }

    private static GameSession OpenHome(int width, int height, out HomeUI home)
    {
        var game = Screens.Start(width, height);
        home = game.WaitFor<BaseHomePage>().View;
        game.Settle();
        return game;
    }

    /// <summary>Where the guide's words stand once it has opened on the home.</summary>
    private static Rect GuideWords(GameSession game, TutorType guide)
    {
        TutorMgr.Inst.Open(guide);
        game.Run(2);
        return TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect;
    }

    /// <summary>Where a part is drawn, its badges, lip and shade counted.</summary>
    private static Rect Drawn(Node part) => part.GetAll<Graphic>().Where(piece => piece.IsShown).Select(piece => piece.WorldRect)
        .Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));

    /// <summary>A height in the world as the page's units.</summary>
    private static float Units(HomeUI home, float world) => world * home.Height / home.WorldRect.Size.Y;
}
