/*
 * Runs the screen of a digging event whose gardens, called rounds, are counted from 1 in the data
 * and from 0 in the lists here. Prepare draws the garden list, the box row, the shovel count and
 * the board from the state in MinerDataMgr, AddEvent wires the input, and Clear puts tiles and
 * boxes back for the next visit. A tap on a tile reaches OnClickGrid, which asks the data to dig
 * and then plays the result. A find passes through Collect, and once a garden's box is dealt with,
 * AfterOpenbox moves the screen on to the current round.
 */
using static Klondike.Game.Events.Dig.MinerDefine;

namespace Klondike.Game.Events.Dig;

/// <summary>
/// The week's dig: a tap spends a shovel on a tile, a find flies into its garden's page, and the garden's last find
/// opens its box and brings in the next garden's bed.
/// </summary>
public sealed partial class MinerPage : GamePage<MinerUI, MinerInfo>
{
    public const string GroupItemTemplate = "CollectionGroupItem";
    public const string MaskLight = "TutorMinerMaskLight", TapTile = "TutorMinerTapTile";

    /// <summary>The tile that the guide points at: column 1, row 1 of a bed of four.</summary>
    public const int TutorTileIndex = 5;

    /// <summary>
    /// KnockGridCd is the least time between two successful digs, measured on Clock.Time.
    /// </summary>
    private const float KnockGridCd = 0.1f, ArrowSnapSpeed = 10000;

    private static readonly Color TipColor = new(0.439f, 0.255f, 0.165f);

    /// <summary>
    /// Keyed by garden index from 0. Clear does not empty it, so a garden loaded once serves later
    /// visits too.
    /// </summary>
    private readonly Dictionary<int, MinerCollectionGroup> collectionGroupCache = [];
    private readonly List<MinerBoxCollectionItem> boxItems = new(RoundCount);
    /// <summary>
    /// Boxes taken off the row wait here between visits. Clear moves them in from boxItems and
    /// BuildBoxRow pops them, so a box is in one collection or the other.
    /// </summary>
    private readonly Stack<MinerBoxCollectionItem> boxItemCache = new(RoundCount);
    /// <summary>
    /// Negative infinity makes the first tap pass the cooldown check whatever the clock reads.
    /// </summary>
    private float lastKnockTime = float.NegativeInfinity;
    private bool areArrowsAllowed = true;

    /// <summary>
    /// Index 0 holds the path that ends in 1, because the asset names count from 1.
    /// </summary>
    public static IReadOnlyList<string> CollectionGroupPaths { get; } =
        [.. Enumerable.Range(1, RoundCount).Select(round => $"UI/Miner/MinerCollectionGroup{round}")];

    protected override string ScreenName => "garden_scr";

    /// <summary>The garden that the list shows, from 0.</summary>
    public int CurrentLoopListItemIndex { get; private set; }

    public IReadOnlyList<MinerBoxCollectionItem> BoxItems => boxItems;

    private static MinerDataMgr Dig => MinerDataMgr.Inst;

    private static Vector2 ChessSize => new(MinerUI.ChessSide);

    /// <summary>The garden group of a round, from 0, made the first time it is wanted.</summary>
    public MinerCollectionGroup? GetGroup(int index)
    {
        if (collectionGroupCache.TryGetValue(index, out var group))
        {
            return group;
        }

        // An index outside the list gives a null path, so nothing is loaded for it. A failed load
        // is not cached either, and the next call tries again.
        if (CollectionGroupPaths.ElementAtOrDefault(index) is not { } path
            || ResManager.Load<MinerCollectionGroup>(path, View.GroupListPool) is not { } made)
        {
            return null;
        }

        collectionGroupCache[index] = made;
        return made;
    }

