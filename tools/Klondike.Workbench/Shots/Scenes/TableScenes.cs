using static Klondike.Workbench.TableStage;

namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The card table and its animations.</summary>
public sealed class TableScenes : IScenes
{
    private const int SunshineDeck = 1;

    public const string LongColumn = "-2c -3c -4c -5c -6c -7c Kh Qs Jh Ts 9h 8s 7h 6s 5h 4s 3h 2s Ad";

    /// <summary>A tap on the ace uncovers the last hidden card, and the rest goes home by itself.</summary>
    public static readonly string[] NearlyWon = ["Ks Qh Jc Td 9s 8h", "Kh Qs Jd Tc 9h", "-Kc Ah", "Kd Qc Jh Ts 9d 8c 7h 6s"];

    private static readonly string[] MidGame =
    [
        "Ks Qh Jc Td 9s 8h", "5d 4c", "-2s -Ah Qs Jd", "-3s -4s 7s 6h 5c 4d", "-5s -Ac -2c Kh", "-3c -6c -7c -As Tc 9h",
        "-8c -9c -Qc -Kc -2h 6s",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.CardTable, game => Play(game, draws: 2)),
        Still("Deal", game =>
        {
            Play(game);
            ChessMgr.Inst.NewGame(InterAdPosition.GameNext);
            game.Run(0.2f);
        }),
        Still("Drag", game =>
        {
            Play(game);
            game.PointerDown(Grip("7s"));
            game.PointerMove(Grip("7s") + new Vector2(-330, -380));
        }),
        // Lifting the waste's top card shows the whole face of the one below it again.
        Still("WasteDrag", game =>
        {
            Play(game, draws: 3);
            var top = ChessViewMgr.Inst.CardViews[ChessDataMgr.Inst.HideData.WasteTop!.Index].Node;
            var grip = Screen.FromWorld(top.ToWorld(new(0, 80)));
            game.PointerDown(grip);

            // Held between two columns, so that it reads as in the hand and not as laid on either.
            game.PointerMove(new((Grip("4d").X + Grip("Kh").X) / 2, grip.Y - 420));
            game.Step();
        }),
        After("Shake", 0.05f, game => game.Tap(Grip("Kh"))),
        // The lit copy has just landed on the jack it goes to, before it fades, while the cards it copies still lie where
        // they are taken from: both ends of the move show and no other column is covered.
        After("Hint", 1.35f, _ => ChessMgr.Inst.DoClickTip()),

        // The guide's finger has just taken the run that the hint button would show (a move on the table, not a draw),
        // while the faint frame marks the jack it goes to.
        After("HintFinger", 0.15f, _ => ChessViewMgr.Inst.TipView.ShowTips(
            [ChessDataMgr.Inst.TipData.CheckResults.First(result => result.ToZone != Zone.Hide)], withFinger: true)),
        // The wand is paid for as a tap on its button pays, so its badge counts one fewer.
        After("WandTap", 0.95f, _ => MagicWandHandler.UsingMagicWand()),
        After("WandMask", 3.3f, _ => MagicWandHandler.UsingMagicWand()),
        // The day's gift opens as a game is dealt, and its aces fly out of it to the foundations: two are home, two in the air.
        Gift("BuffBox", 2),
        Gift("BuffFlight", 3.2f),
        Still("LongColumn", Long),

        // A big-print deck fans its columns widest, and its scenery reaches up the face.
        Still("BigPrint", game =>
        {
            DeckPacketHandler.UsingDeck(SunshineDeck);
            Long(game);
        }),
        Still("LeftHand", game => Play(game, draws: 3)) with { Save = save => save.Settings.IsLeftHand = true },
        Still("DrawThree", game => Play(game, draws: 2)) with { Save = save => save.Settings.IsDraw3Mode = true },
        AutoComplete("AutoComplete", 2),

        // Mid-way, the scores of the four foundations are rising side by side under the corgi, caught as the cards land on
        // their own foundations rather than while one passes over a neighbour.
        AutoComplete("AutoCompleteScores", 1.25f),
        Victory("CorgiJump", 1.3f, () => new WinEffectAnim(WinEffectAnimType.CorgiJump)),
        Victory("CorgiFrisbee", 1, () => new WinEffectAnim(WinEffectAnimType.CorgiFrisbee)),
        // Caught as the cards stand on their outline's points, where the club's halves mirror each other, not between them.
        .. Enum.GetValues<WinEffectPathType>()
            .Select(path => Victory($"{path}", 2.4f, () => new WinEffectPath(WinEffectManager.GetPathData(path)))),
        // The kings are on their way, while the foundations still hold the rest and the tracks still read as arcs, not a wall.
        Victory("Drop", 0.8f, () => new WinEffectDrop()),
        Still("Tablet", Long) with { Options = new() { ScreenSize = new(1536, 2048) } },
        Still("LargeTablet", Long) with { Options = new() { ScreenSize = new(1280, 1920) } },
        // A phone with a notch has a home bar at its foot too, and the bar stands over it.
        Still("Notch", game =>
        {
            Long(game);
            game.Run(0.2f);
        }) with
        { Options = new() { ScreenSize = new(1080, 2400), SafeInsets = (110, 70) } },
    ];

    private static Shot Still(string state, Action<GameSession> stage) => new(UIType.CardTable, state, stage) { Seconds = 0 };

    private static Shot After(string state, float seconds, Action<GameSession> action) => Still(state, game =>
    {
        Play(game);
        action(game);
        game.Run(seconds);
    });

    private static Shot Gift(string state, float seconds) => Still(state, game =>
    {
        game.BeginGame();
        game.RunUntil(() => game.Find<ValmereBuffStartPage>() is not null);
        game.Run(seconds);
    }) with
    { Save = save => HudScenes.Gifted(save, wins: HudScenes.FullGift) };

    private static Shot AutoComplete(string state, float seconds) => Still(state, game =>
    {
        game.EnterGame();
        Lay(NearlyWon);

        // The last cards of a game that took minutes, not of a table laid a moment ago.
        GameSession.AsIfPlayed(seconds: 198, moves: 64);
        game.Tap(Grip("Ah"));
        game.Run(seconds);
    });

    private const int WonScore = 6_975;

    private static Shot Victory(string name, float seconds, Func<WinEffectBase> effect) => Still($"Victory{name}", game =>
    {
        game.EnterGame();
        LayWon();
        GameSession.AsIfPlayed();

        // A laid table has scored nothing, where a won game has its points.
        GameData.Data.Score = WonScore;
        Messager.Dispatch(MessageCmd.OnRefreshTopScore, WonScore);

        // The win is told before its cards celebrate, as the won game's flow does.
        Messager.Dispatch(MessageCmd.OnChessGameWin);
        var chosen = effect();
        game.DrawsFrames = chosen is WinEffectDrop;
        game.App.Root.Attach(new WinEffectManager()).Play(chosen, onComplete: null);
        game.Run(seconds);
    });

    private static void Play(GameSession game, int draws = 0)
    {
        game.EnterGame();
        LayPlayed(MidGame);
        for (int i = 0; i < draws; i++)
        {
            game.Tap(ChessViewMgr.Inst.CardTable.View.DrawBtn);
            game.RunUntil(() => ChessViewMgr.Inst.IsAtRest);
        }
    }

    private static void Long(GameSession game)
    {
        game.EnterGame();
        LayPlayed("Ks Qh Jc", "5d", "-Ah Jd", "", "-5s -Ac Kd", "-As Tc 9d", LongColumn);
    }
}
