/*
 * Plays whole sessions to check which guides a home opening offers, in what order, and how they
 * give way to taps, other pages and the start of a game. Most tests seed the save with a number of
 * wins and flags before the start, since these decide which guide is due. ReturnHome then makes a
 * further opening, and Guides reads what was offered from the "guide_show" events. TutorMgr.Inst
 * and HomeViewMgr.Inst hold the state on the screen, so a tutor left showing must be answered
 * before play can go on.
 */
using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Tutorial;

public sealed class HomeOpenGuideTests
{
    [Fact]
    public void Each_home_opening_offers_only_the_first_guide_that_is_due_and_each_guide_only_once()
    {
        // Twenty wins are enough for the journey (5) and the daily challenge (15) but not for the
        // deck (35), and HasPlayGuide is left unset, so three guides are due in all.
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 20, offersTutors: true);
        Assert.Equal(["newuser_guide"], Guides(game));

        // Two returns bring the two guides that remain; the third shows that nothing follows them.
        ReturnHome(game);
        ReturnHome(game);
        ReturnHome(game);
        Assert.Equal(["newuser_guide", "journey_home", "dc_home"], Guides(game));

        // The list is empty only if the relaunch begins a new record of events and the guides
        // already shown were kept in the save.
        game.Relaunch();
        ReturnHome(game);
        Assert.Empty(Guides(game));
    }

    [Fact]
    public void A_new_players_first_home_lights_a_copy_of_new_game_and_only_a_tap_on_it_starts_a_game()
    {
        using var game = GameSession.Start(offersTutors: true);
        var home = game.WaitFor<BaseHomePage>().View;
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        game.Run(2);
        var overlay = TutorMgr.Inst.ActionParent;
        var mask = overlay.GetAll<TutorBlackMaskPfx>().Single(mask => mask.IsShown);
        // Apart from the hole's overlay the mask must hold exactly one child, the copy; Single
        // throws on none or on several.
        var copy = mask.Children.Single(child => child is not HoleOverlay);
        Assert.Equal(home.ButtonNewGame.WorldRect.Center, copy.WorldRect.Center);
        Assert.Single(overlay.GetAll<TutorDialogPfx>(), dialog => dialog.IsShown);
        Assert.Single(overlay.GetAll<GuideFinger>(), finger => finger.IsShown);
        Assert.Equal(1, GameSession.ShownCorgis());

        // The dark takes every other tap, the journey's button just below included.
        game.Tap(HeadlessHost.PixelOf(home.ButtonNewJourney));
        game.Tap(new Vector2(Screen.Size.X / 2, Screen.Size.Y - 100));
        game.Run(1);
        Assert.Equal((HomeType.Home, true), (HomeViewMgr.Inst.CurrentType, TutorMgr.Inst.IsShowing));

        game.Tap(HeadlessHost.PixelOf(home.ButtonNewGame));
        game.Settle();
        Assert.Equal((GameType.Random, StateGame.Playing), (GameData.Data.NowGameType, GameData.Data.GameState));
        Assert.False(TutorMgr.Inst.IsShowing);
        Assert.Equal(["newuser_guide"], Guides(game));
    }

    /// <summary>
    /// The rows stand on both sides of each threshold: 4 and 5 wins for the journey, 14 and 15 for
    /// the daily challenge, 24 and 25 for the battle, 34 and 35 for the deck. The battle needs its
    /// unlock as well, so 25 wins without it add nothing. HasPlayGuide keeps newuser_guide out of
    /// every row.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, false, "journey_home")]
    [InlineData(14, false, "journey_home")]
    [InlineData(15, false, "journey_home", "dc_home")]
    [InlineData(24, true, "journey_home", "dc_home")]
    [InlineData(25, false, "journey_home", "dc_home")]
    [InlineData(25, true, "journey_home", "dc_home", "battle")]
    [InlineData(34, false, "journey_home", "dc_home")]
    [InlineData(35, false, "journey_home", "dc_home", "deck_home")]
    public void Each_guide_waits_for_its_number_of_wins(int wins, bool hasBattle, params string[] expected)
    {
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.General.HasPlayGuide, save.Battle.IsUnlock) = (wins, true, hasBattle),
            offersTutors: true);
        var shown = new List<string>();
        // One guide comes per opening and no row expects more than three, so four rounds reach
        // them all. With 25 wins and the battle unlocked, the start gives the journey, the first
        // return the daily challenge and the second the battle, which the third round finds.
        for (int opening = 0; opening < 4; opening++)
        {
            // The invitation is a page that Guides does not report, so it is looked for here and
            // closed before the next return. Adding it after the others keeps the expected order,
            // as it is the last in its row.
            if (game.Find<BattleHomeGuidePage>() is { } battle)
            {
                shown.Add("battle");
                battle.Close();
                game.Run(1);
            }

            ReturnHome(game);
        }

        string[] offered = [.. Guides(game), .. shown];
        Assert.Equal(expected, offered);
    }

    // A game begun from a page over the invitation, such as the festival, leaves the home and its battle button behind.
    [Fact]
    public void The_battle_invitation_and_its_pointer_go_with_the_home()
    {
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.General.HasPlayGuide, save.Battle.IsUnlock) = (25, true, true),
            offersTutors: true);
        // The journey and daily challenge guides are due first at 25 wins, so the invitation takes
        // some returns to appear. The limit ends the loop if it does not, and the wait below then
        // fails.
        for (int opening = 0; opening < 3 && game.Find<BattleHomeGuidePage>() is null; opening++)
        {
            ReturnHome(game);
        }

        game.WaitFor<BattleHomeGuidePage>();
        game.BeginGame();
        game.WaitForClose<BattleHomeGuidePage>();
        Assert.False(TutorMgr.Inst.IsShowing);

        GameLeaving.GoHome("game_scr");
        game.WaitFor<BaseHomePage>();
        // The invitation has had its turn by now, so it is opened directly with its own callback.
        // Accepting it brings up the pointer, which the start of a game must take away too.
        var invitation = game.Open<BattleHomeGuidePage>(new CallbackUiInfo(HomeOpenFlow.Source, BattleHomeGuide.ShowNewBattleGuide));
        game.Tap(invitation.View.YesButton);
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        game.BeginGame();
        game.Run(1);
        Assert.False(TutorMgr.Inst.IsShowing);
    }

    [Fact]
    public void The_fifth_win_lights_the_journey_tab_on_the_way_home_and_its_tap_opens_the_map()
    {
        // The save holds four wins and the game played here adds the fifth, so the journey's guide
        // becomes due during the session and not at its start.
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.General.HasPlayGuide, save.General.HasShowRateUs) = (4, true, true),
            offersTutors: true);
        // Taken before the game and used again after the return, so the test counts on the same
        // tab view still being on the screen then.
        var tab = game.WaitFor<HomeTapPage>().View.Journey;
        game.EnterGame();
        game.WinToVictoryPage();
        var home = game.WaitFor<ActivitiesResultPage>(10).View.ButtonGroup.HomepageButton;
        // The result page may put a tutor of its own over the button. Whichever comes first ends
        // the wait, and a tutor is answered before the button is waited for again.
        game.RunUntil(() => HeadlessHost.CanReach(home) || TutorMgr.Inst.IsShowing, 10);
        if (TutorMgr.Inst.IsShowing)
        {
            game.AnswerTutor();
        }

        game.RunUntil(() => HeadlessHost.CanReach(home), 10);
        game.Tap(home);
        game.RunUntil(() => TutorMgr.Inst.IsShowing, 10);
        game.Run(2);

        var light = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(light => light.IsShown).WorldRect;
        Assert.True(light.Contains(tab.WorldRect.Center), $"{light} lights {tab.WorldRect}");
        // Only the last event is compared, because the result page may have sent a guide of its
        // own before it.
        Assert.Equal("journey_home", Guides(game)[^1]);
        game.Tap(HeadlessHost.PixelOf(tab));
        game.Run(2);
        Assert.Equal(HomeType.Journey, HomeViewMgr.Inst.CurrentType);
        Assert.True(game.Find<JourneyPage>() is { IsVisible: true });
        Assert.False(TutorMgr.Inst.IsShowing);
    }

    [Fact]
    public void A_pending_recovery_comes_before_the_guide_that_is_due()
    {
        // Ten wins in the save and eleven in the backup both lie between the thresholds of 5 and
        // 15, so journey_home is due whichever count holds after the recovery.
        using var game = GameSession.Start(
            save =>
            {
                (save.NormalMode.WinCount, save.NormalMode.HasRecover, save.General.HasPlayGuide) = (10, true, true);
                AtomicFile.Write(Folders.Data("DataRecover/backup.json"), """{ "WinCount": 11, "RecoverVersion": 2 }""");
            },
            offersTutors: true);
        var recovery = game.WaitFor<DataRecoverPage>();
        game.Run(2);
        Assert.Equal((false, []), (TutorMgr.Inst.IsShowing, Guides(game)));

        game.Tap(recovery.View.Close);
        // Closing the recovery leads to a second page that asks again, and the guide is expected
        // only after that one is answered too.
        game.Tap(game.WaitFor<DataRecoverCheckPage>().View.YesBtn);
        game.RunUntil(() => TutorMgr.Inst.IsShowing, 5);
        Assert.Equal(["journey_home"], Guides(game));
    }

    [Fact]
    public void A_return_that_skips_the_guides_offers_none()
    {
        // With these twenty wins an ordinary return would offer journey_home next, so a list that
        // stays at one guide shows that the skip worked.
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 20, offersTutors: true);
        game.EnterGame();
        HomeViewMgr.Inst.GameExitSkipGuide(HomeType.Home, true, new UiInfo { Source = "race_scr" });
        game.Run(2);
        Assert.Equal(["newuser_guide"], Guides(game));
    }

    [Fact]
    public void In_its_experiment_the_journey_flies_onto_its_tab_before_its_tutor_points_there()
    {
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.General.HasPlayGuide) = (6, true),
            kit: new { experiments = new { GuideTest = 2 } },
            offersTutors: true);
        // At 0.3 seconds the journey is still on its way: taps are off and no tutor is open yet.
        // Both must change within the next four seconds.
        game.Run(0.3f);
        Assert.Equal((false, false), (Pointer.Enabled, TutorMgr.Inst.IsShowing));

        game.RunUntil(() => TutorMgr.Inst.IsShowing, seconds: 4);
        Assert.True(Pointer.Enabled);
        Assert.Equal(["journey_home"], Guides(game));
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_notifications_are_asked_for_at_the_first_home_opening_after_a_hundred_wins(int wins, bool isAsked)
    {
        // Nothing is run after the start, so the flag must already be set by the opening that the
        // start itself brings.
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.General.HasPlayGuide) = (wins, true), offersTutors: true);
        Assert.Equal(isAsked, GeneralData.Data.PushAuthority);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_confirmed_festival_is_the_one_prompt_of_its_opening(bool confirms)
    {
        // With 120 wins the notifications are due as well as the festival. The other flags mark
        // the remaining guides as done, so that they cannot take this opening.
        using var game = GameSession.Start(
            save =>
            {
                FestivalScenes.Unlock(save);
                (save.NormalMode.WinCount, save.MonthlyFestival.HasUnlockTip, save.General.HasPlayGuide) = (120, true, true);
                (save.Journey.HasShowGuide, save.Dc.HasShowDcWelcome, save.DeckPacket.NeedResultGuide) = (true, true, false);
            },
            options: new() { Start = new(2026, 6, 12, 18, 0, 0) },
            offersTutors: true);
        var unlock = game.WaitFor<MonthlyFestivalUnlockPage>();
        game.Tap(confirms ? unlock.View.ConfirmButton : unlock.View.Close);
        game.Run(2);

        // Confirming opens the festival and leaves the notifications unasked; closing does the
        // reverse. The two values are therefore opposite in both rows.
        Assert.Equal((confirms, !confirms), (game.Find<MonthlyFestivalPage>() is not null, GeneralData.Data.PushAuthority));
        Assert.Equal(["festival_home"], Guides(game));
    }

    [Theory]
    [InlineData(TutorType.DeckFingerGuide, HomeType.Deck)]
    [InlineData(TutorType.JourneyHomeGuide, HomeType.Journey)]
    [InlineData(TutorType.DcWelcomeGuide, HomeType.Dc)]
    public void A_tab_s_guiding_hand_points_into_its_tab_and_stays_off_the_other_tabs_labels(TutorType guide, HomeType type)
    {
        using var game = GameSession.Start();
        var tabs = game.WaitFor<HomeTapPage>().View.Tabs;
        TutorMgr.Inst.Open(guide);
        game.Run(3);
        var finger = TutorMgr.Inst.ActionParent.GetAll<GuideFinger>().Single(finger => finger.IsShown);
        // Measures the first line of text as laid out, moved into the world, and not the label's
        // own rectangle, which may be larger than its words.
        Rect[] labels =
        [
            .. tabs.Where(tab => tab.Type != type).SelectMany(tab => tab.GetAll<Label>())
                .Where(label => label.IsShown && label.Text.Length > 0)
                .Select(label => label.Layout.Lines[0].Box.Transform(label.WorldMatrix)),
        ];
        // Guards the loop below, which would pass without checking anything if no labels were
        // found.
        Assert.Equal(3, labels.Length);

        // Through a whole tap and lift of the hand.
        for (int frame = 0; frame < 30; frame++)
        {
            game.Run(0.05f);
            Assert.True(tabs.Single(tab => tab.Type == type).WorldRect.Contains(finger.Position));
            Assert.DoesNotContain(labels, label => label.Overlaps(finger.HandArea));
        }
    }

    private static string[] Guides(GameSession game) =>
        [.. game.Kit.Analytics.Named("guide_show").Select(sent => $"{sent["guide_name"]}")];

    /// <summary>Plays nothing: enters a game and leaves it for the home, which opens the home's guides again.</summary>
    private static void ReturnHome(GameSession game)
    {
        // An open tutor would hold up the way into a game, so it is answered first. The limit of
        // five keeps one that does not close from looping without end.
        for (int taps = 0; TutorMgr.Inst.IsShowing && taps < 5; taps++)
        {
            game.AnswerTutor();
        }

        game.EnterGame();
        GameLeaving.GoHome("game_scr");
        game.WaitFor<BaseHomePage>();
        game.Run(1);
    }
}
