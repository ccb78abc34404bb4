namespace Klondike.LocalKit.Screens;

/// <summary>
/// What a watched video has earned, in a player's words and as a picture of the kit's own. The bridge names only the
/// placement's position, so they say what a video at that position pays for, not its amount.
/// </summary>
internal static class EarnedWords
{
    public static (string Words, string Picture) For(string position) => position switch
    {
        "hint" => ("A free hint", "Bulb"),
        "undo" => ("A free undo", "Undo"),
        "wand" or "nowand_fail" => ("A free magic wand", "Wand"),
        "free_diamond" => ("Free diamonds", "Gem"),
        "move_fail" or "flip_fail" => ("Another go at this deal", "Undo"),
        "daily_reward" => ("One more daily box to open", "Gift"),
        "event_unlock" => ("The event, open to play now", "Trophy"),
        "festival_reward_level" or "festival_reward_box" => ("The festival's reward", "Trophy"),
        "journey_reward" or "task_reward" or "word_reward" or "event_reward" or "event_contest" or "dc_rewardx2"
            or "card_detail" or "random_reward" => ("Your reward, multiplied", "Gift"),
        _ => ("Your reward", "Gift"),
    };
}
