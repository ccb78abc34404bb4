namespace Klondike.Game.Events;

/// <summary>The square picture that stands for each event.</summary>
public static class EventIcons
{
    public const string Adventure = "Atlas/CommonActivity/icon_adventure_anchor";
    public const string Balloon = "Atlas/CommonActivity/icon_balloon";
    public const string Dice = "Atlas/CommonActivity/icon_monopoly";
    public const string Dig = "Atlas/CommonActivity/icon_hammer";
    public const string Festival = "Atlas/CommonActivity/icon_festival";
    public const string Letter = "Atlas/CommonActivity/icon_Collectio_character02";
    public const string Race = "Atlas/CommonActivity/icon_race_flag";
    public const string Task = "Atlas/CommonActivity/icon_DailyTasks_1";

    /// <summary>This week's treat, as the home shows it.</summary>
    public static string Treat => GemDataManager.Instance.Theme is { } theme ? $"{theme.BtnAtlas}/{theme.BtnName}" : Icons.Gift;

    /// <summary>The face of a simulated contestant, after the first letter of its name.</summary>
    public static string LetterFace(string? name) =>
        $"Atlas/CommonActivity/adventure_name_{(name is [var first, ..] && char.IsAsciiLetter(first) ? char.ToLowerInvariant(first) : 'a')}";

    /// <summary>This month's shard, which also stands for its festival.</summary>
    public static string MonthsFestival =>
        MonthlyFestivalDataMgr.Inst.GetFestivalConfig(Clock.Now) is { } row ? $"{row.Atlas}/{row.ShardIcon}" : Festival;

    /// <summary>The buff event's box, which grows richer from level 0 to 4.</summary>
    public static string Buff => $"Atlas/CommonActivity/icon_Diary_{ValmereBuffDataManager.Instance.GetCurrentBufferLevel()}";
}
