/*
 * Shows the reward boxes in two ways: as the game's pages, opened with results made up here, and
 * as one sheet that lays out the skins side by side. OpenSingle and OpenAll fill the info a page
 * takes, so no box has to be earned first. ShowEverySkin needs no game session and draws straight
 * to an ArtSheet.
 */
namespace Klondike.Workbench.Shots.Scenes;

public sealed class BoxScenes : IScenes
{
    /// <summary>
    /// Shared by the shots that show the rewards laid out; Bursting stops earlier, at 1.25, to
    /// catch the box midway.
    /// </summary>
    private const float RevealSeconds = 3;

    public IEnumerable<Shot> Shots =>
    [
        new("Boxes", _ => ShowEverySkin()),
        new(UIType.TreasureBox, game => OpenSingle(game, 2, new(PropType.Diamond, 60))) { Seconds = RevealSeconds },
        new(UIType.TreasureBox, "Bursting", game => OpenSingle(game, 4, new(PropType.Hint, 2))) { Seconds = 1.25f },
        // The wand is the player's first: the game has granted it before the page opens, which counts from the one before.
        new(UIType.TreasureBox, "NoBox", game => OpenSingle(game, -1, new(PropType.MagicWand, 1)))
        {
            Save = save => save.Prop.MagicWandPropCount = 1,
            Seconds = RevealSeconds,
        },
        new(UIType.TreasureBoxAllReward, game => OpenAll(game, 15, 3)) { Seconds = RevealSeconds },
        new(UIType.TreasureBoxAllReward, "Six", game => OpenAll(game, 11, 6)) { Seconds = RevealSeconds },
        new(UIType.EarnDiamond, game => game.Open<EarnDiamondPage>(new EarnDiamondNodeInfo("homepage_scr"))),
        new(UIType.EarnDiamond, "Claimed", game => game.Tap(game.Open<EarnDiamondPage>(new EarnDiamondNodeInfo("homepage_scr")).View.DiamondItem.FreeButton))
        {
            Save = save => (save.NormalMode.WinCount, save.DeckPacket.IsUnlock) = (90, true),
            Seconds = 2,
        },
    ];

    /// <summary>
    /// A boxId of -1 stands for a reward that comes without a box, as in the NoBox shot.
    /// </summary>
    private static void OpenSingle(GameSession game, int boxId, ConfigIdCount reward) => game.Open<TreasureBoxPage>(
        new TreasureBoxUIInfo
        {
            Result = new() { BoxId = boxId, Multi = TreasureBoxResult.VideoMulti, Rewards = [reward] },
            AdPosition = "journey_reward",
            HasRewardAd = true,
        });

    private static void OpenAll(GameSession game, int boxId, int count)
    {
        ConfigIdCount[] rewards =
        [
            new(PropType.Hint, 2), new(PropType.Diamond, 200), new(PropType.MagicWand, 1),
            new(PropType.Undo, 3), new(PropType.DeckOne, 1), new(PropType.DeckPkg, 1),
        ];
        // Takes the first count rewards in the order above, so 3 gives hints, diamonds and a wand;
        // a count over six would throw.
        game.Open<TreasureBoxAllRewardPage>(
            new TreasureBoxAllRewardInfo { Result = new() { BoxId = boxId, Rewards = rewards[..count] } });
    }

    // Each skin closed over open, the chests' row over the gifts', as a sheet under its own header.
    private static void ShowEverySkin()
    {
        var sheet = Look.Area(1080, 1700);
        for (int id = 0; id < 6; id++)
        {
            foreach (var (state, y) in new[] { (TreasureBoxState.Lock, 695), (TreasureBoxState.Open, 245) })
            {
                // Three columns at x -355, 0 and 355, with ids 3 to 5 set 940 lower. Id 4, for
                // one, stands at x 0, closed at 695 - 940 = -245 and open at 245 - 940 = -695.
                CommonHandler.GetTreasureBox(id, sheet)!.Apply().SetId(id).SetState(state)
                    .Scaled(0.88f).At(((id % 3) - 1) * 355, y - (id / 3 * 940));
            }
        }

        ArtSheet.Show("Boxes", sheet);
    }
}
