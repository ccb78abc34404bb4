namespace Klondike.Workbench.Shots.Scenes;

public sealed class DailyScenes : IScenes
{
    private const float RewardsOut = 3;

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.DailyReward, Open),
        new(UIType.DailyReward, "OneOpened", game => OpenAfter(game, 1)),
        new(UIType.DailyReward, "AllOpened", game => OpenAfter(game, 2, 0, 1)),
        // One red box of the first row as it trembles, bursts and shows what it held; then a purple one of the last row.
        new(UIType.DailyBoxAllReward, game => Reveal(game, RedBox)) { Seconds = RewardsOut },
        new(UIType.DailyBoxAllReward, "Trembling", game => Reveal(game, RedBox)) { Seconds = 1.1f },
        new(UIType.DailyBoxAllReward, "Bursting", game => Reveal(game, RedBox)) { Seconds = 1.62f },
        new(UIType.DailyBoxAllReward, "Purple", game => Reveal(game, PurpleBox)) { Seconds = RewardsOut },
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

    // A box's look, the box that it drew from its row's table, and what that box holds.
    private static readonly (int Skin, int BoxId, ConfigIdCount[] Rewards) RedBox =
        (0, 0, [new(PropType.Diamond, 30), new(PropType.Hint, 1)]);

    private static readonly (int Skin, int BoxId, ConfigIdCount[] Rewards) PurpleBox =
        (2, 8, [new(PropType.Diamond, 100), new(PropType.Hint, 2), new(PropType.Undo, 3)]);

    private static void Reveal(GameSession game, (int Skin, int BoxId, ConfigIdCount[] Rewards) box) =>
        game.Open<DailyBoxAllRewardPage>(new DailyBoxAllRewardInfo
        {
            Result = new() { BoxId = box.BoxId, Rewards = box.Rewards },
            ScreenShowSource = "daily_reward_scr",
            SkinId = box.Skin,
        });
}
