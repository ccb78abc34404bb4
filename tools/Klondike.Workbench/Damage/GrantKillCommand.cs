using Klondike.Workbench.Saves;
using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Workbench.Damage;

/// <summary>
/// Kills the real game right after it has granted the player something, at a random moment, and checks that the next start
/// has it, or, when the kill struck during a grant, each kind wholly as before the grant or wholly as after. Each life of the
/// victim is a day later than the one before, so the day's gifts are there to be taken again.
/// </summary>
internal static class GrantKillCommand
{
    public const string Victim = "keep-granting";

    private const int PastWins = 14, StartDiamonds = 2_000_000;
    private const int LongestKillMs = 300, MostGrantsBeforeKill = 3, RestFrames = 40, FrameMs = 16;

    // The shop's tabs, the nature tab first.
    private static readonly int[] ShopTabs = [1, 2, 3, 0];

    private static readonly DateTime FirstLife = new HeadlessOptions().Start;

    private static readonly (string Name, Func<GameSession, bool> Grant)[] Grants =
    [
        ("the store's diamonds", TakeStoreDiamonds),
        ("a card drawn for diamonds", game => DrawCards(game, ten: false)),
        ("ten cards drawn for diamonds", game => DrawCards(game, ten: true)),
        ("the day's gift box", OpenGiftBox),
    ];

    public static bool Run(Arguments arguments)
    {
        var (times, random) = (arguments.Number("--times"), new Random(arguments.Number("--seed")));
        using var data = new ScratchFolder();
        Career.Write(Options(data.Path, life: 0), new(PastWins));
        int wins = 0;
        using (var game = new GameSession(Options(data.Path, life: 0)))
        {
            game.EditSave(save =>
            {
                DeckScenes.Unlocked(save);
                save.Prop.DiamondPropCount = StartDiamonds;
                wins = save.NormalMode.WinCount;
            });
        }

        int errors = 0, atRest = 0, underWay = 0, grants = 0;
        for (int life = 1; life <= times; life++)
        {
            try
            {
                var account = KillAfterGrants(data.Path, life, random);
                grants += account.Grants;
                using var game = GameSession.Start(options: Options(data.Path, life) with { Start = LifeStart(life).AddHours(1) });
                if (account.Judge(GameSession.HoldingsByKind) is { } wrong)
                {
                    string when = account.IsUnderWay ? "during a grant" : "after its grant";
                    throw new InvalidOperationException($"Killed {when}, the next start has {wrong}");
                }

                (underWay, atRest) = account.IsUnderWay ? (underWay + 1, atRest) : (underWay, atRest + 1);

                if (NormalModeData.Data.WinCount != wins)
                {
                    throw new InvalidOperationException("The wins are lost.");
                }
            }
            catch (Exception error)
            {
                errors++;
                Console.WriteLine($"Kill {life}: {error}");
            }
        }

        Console.WriteLine($"{grants} grants; {atRest} kills found all that was granted, {underWay} struck while a grant was " +
            "under way and found each kind wholly before it or after it");
        Console.WriteLine($"{times} kills, {errors} errors");
        return errors == 0;
    }

    /// <summary>
    /// The victim: grants one thing after another, and prints what the player holds once each has been granted, and at
    /// every frame that changed it, before the frame's save, so that whatever a kill leaves on the disk has been printed.
    /// </summary>
    public static bool KeepGranting(string folder, int life, int seed)
    {
        var random = new Random(seed);
        using var game = GameSession.Start(options: Options(folder, life));
        string[] told = GameSession.HoldingsByKind;
        Console.WriteLine(GrantAccount.Line(GrantAccount.Held, told));
        App.Current.Every(FramePhase.Layout, () =>
        {
            if (GameSession.HoldingsByKind is var now && !now.SequenceEqual(told))
            {
                told = now;
                Console.WriteLine(GrantAccount.Line(GrantAccount.Now, now));
            }
        });
        while (game.Errors.Count == 0)
        {
            var (name, grant) = Grants[random.Next(Grants.Length)];
            Console.WriteLine(GrantAccount.Granting + name);
            if (grant(game))
            {
                Console.WriteLine(GrantAccount.Line(GrantAccount.Held, GameSession.HoldingsByKind));
            }

            // The window's pace, so that most kills strike the game at rest, its grant just made.
            for (int frames = random.Next(RestFrames); frames > 0 && game.Errors.Count == 0; frames--)
            {
                game.Step();
                Thread.Sleep(FrameMs);
            }
        }

        Console.WriteLine(string.Join('\n', game.Errors));
        return false;
    }

