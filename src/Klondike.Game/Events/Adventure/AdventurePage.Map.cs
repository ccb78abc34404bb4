namespace Klondike.Game.Events.Adventure;

// The islands, the avatars placed on them, and the tips that the map gives when it is tapped.
public sealed partial class AdventurePage
{
    private const string TipPath = BalloonTipContent.ActivityDescTip;
    private const float TipHeightShare = 0.75f, TipWidthShare = 0.9f;

    // A lost deal moves the round's level on, but the player fell from the island before it, and every sign says so.
    private int PlayerIsland => hasAnim && isFailAnim ? lastLevel : level;

    private bool IsPlayerLevel(int islandId) => islandId == PlayerIsland;

    private IslandItem GetIslandItem(int id)
    {
        if (id < 0 || id >= View.Islands.Count)
        {
            D.Error("[AdventurePage]: Island item index {0} out of range", id);
            return View.Islands[0];
        }

        return View.Islands[id];
    }

    private void EnterAllIsland()
    {
        foreach (var (index, island) in View.Islands.Index())
        {
            island.Enter(index, IsPlayerLevel, OnClickIsland);
        }
    }

    private void ExitAllIsland()
    {
        foreach (var island in View.Islands)
        {
            island.Exit();
        }
    }

    private void SetAllIslandState(bool isPreAnim)
    {
        int broken = isPreAnim ? lastLevel : level;
        foreach (var island in View.Islands)
        {
            island.SetIslandState(island.IslandId < broken ? IslandState.Destroy : IslandState.Normal);
        }
    }

    private void SetPlayer(IslandItem island, int parentIndex, int aiIndex, bool isStand)
    {
        var player = playerCache.Pop();
        player.Scale = aiIndex == RealPlayerIndex ? realPlayerIconScale : Vector2.One;
        (isStand ? showingStandPlayers : showingJumpPlayers).Add(player);
        if (isStand)
        {
            placedStand.Add(parentIndex);
        }

        var parent = aiIndex == RealPlayerIndex ? View.RealPlayerParentTrans : View.StandPlayerParentTrans;
        parent.Add(player);
        player.Position = island.GetPlayerParent(CrowdSlot(parentIndex, isStand), aiIndex == RealPlayerIndex).Position;
        player.Enter(aiIndex);
        player.SendToBack();
    }

    /// <summary>How many of the others stand before this one: those who stay, then those who drop out behind them.</summary>
    private int CrowdSlot(int index, bool isStand) =>
        (isStand ? standNames.Take(index) : standNames.Concat(jumpNames.Take(index))).Count(name => name != RealPlayerIndex);

    private void ShowPlayerGroup(bool isPreAnim)
    {
        var island = GetIslandItem(isPreAnim ? lastLevel : level);
        foreach (var (index, name) in standNames.Index())
        {
            SetPlayer(island, index, name, isStand: true);
        }

        if (isPreAnim)
        {
            foreach (var (index, name) in jumpNames.Index())
            {
                SetPlayer(island, index, name, isStand: false);
            }
        }
    }

    private void RecyclePlayerGroup()
    {
        foreach (var player in showingStandPlayers.Concat(showingJumpPlayers))
        {
            playerCache.Push(player);
        }

        showingStandPlayers.Clear();
        showingJumpPlayers.Clear();
        placedStand.Clear();
    }

    private void OnClickStartPoint()
    {
        if (PlayerIsland != 0)
        {
            return;
        }

        ButtonExtension.PlayFeedback(SoundIndex.DefaultClick, VibrationLevel.Level1);
        var place = View.Islands[0].RealPlayerParent;
        ShowTip(new("AdventureGuideText1", "0"), new(place.Position, place.Size), BalloonTipHorizontalAlign.RightAligning);
    }

    private void OnClickEndPoint()
    {
        var place = View.Islands[^1].RealPlayerParent;
        ShowTip(new("AdventureGuideText3"), new(place.Position, place.Size * new Vector2(1, TipHeightShare)), BalloonTipHorizontalAlign.Center);
    }

    private void OnClickIsland(IslandItem island)
    {
        if (!island.HasPlayerLevelTest)
        {
            return;
        }

        var key = island.IsPlayerLevel ? "AdventureGuideText1" : "AdventureGuideText2";
        var ground = island.IslandSize.WorldRect;
        var size = View.ToLocal(ground.Max) - View.ToLocal(ground.Min);

        // Beside the island, out over the sea between the two columns: above it, the balloon would lie on the island two
        // steps up. The target is nearly the whole ground, so that the arrow ends on the ground's near shore however the map
        // is scaled, and the balloon leaves the island that it names in sight.
        UIMgr.Inst.ShowTip(new(
            TipPath, new ActivityTipInfo(key, $"{island.IslandId}"), new(ground.Center, size * new Vector2(TipWidthShare, TipHeightShare)),
            Space: 0, BalloonTipVerticalAlign.Center, island.TipAlignH, BalloonStyle.TreasureBoxAllReward, IsCached: false));
    }

    private static void ShowTip(ActivityTipInfo text, TipTarget target, BalloonTipHorizontalAlign horizontal) =>
        UIMgr.Inst.ShowTip(new(
            TipPath, text, target, Space: 0, BalloonTipVerticalAlign.Up, horizontal, BalloonStyle.TreasureBoxAllReward, IsCached: false));
}
