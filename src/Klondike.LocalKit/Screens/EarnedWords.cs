namespace Klondike.LocalKit.Screens;

/// <summary>
/// What a watched video has earned, in a player's words. The bridge names only the placement's position, so the words say
/// what a video at that position pays for, not its amount.
/// </summary>
internal static class EarnedWords
{
    public static string For(string position) => position switch
    {
        "hint" => "A free hint",
        "undo" => "A free undo",
        "wand" or "nowand_fail" => "A free magic wand",
        "free_diamond" => "Free diamonds",
        "move_fail" or "flip_fail" => "Another go at this deal",
        "daily_reward" => "One more daily box to open",
        "event_unlock" => "The event, open to play now",
        "festival_reward_level" or "festival_reward_box" => "The festival's reward",
        "journey_reward" or "task_reward" or "word_reward" or "event_reward" or "event_contest" or "dc_rewardx2"
            or "card_detail" or "random_reward" => "Your reward, multiplied",
        _ => "Your reward",
    };
}