    private static HeadlessOptions Options(string folder, int life) =>
        new() { DataFolder = folder, Seed = life, Start = LifeStart(life) };

    private static DateTime LifeStart(int life) => FirstLife.AddDays(life);

    /// <summary>Kills the victim a random moment after one to three grants, and reads all that it told.</summary>
    private static GrantAccount KillAfterGrants(string folder, int life, Random random)
    {
        using var victim = KillCommand.StartVictim(Victim, folder, $"{life}", $"{random.Next()}");
        var account = new GrantAccount();
        int due = random.Next(1, MostGrantsBeforeKill + 1);
        string? line;
        do
        {
            line = victim.StandardOutput.ReadLine();
            if (line is not null)
            {
                account.Read(line);
            }
        }
        while (line is not null && !(line.StartsWith(GrantAccount.Held, StringComparison.Ordinal) && account.Grants == due));

        if (line is null || victim.WaitForExit(random.Next(LongestKillMs)))
        {
            throw new InvalidOperationException("The granting process ended by itself:\n" + victim.StandardOutput.ReadToEnd());
        }

        victim.Kill();
        victim.WaitForExit();
        while (victim.StandardOutput.ReadLine() is { } next)
        {
            account.Read(next);
        }

        return account;
    }

    internal static bool TakeStoreDiamonds(GameSession game)
    {
        var page = game.Open<EarnDiamondPage>(new EarnDiamondNodeInfo("homepage_scr"));
        var row = page.View.DiamondItem;
        if (HeadlessHost.CanReach(row.FreeButton))
        {
            game.Tap(row.FreeButton);
        }
        else
        {
            game.RunUntil(() => HeadlessHost.CanReach(row.VideoButton));
            game.Tap(row.VideoButton);
            game.WatchVideo();
        }

        Close(game, page);
        return true;
    }

    private static bool DrawCards(GameSession game, bool ten)
    {
        // A tab whose decks are all complete draws no more.
        var shop = game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "card_scr", Index = ShopTabs[0] });
        var draw = ShopTabs.Select(tab => DrawButton(game, shop, tab, ten)).FirstOrDefault(button => button is not null);
        if (draw is null)
        {
            Close(game, shop);
            return false;
        }

        game.Tap(draw);
        var drawn = ten ? (GamePage)game.WaitFor<DeckDrawTenPage>() : game.WaitFor<DeckDrawOnePage>();
        var collect = ((DrawCardUI)drawn.BaseUI).CollectBtn;
        game.RunUntil(() => collect.Interactable && HeadlessHost.CanReach(collect), 10);
        game.Tap(collect);
        Close(game, game.WaitFor<DeckIapPage>(10));
        return true;
    }

    /// <summary>Opens the next of the day's boxes, for a video when it is not the first. The boxes show at the launch.</summary>
    private static bool OpenGiftBox(GameSession game)
    {
        if (game.Find<DailyRewardPage>() is not { } page || page.View.Boxes.FirstOrDefault(CanOpen) is not { } box)
        {
            return false;
        }

        bool isForVideo = box.VideoMark.Active;
        game.Tap(box.Button);
        if (isForVideo)
        {
            game.WatchVideo();
        }

        var reveal = game.WaitFor<DailyBoxAllRewardPage>();
        game.RunUntil(() => reveal.View.ContinueButton.Active && HeadlessHost.CanReach(reveal.View.ContinueButton));
        game.Tap(reveal.View.ContinueButton);
        game.WaitForClose<DailyBoxAllRewardPage>();
        return true;

        static bool CanOpen(DailyRewardUI.GiftSlot box) =>
            box.Skeleton.Current?.Clip.Name != GiftBoxSkeleton.Opened && HeadlessHost.CanReach(box.Button);
    }

    private static Node? DrawButton(GameSession game, DeckIapPage shop, int tab, bool ten)
    {
        if (shop.View.TypeGroup.Children.OfType<DeckIapTopItem>().ElementAtOrDefault(tab) is not { } button)
        {
            return null;
        }

        if (!button.IsOn)
        {
            game.Tap(button);
        }

        game.Run(1);
        return shop.View.CardFaces.Shown.OfType<DeckIapRandomItem>().Select(item => ten ? item.OpenTenBtn : item.OpenOneBtn)
            .FirstOrDefault(HeadlessHost.CanReach);
    }

    private static void Close(GameSession game, GamePage page)
    {
        UIMgr.Inst.ClosePage(page.UIType);
        game.RunUntil(() => !UIMgr.Inst.IsOpen(page.UIType));
        game.Run(0.5f);
    }
}