    protected override void Init()
    {
        base.Init();
        View.Timer.SetFormatter(new CustomTimer.HourMaxFormat());
        View.CollectionGroupList.SnapTime = 0.15f;
        View.CollectionGroupList.SnapThreshold = 1;
        View.CollectionGroupList.Init(RoundCount, BindGroup, _ => GroupItemTemplate);
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        (IsShowAnim, IsFullPage) = (false, true);
        HoldEscape();
        View.Timer.SetTime(Dig.GetEndTimeSpan() - Clock.Now);
        View.Timer.StartCountDown();

        // CurRound counts from 1 and the list from 0, so round 3 selects item 2. Max keeps the
        // index at 0 should CurRound be 0.
        CurrentLoopListItemIndex = Math.Max(0, Dig.CurRound - 1);
        ShowGardens(true);
        RefreshArrows();
        View.CollectionGroupList.Refresh();
        View.CollectionGroupList.MoveTo(CurrentLoopListItemIndex);
        BuildBoxRow();

        // The count as the player last saw it goes up first, so that shovels won since then can be
        // seen to arrive.
        View.PropNum.SetText($"{Dig.DisplayedShovelCount}");
        ShowBoard(isPreAnim: false);
        View.FinishDesc.Active = Dig.IsAllRoundFinish;
        // When active, this node takes the taps meant for the board, so a visit has to begin with
        // it hidden.
        View.ChessRaycast.Active = false;
        View.GameButtonGroup.Enter(new("garden_scr", "garden_scr", OnOpenGame, Arg.IsContinue, Arg.ContinueGameType));
        SayWhatAGameBrings();

        // With 3 displayed and 5 owned, 2 shovels fly in. The guide is tried here only when
        // nothing has to fly, so the two do not start together.
        if (Dig.DisplayedShovelCount < Dig.ShovelCount)
        {
            ShowHammerFly(Dig.ShovelCount - Dig.DisplayedShovelCount);
        }
        else
        {
            Dig.SynDisplayedShoveCount();
            View.PropNum.SetText($"{Dig.ShovelCount}");
            TryShowGuide();
        }

        SendScreenShow(Arg.Source);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.InfoButton, OnClickInfo);
        OnClick(View.CloseButton, "close_btn", Close);
        OnClick(View.NextButton, "right_btn", () => MoveList(+1));
        OnClick(View.PreButton, "left_btn", () => MoveList(-1));
        Register(MaskLight, View.Tutor);
        Register(TutorDefine.MinerGardens, View.GardensBar);
        Register(TutorDefine.MinerBoxes, View.BoxGroup);
        Register(TutorDefine.MinerClock, View.TimerCounter);
        Register(TutorDefine.MinerShovels, View.PropGroup);
        // The guide's tile can only be registered if the view has built that many tiles.
        if (View.GridItems.Count > TutorTileIndex)
        {
            var tile = View.GridItems[TutorTileIndex];
            OnTutorTap(TapTile, tile, () => tile.ClickGridInGuide(), SoundIndex.None);
        }

