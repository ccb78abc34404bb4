namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The festival's page along its route and through its first visit, and the art of its twelve months.</summary>
public sealed class FestivalScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.MonthlyFestival, game => Show(game, level: 50, shards: 3, taken: 1)) { Save = Unlock },
        new(UIType.MonthlyFestival, "Start", game => Show(game, level: 1, shards: 1, taken: 0)) { Save = Unlock },
        new(UIType.MonthlyFestival, "Boxes", game => Show(game, level: 11, shards: 2, taken: 4)) { Save = Unlock },
        new(UIType.MonthlyFestival, "Max", game => Show(game, level: 100, shards: 0, taken: 60).View.LoopList.MoveTo(99))
        {
            Save = Unlock,
        },
        new(UIType.MonthlyFestival, "LockedTip", ShowLockedTip) { Save = Unlock },
        new(UIType.MonthlyFestival, "Claimed", Claim) { Save = Unlock, Seconds = 1.5f },
        new(UIType.MonthlyFestival, "Info", game => Open(game)) { Save = FirstVisit, Seconds = 1.5f },
        new(UIType.MonthlyFestival, "Roll", Roll) { Save = FirstVisit, Seconds = 0.25f },
        new(UIType.MonthlyFestival, "Guide", Roll) { Save = FirstVisit, Seconds = 4 },
        new(UIType.MonthlyFestival, "Winter", game => Show(game, level: 7, shards: 1, taken: 5))
        {
            Save = Unlock,
            Options = new() { Start = new DateTime(2026, 12, 4, 18, 0, 0) },
        },
        new(UIType.MonthlyFestival, "Night", game => Show(game, level: 30, shards: 4, taken: 28))
        {
            Save = Unlock,
            Options = new() { Start = new DateTime(2026, 8, 20, 18, 0, 0) },
        },
        new(UIType.MonthlyFestival, "Tall", game => Show(game, level: 20, shards: 2, taken: 12))
        {
            Save = Unlock,
            Options = new() { ScreenSize = new(1080, 2640) },
        },
        new(UIType.MonthlyFestival, "Wide", game => Show(game, level: 20, shards: 2, taken: 12))
        {
            Save = Unlock,
            Options = new() { ScreenSize = new(1200, 1920) },
        },
        new(UIType.MonthlyFestival, "GuideClaim", game =>
        {
            Roll(game);
            game.Run(4);
            game.AnswerTutor();
        }) { Save = FirstVisit, Seconds = 3 },
        new(UIType.MonthlyFestival, "GuideClaim-Wide", game =>
        {
            Roll(game);
            game.Run(4);
            game.AnswerTutor();
        }) { Save = FirstVisit, Seconds = 3, Options = new() { ScreenSize = new(1536, 2048) } },
        new(UIType.MonthlyFestivalUnlock, game => game.Open<MonthlyFestivalUnlockPage>(new MonthlyFestivalUnlockInfo("result_scr")))
        {
            Save = Unlock,
        },
        new(UIType.MonthlyFestivalUnlock, "Autumn", game => game.Open<MonthlyFestivalUnlockPage>(new MonthlyFestivalUnlockInfo("result_scr")))
        {
            Save = Unlock,
            Options = new() { Start = new DateTime(2026, 10, 14, 18, 0, 0) },
        },
        new("FestivalSets", _ => ShowEverySet()),
    ];

    /// <summary>An open festival that has shown its introductions.</summary>
    public static void Unlock(StoreRoot save)
    {
        save.NormalMode.WinCount = 90;
        var festival = save.MonthlyFestival;
        (festival.IsUnlock, festival.HasUnlockTip, festival.HasShowInfo, festival.HasShowFirstOpenTutor) = (true, false, true, true);
    }

    /// <summary>Puts the running festival at that level, with the free rewards of the first levels taken and every third
    /// level's video reward too.</summary>
    public static void Reach(int level, int shards, int taken)
    {
        var festival = StoreRoot.Inst.MonthlyFestival;
        (festival.CurLevel, festival.CurShards) = (level, shards);
        festival.LevelRewardDict.Clear();
        for (int done = 1; done <= taken; done++)
        {
            festival.LevelRewardDict[done] = (int)(done % 3 == 0 ? LevelRewardState.HaveAll : LevelRewardState.HaveFree);
        }
    }

    private static MonthlyFestivalPage Show(GameSession game, int level, int shards, int taken)
    {
        Reach(level, shards, taken);
        return Open(game);
    }

    public static MonthlyFestivalPage Open(GameSession game) =>
        game.Open<MonthlyFestivalPage>(new MonthlyFestivalInfo("homepage_scr"));

    private static void FirstVisit(StoreRoot save)
    {
        Unlock(save);
        (save.MonthlyFestival.HasShowInfo, save.MonthlyFestival.HasShowFirstOpenTutor) = (false, false);
    }

    private static void Roll(GameSession game)
    {
        Open(game);
        var help = game.WaitFor<VerticalFunctionInfoPage>();
        game.Run(1);
        game.Tap(help.View.Button);
        game.Run(0.3f);
        if (game.Find<VerticalFunctionInfoPage>() is not null)
        {
            game.Tap(help.View.Button);
        }
    }

    private static void ShowLockedTip(GameSession game)
    {
        var page = Show(game, level: 3, shards: 1, taken: 1);
        game.Step();
        // A level two above the current one, so that the tip opens over a locked row and leaves the claimable one whole. A
        // wide screen shows fewer rows, larger: there the list is first moved on a row at a time until that row is above the
        // foot, as a player would scroll it.
        var list = page.View.LoopList;
        bool IsInSight(FestivalRewardItem? row) =>
            row is not null && row.TipButton.WorldRect.Min.Y >= page.View.PanelBottom.WorldRect.Max.Y;
        for (int moved = 0; !IsInSight(SecondLocked(list)) && moved < 3; moved++)
        {
            list.MoveTo(list.NearestIndex + 1);
            game.Step();
        }

        var locked = SecondLocked(list) ?? throw new InvalidOperationException("No second locked level is in sight.");
        game.Tap(locked.TipButton);
    }

    private static FestivalRewardItem? SecondLocked(ScrollList<FestivalRewardItem> list) =>
        list.Shown.Where(row => row.Info?.FestivalLevelState == LevelLockState.Locked).Skip(1).FirstOrDefault();

    private static void Claim(GameSession game)
    {
        var page = Show(game, level: 4, shards: 2, taken: 3);
        game.Step();
        var row = page.View.LoopList.Shown.First(row => row.Info?.FestivalLevel == 4);
        game.Tap(row.FreeHalf.ClaimButton);
    }

    /// <summary>The twelve months' festivals under the festival's name, each with its own name, its home icon and its shard,
    /// in as many columns as give the largest pictures on this screen, spread down it as far as rows still read as
    /// one sheet and centred in the rest. Every name is set at one size, within its picture's width: a column too narrow for
    /// the longest one breaks names onto a second line, for which the rows then leave room.</summary>
    private static void ShowEverySet()
    {
        const float artWidth = 1080, artHeight = 860, margin = 64, gap = 40, ribbonRoom = 240, foot = 40, nameGap = 16;
        var root = UIMgr.Inst.GetPfxRoot();
        var sheet = root.Add(Look.Wallpaper(Colors.Paper, Colors.DarkPaper));
        sheet.Add(Look.Ribbon(Look.Title("FestivalhelpTitle"))).Dock(Anchor.Top, 0, -50);
        var sets = ConfMonthlyFestival.Data.Values.ToList();
        var style = Styles.Small with { Color = Colors.Ink };
        var names = sets.Select(row => Look.Text(row.Title, style)).ToList();
        float longest = names.Max(name => name.PreferredWidth), line = style.Size * TextLayout.LineHeight;
        float usableWidth = root.Width - (2 * margin), usableHeight = root.Height - ribbonRoom - foot;
        float CellAt(int columns) => (usableWidth - (gap * (columns - 1))) / columns;
        float NameRoomAt(int columns) => nameGap + (line * (CellAt(columns) >= longest ? 1 : 2));
        float ScaleAt(int columns)
        {
            int rows = (sets.Count + columns - 1) / columns;
            float pitch = usableHeight / rows;
            return Math.Min(CellAt(columns) / artWidth, (pitch - NameRoomAt(columns) - gap) / artHeight);
        }

        // As many across as show the pictures largest. Where the height holds them smaller than their columns' width, the
        // columns close up round them, so that the gaps between the columns stay those between the rows.
        int across = Enumerable.Range(2, 3).MaxBy(ScaleAt);
        int down = (sets.Count + across - 1) / across;
        float scale = ScaleAt(across), nameRoom = NameRoomAt(across);
        float cellWidth = Math.Min(CellAt(across), Math.Max(artWidth * scale, longest));
        // Where any name must break, every name breaks before its last word, so that the grid's names read alike.
        if (cellWidth < longest)
        {
            names.ForEach(name => name.SetText(BeforeLastWord(name.Text)));
        }

        // The rows share the height under the ribbon, so that a tall screen leaves no band of paper above or below them.
        float pitch = usableHeight / down, top = (root.Height / 2) - ribbonRoom;
        foreach (var (row, name) in sets.Zip(names))
        {
            int index = row.ID - 1;
            float x = (((index % across) - ((across - 1) / 2f)) * (cellWidth + gap));
            float y = top - (pitch * (index / across)) - ((pitch - nameRoom) / 2);
            sheet.Add(new Node().Sized(artWidth, artHeight).Scaled(scale).At(x, y)).With(
                new Image(row.DecorationBack).Dock(Anchor.Top),
                new Image(row.DecorationFront).Dock(Anchor.Top),
                new Image(row.HomeIcon).Fitted(260).From(Anchor.Bottom, -370, 170),
                new Image($"{row.Atlas}/{row.ShardIcon}").Fitted(200).From(Anchor.Bottom, 380, 150));
            // Hung from the picture's foot, so that names of one and of two lines start on the same line.
            sheet.Add(new Node().Sized(cellWidth, nameRoom - nameGap).At(x, y - (artHeight * scale / 2) - (nameRoom / 2) - (nameGap / 2)))
                .With(name.Wide(cellWidth).Dock(Anchor.Top));
        }
    }

    private static string BeforeLastWord(string name) =>
        name.LastIndexOf(' ') is int space and > 0 ? $"{name[..space]}\n{name[(space + 1)..]}" : name;
}
