namespace Klondike.Workbench.Shots.Scenes;

public sealed class DailyScenes : IScenes
{
    private const float RewardsOut = 3;

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.DailyReward, Open),
        new(UIType.DailyReward, "OneOpened", game => OpenAfter(game, 1)),
        new(UIType.DailyReward, "AllOpened", game => OpenAfter(game, 2, 0, 1)),
        new(UIType.DailyBoxAllReward, game => Reveal(game, 0, new(PropType.Diamond, 30), new(PropType.Hint, 1)))
        {
            Seconds = RewardsOut,
        },
        new(UIType.DailyBoxAllReward, "Trembling", game => Reveal(game, 1, new ConfigIdCount(PropType.Diamond, 60))) { Seconds = 1.1f },
        new(UIType.DailyBoxAllReward, "Bursting", game => Reveal(game, 1, new ConfigIdCount(PropType.Diamond, 60))) { Seconds = 1.62f },
        new(UIType.DailyBoxAllReward, "Purple", game => Reveal(
            game, 2, new(PropType.Diamond, 100), new(PropType.Hint, 2), new(PropType.Undo, 3), new(PropType.MagicWand, 1)))
        {
            Seconds = RewardsOut,
        },
    ];

    private static void Open(GameSession game) => game.Open<DailyRewardPage>(new DailyRewardInfo("homepage_scr"));

    // The boxes are opened as the game opens them, so the wallet holds what they gave.
    private static void OpenAfter(GameSession game, params int[] boxes)
    {
        foreach (var (i, box) in boxes.Index())
        {
            DailyRewardHandler.TryOpenBox(box, i == 0 ? PropGet.SourceTypeEnum.SourceTypeGameFree : PropGet.SourceTypeEnum.SourceTypeAd, out _);
        }

        game.Run(1);
        Open(game);
    }

    private static void Reveal(GameSession game, int box, params ConfigIdCount[] rewards) =>
        game.Open<DailyBoxAllRewardPage>(new DailyBoxAllRewardInfo
        {
            Result = new() { BoxId = box, Rewards = rewards },
            ScreenShowSource = "daily_reward_scr",
            SkinId = box,
        });
}