        // This writes the owned count, not the displayed one that Prepare starts from.
        Listen(MessageCmd.OnMinerShovelChange, () => View.PropNum.SetText($"{Dig.ShovelCount}"));
        Listen(MessageCmd.OnMinerRotate, Close);
    }

    // A win earns a shovel while anything is left to dig; after the last garden a game is only a game. While the shovels
    // won since the last visit fly in, the line greets them, so that it agrees with their count.
    private void SayWhatAGameBrings(int flying = 0) => View.GameButtonGroup.SayWhatAGameBrings(
        Dig.IsAllRoundFinish ? "TalviGardenPlayDoneText"
        : flying > 1 ? "TalviGardenPlayWonText"
        : flying == 1 ? "TalviGardenPlayWonOneText"
        : "TalviGardenPlayText");

    protected override void Clear()
    {
        View.Timer.Pause();
        ClearLoopList();
        // Each box is exited and hidden before it is cached, since BuildBoxRow enters a popped box
        // afresh.
        foreach (var box in boxItems)
        {
            box.Exit();
            box.Active = false;
            boxItemCache.Push(box);
        }

        boxItems.Clear();
        ClearChess();
        ClearAnim();
        View.GameButtonGroup.Exit();
        // Marks all owned shovels as seen, so the next Prepare flies in only those won after this
        // visit.
        Dig.SynDisplayedShoveCount();
        base.Clear();
    }

    private void ClearLoopList() => CurrentLoopListItemIndex = 0;

    private void ClearChess()
    {
        foreach (var tile in View.GridItems)
        {
            tile.Exit();
        }
    }

    private void BindGroup(Node item, int index)
    {
        // The list may ask for an index that has no garden; its item is then left as it is.
        if (index is < 0 or >= RoundCount)
        {
            return;
        }

        // Gardens still held by this item go back to the pool before another is added, or two
        // would lie on one page. ToList is needed because moving a child changes the collection
        // being walked.
        foreach (var held in item.Children.OfType<MinerCollectionGroup>().ToList())
        {
            held.Exit();
            View.GroupListPool.Add(held);
        }

        if (GetGroup(index) is not { } group)
        {
            return;
        }

        item.Add(group.At(0, 0));
        // The group is entered again on each bind, so it shows the finds as they stand now. The
        // index becomes a round by adding 1.
        group.Enter(StatesOf(index + 1));
    }

    /// <summary>
    /// Says which finds of a round are collected. With CurRound 3, rounds 1 and 2 are all true,
    /// round 4 is all false, and round 3 is read from ItemList, which describes the current round
    /// alone.
    /// </summary>
    private static List<bool> StatesOf(int round) =>
        Dig.IsAllRoundFinish || round < Dig.CurRound ? [.. Enumerable.Repeat(true, ItemsPerRound)]
        : round > Dig.CurRound ? [.. Enumerable.Repeat(false, ItemsPerRound)]
        : [.. Dig.ItemList.Select(item => item.HasCollect)];

    private void RefreshArrows()
    {
        // Paging forward ends at the current round: with CurRound 3 the button works at index 1 (1
        // < 2) and stops at index 2.
        View.NextButton.Interactable = areArrowsAllowed && CurrentLoopListItemIndex < Dig.CurRound - 1;
        View.PreButton.Interactable = areArrowsAllowed && CurrentLoopListItemIndex > 0;
    }

    // The bar's place stays, for the guide's words to stand over.
    private void ShowGardens(bool isShown)
    {
        foreach (var part in new Node[] { View.CollectionGroupList, View.PreButton, View.NextButton })
        {
            part.Active = isShown;
        }
    }

    private void MoveList(int step) => SnapList(CurrentLoopListItemIndex + step);

    private void SnapList(int index)
    {
        // The clamp covers all the gardens, not just those reached; it is RefreshArrows that keeps
        // the arrows from paging past the current round.
        CurrentLoopListItemIndex = Math.Clamp(index, 0, RoundCount - 1);
        RefreshArrows();
        View.CollectionGroupList.SnapTo(CurrentLoopListItemIndex, ArrowSnapSpeed);
    }

    private void BuildBoxRow()
    {
        var boxes = Dig.GetAllRewardInfo();
        List<BoxCollectionItemInfo> infos = [];
        foreach (var (index, box) in boxes.Index())
        {
            if (box.BoxId != PropBoxInfo.None.BoxId)
            {
                // The end boxes align their tips to one side and the others centre them. The test
                // uses the place among all boxes, before empty ones are dropped.
                var horizontal = index == 0 ? BalloonTipHorizontalAlign.LeftAligning
                    : index == boxes.Count - 1 ? BalloonTipHorizontalAlign.RightAligning
                    : BalloonTipHorizontalAlign.Center;
                infos.Add(new(box.BoxId, box.Rewards, horizontal, BalloonTipVerticalAlign.Up, index + 1));
            }
        }

        float width = View.BoxGroup.Width;
        foreach (var (k, info) in infos.Index())
        {
            var item = boxItemCache.TryPop(out var kept) ? kept
                : ResManager.Load<MinerBoxCollectionItem>(MinerBoxCollectionItem.AssetPath, View.BoxGroup);
            // A box that fails to load leaves a gap in the row, as the others keep the places
            // worked out from infos.Count.
            if (item is null)
            {
                continue;
            }

            item.Active = true;
            item.Enter(info);
            // Spreads the boxes evenly about the centre. With a width of 760 and five boxes, k = 0
            // lands at -380, k = 1 at -190 and k = 4 at 380. A single box stands at 0, which also
            // avoids dividing by zero.
            item.At(infos.Count > 1 ? (width * k / (infos.Count - 1)) - (width / 2) : 0, 0);
            // With CurRound 3, boxes 0 and 1 are open and box 2 is marked as the current one.
            item.UpdateItem(k < Dig.CurRound - 1 || Dig.IsAllRoundFinish ? TreasureBoxState.Open : TreasureBoxState.Lock);
            item.SetCurState(Dig.CurRound == k + 1 && !Dig.IsAllRoundFinish);
            boxItems.Add(item);
        }

        // The bar reaches the current round's box: round 3 of five boxes gives 2 / 4 = 0.5. The
        // cast keeps this from being a whole-number division, and Max covers a row of one box or
        // none.
        View.Progress.FillAmount = Dig.IsAllRoundFinish ? 1 : (float)(Dig.CurRound - 1) / Math.Max(1, boxItems.Count - 1);
    }

    /// <summary>
    /// Falls back to FirstGridSize when the data reports no rows, so callers can divide by the
    /// result.
    /// </summary>
    private static int BoardRows() => Dig.GetCurRoundGridYCount() is > 0 and var rows ? rows : FirstGridSize;

    private void ShowBoard(bool isPreAnim)
    {
        SetBoardBackground(BoardRows(), animate: false);
        ShowCollections();
        ShowGrid(isPreAnim);
    }

    // A larger bed keeps the frame's outer size, so its border grows thinner in proportion.
    private void SetBoardBackground(int rows, bool animate)
    {
        // The size is divided by the scale that is then applied, so the product stays the same. If
        // FirstGridSize were 4 and the bed had 5 rows, the scale would be 0.8 and a board of 900
        // would be sized 1125 and drawn at 900.
        float scale = (float)FirstGridSize / rows;
        var size = View.Chessboard.Size / scale;
        if (!animate)
        {
            (View.ChessBg.Size, View.ChessBg.Scale) = (size, new(scale));
            return;
        }

        Keep(View.ChessBg.SizeTo(size, StageSeconds));
        Keep(View.ChessBg.ScaleTo(scale, StageSeconds));
    }

    private void ShowCollections()
    {
        int rows = BoardRows();
        for (int slot = 0; slot < View.Collections.Count; slot++)
        {
            var picture = View.Collections[slot];
            var item = Dig.IsAllRoundFinish ? null : Dig.ItemList.ElementAtOrDefault(slot);
            // Only finds still in the ground are shown; they lie beneath the tiles and come into
            // view as those are dug away. A collected find is still given its sprite and place,
            // but stays hidden.
            picture.Active = item is { HasCollect: false };
            if (item is null)
            {
                continue;
            }

            picture.Sprite = MinerHandler.GetMinerCollectionSprite(item.ConfigId);
            picture.SetNativeSize();
            // LeftTopPos is in cells from the top left corner. In a bed of four rows a side of 820
            // puts X = 2 at 410; Y is negated because up is positive.
            picture.From(Anchor.TopLeft, ChessSize.X * item.LeftTopPos.X / rows, -ChessSize.Y * item.LeftTopPos.Y / rows);
            View.CollectionAnimPos[slot].Fill();
        }
    }

    private void ShowGrid(bool isPreAnim)
    {
        if (Dig.IsAllRoundFinish)
        {
            foreach (var tile in View.GridItems)
            {
                tile.Active = false;
            }

            return;
        }

        int rows = BoardRows();
        var grid = Dig.GridData;
        int columns = Math.Min(grid.GetLength(0), rows), shownRows = Math.Min(grid.GetLength(1), rows);
        var cell = new Vector2(ChessSize.X / Math.Max(1, columns), ChessSize.Y / Math.Max(1, shownRows));
        for (int index = 0; index < View.GridItems.Count; index++)
        {
            var tile = View.GridItems[index];
            // Tiles run down each column in turn, so what an index means depends on the row count:
            // index 5 is column 1, row 1 with four rows, but column 1, row 0 with five.
            int column = index / Math.Max(1, shownRows), row = index % Math.Max(1, shownRows);
            tile.Active = index < columns * shownRows;
            if (!tile.Active)
            {
                continue;
            }

            // The same tiles serve every round, so each one leaves its old cell before it enters
            // the new one.
            tile.Exit();
            tile.Enter(new((column + row) % 2 == 0, column, row, index, OnClickGrid));
            // Places the tile's centre relative to the middle of the bed. With four columns a cell
            // is 205 wide and column 0 sits at 102.5 - 410 = -307.5; row 0 is at the top, at
            // +307.5.
            tile.Sized(cell.X, cell.Y).At(((column + 0.5f) * cell.X) - (ChessSize.X / 2), (ChessSize.Y / 2) - ((row + 0.5f) * cell.Y));
            // With isPreAnim set, each tile starts inactive whatever its dig state.
            tile.SetActive(!isPreAnim && Dig.GetDigState(column, row) == DigState.Fill);
        }
    }

    private void OnClickGrid(MinerGridItemInfo info)
    {
        if (Clock.Time - lastKnockTime < KnockGridCd)
        {
            return;
        }

        var result = Dig.Dig(info.X, info.Y);
        if (result.IsSuccessful)
        {
            // Only a successful dig starts the cooldown, so a refused tap does not delay the next
            // one.
            lastKnockTime = (float)Clock.Time;
            AnalyzeMgr.SendGardenUse(result.RewardRound);
            // Brings the dug garden into view if the player had paged to another, before the tile
            // and any find are animated.
            SnapList(result.RewardRound - 1);
            var tile = View.GridItems.ElementAtOrDefault(info.Index) ?? View.GridItems[0];
            ShowKnockGridAnim(tile, tile.IsLight);
            if (result.CollectionId != NoItem)
            {
                Collect(result);
            }
        }
        else if (result.HasNoShovel)
        {
            UIMgr.Inst.ShowTip(new(
                BalloonTipContent.MinerDescTip,
                new DescTipContentArg("TalviGardenHammerText", DescColor: TipColor, IsHideShadow: true),
                TipTarget.Of(View.PropGroup, 1, 1),
                Space: 6,
                // The counter sits at the top of the screen: the tip hangs under it and reaches in from its right end,
                // so that it leaves the count in sight and stays off the screen's edge. Where no sky lies between the
                // counter and the gardens, it lies over their bar whole rather than cut it.
                Vertical: BalloonTipVerticalAlign.Down,
                Horizontal: BalloonTipHorizontalAlign.RightAligning,
                Style: BalloonStyle.TreasureBoxAllReward,
                Covers: ShownGarden()?.WorldRect));
            // Has to follow ShowTip, because it measures the balloon of the open tip.
            HideArrowsUnderTip();
        }
    }

    // A tip that lies over the gardens' bar would stand between its arrows, which would seem to page the tip: they step
    // aside until it closes.
    private void HideArrowsUnderTip()
    {
        if (UIMgr.Inst.GetPage<BalloonTipPage>(UIType.BalloonTip)?.View.Balloon.WorldRect is not { } tip
            || !tip.Overlaps(View.CollectionGroupList.WorldRect))
        {
            return;
        }

        View.PreButton.Active = View.NextButton.Active = false;
        View.StartRoutine(ShowArrowsAfterTip());
    }

    private IEnumerator<Wait> ShowArrowsAfterTip()
    {
        yield return Wait.Until(() => !UIMgr.Inst.IsOpen(UIType.BalloonTip));
        // Copies the list's own state rather than setting true, so the arrows stay hidden if the
        // gardens were hidden while the tip was open.
        View.PreButton.Active = View.NextButton.Active = View.CollectionGroupList.Active;
    }

    // The garden that the bar shows, whose neighbours lie beyond its ends.
    private Node? ShownGarden()
    {
        float middle = View.CollectionGroupList.WorldRect.Center.X;
        // Picks the garden nearest the middle of the bar. With none shown MinBy returns null, and
        // the tip is then given nothing to cover.
        return View.CollectionGroupList.Shown.MinBy(garden => Math.Abs(garden.WorldRect.Center.X - middle));
    }

    private void Collect(DigResult result)
    {
        AnalyzeMgr.SendGardenGet(result.RewardRound);
        bool hasBox = result.BoxInfo.BoxId != PropBoxInfo.None.BoxId;
        // The box is opened before the animation starts, and its result is handed on with the
        // find. A find that brings no box passes null.
        var box = hasBox ? MinerHandler.OpenBox(result.BoxInfo.BoxId, result.BoxInfo.Rewards) : null;
        ShowCollectionAnim(result, hasBox, box);
    }

    private void OpenBox(TreasureBoxResult result, int boxIndex, Action noDraw)
    {
        // Only a box of every reward has a page to wait for; any other goes straight on to the next garden.
        if (result.Type != TreasureBoxType.AllReward)
        {
            noDraw();
            return;
        }

        // An index out of range falls to the nearest box, which only sets where the page's
        // animation begins. With no boxes at all, the default position and a scale of one are
        // used.
        var box = boxItems.Count > 0 ? boxItems[Math.Clamp(boxIndex, 0, boxItems.Count - 1)] : null;
        bool isInResult = ChessHandler.IsInResult();
        UIMgr.Inst.OpenPage(UIType.TreasureBoxAllReward, new TreasureBoxAllRewardInfo
        {
            Result = result,
            ScrShowInfo = boxIndex is >= 0 and < RoundCount ? $"talvi_garden_{boxIndex + 1}" : null,
            ScreenShowSource = "garden_scr",
            OriginPos = box?.Position ?? default,
            OriginScale = (box?.BoxParent.Scale ?? Vector2.One) * View.BoxRow.Scale,
            BeginDrawCardCallback = isInResult ? Close : BackToHome,
            NoDrawCardCallback = noDraw,
            IsLocalAnim = isInResult,
        });
    }

    private void AfterOpenbox(DigResult result)
    {
        // This may be reached after the page has closed or begun to, when there is no board left
        // to animate.
        if (!IsOpening || IsClosing)
        {
            return;
        }

        // RewardRound is the garden just finished, while Dig.CurRound is read now, so the change
        // runs from the one to the other.
        boxItems.ElementAtOrDefault(result.RewardRound - 1)?.UpdateItem(TreasureBoxState.Open);
        ShowStageChangeAnim(result.RewardRound, Dig.CurRound);
    }

    private void TryShowGuide()
    {
        if (!Dig.HasShowGuide && FirstHelp.CanOpen)
        {
            // The guide starts from the help page's callback. It is marked as shown as soon as
            // help opens, so a guide broken off midway is not offered again.
            OpenHelp(StartGuide);
            Dig.MarkHasShowGuide();
        }
    }

    private void StartGuide()
    {
        // The help page can call back after this page has gone, and the guide needs the page's
        // tile to point at.
        if (IsOpening && !IsClosing)
        {
            // The guide's words lie over the gardens' bar; the bar steps out under them with its arrows, rather than peek
            // out round the corgi, and comes back once the guided dig is made.
            ShowGardens(false);
            TutorMgr.Inst.Open(TutorType.MinerGuide, () => ShowGardens(true));
            AnalyzeMgr.SendGuideShow(new("garden_use"));
        }
    }

    private void OnClickInfo()
    {
        AnalyzeMgr.SendBtnClick("help_btn", ScreenName, new("garden"));
        // Help opened from the button passes no callback, so no guide follows it.
        OpenHelp(null);
    }

    private static void OpenHelp(Action? callback) =>
        UIMgr.Inst.OpenPage(UIType.VerticalFunctionInfo, FunctionInfoUIInfo.Of(FunctionInfoType.Miner, "garden_scr", callback));

    private void OnOpenGame()
    {
        Arg.OpenGameCallback?.Invoke();
        Close();
    }

    private void BackToHome()
    {
        // Closes the page before telling the caller, the reverse of OnOpenGame, which calls back
        // first.
        Close();
        Arg.Callback?.Invoke(FinishType.BackToHome);
    }
}
