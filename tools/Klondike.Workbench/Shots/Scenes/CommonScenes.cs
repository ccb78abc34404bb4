using Klondike.Game.Core.Saving;

namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The message box, the tooltip and the background.</summary>
public sealed class CommonScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<SaveFault>().Select(fault => new Shot(
            fault switch { SaveFault.Other => "SaveWarning", SaveFault.None => "SaveWarning-Safe", _ => $"SaveWarning-{fault}" },
            _ => ShowSaveWarning(fault))
        {
            Save = save => save.NormalMode.WinCount = 40,
        }),
        new("SaveWarning-Table", game =>
        {
            game.EnterGame();
            game.Run(2);
            SaveWarning.Show(SaveFault.NoRoom);
        }) { Save = save => save.NormalMode.WinCount = 40 },
        new(UIType.Message, _ => Say("Privacy Policy", "This opens a page in your browser. Would you like to go on?")),
        new(UIType.Message, "Ok", _ => Say("No Video", "No video is ready right now. Please try again in a moment.", true)),
        // A deck's box gives all it holds, and a tap on it while the deck is not complete names them.
        new(UIType.BalloonTip, "All", game =>
        {
            DeckScenes.OpenDetail(game, 2);
            var box = game.WaitFor<DeckDetailPage>().View.BoxParent;
            game.RunUntil(() => box.Box is { } shown && HeadlessHost.CanReach(shown.Button), 5);
            game.Tap(box.Box!.Button);
        }) { Save = DeckScenes.Collector },
        new(UIType.Background, Bare),
        new(UIType.Background, "Daily", game =>
        {
            GameData.Data.NowGameType = GameType.DailyChallenge;
            AbTestMgr.Inst.ClassicTalviTestV4 = 1;
            Bare(game);
        }),
    ];

    // Success shows only where a failure stood.
    private static void ShowSaveWarning(SaveFault fault)
    {
        SaveWarning.Show(fault == SaveFault.None ? SaveFault.Other : fault);
        if (fault == SaveFault.None)
        {
            SaveWarning.ShowSafe();
        }
    }

    /// <summary>The background alone, as it shows for a moment between the home and a game.</summary>
    private static void Bare(GameSession game)
    {
        UIMgr.Inst.CloseAll();
        game.Run(1);
        game.Open<BackgroundPage>();
    }

    private static void Say(string title, string message, bool isOnlyYes = false) =>
        UIMgr.Inst.ShowMessage(new(LangInfo.Plain(title), LangInfo.Plain(message), IsOnlyYes: isOnlyYes));
}
