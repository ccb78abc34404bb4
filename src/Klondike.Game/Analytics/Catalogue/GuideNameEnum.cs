/*
 * Names the guides for both `GuideShow` and `GuideClick`, so that showing a guide and tapping
 * through it carry the same `guide_name`. Known guides are static values; any other name can come
 * in through the conversion from a string.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The guides.</summary>
public readonly record struct GuideNameEnum(string? Value) : IValueList<string?>
{
    /// <summary>
    /// Only the quoted text is sent. Renaming a member leaves the data alone, while editing its
    /// text makes the backend see a different guide.
    /// </summary>
    public static readonly GuideNameEnum
        GuideNameActicityresultGuide = new("acticityresult_guide"), GuideNameAdventurePlay = new("adventure_play"),
        GuideNameBalloonPlay = new("balloon_play"), GuideNameCorgiguideScr = new("corgiguide_scr"),
        GuideNameDcHome = new("dc_home"), GuideNameDcPlay = new("dc_play"), GuideNameDcRule = new("dc_rule"),
        GuideNameDeckHome = new("deck_home"), GuideNameDeckObtain = new("deck_obtain"), GuideNameDeckStore = new("deck_store"),
        GuideNameDeckUse = new("deck_use"), GuideNameFestivalHome = new("festival_home"),
        GuideNameFestivalPlay = new("festival_play"), GuideNameGardenUse = new("garden_use"),
        GuideNameJourney1 = new("journey_1"), GuideNameJourney10 = new("journey_10"), GuideNameJourney5 = new("journey_5"),
        GuideNameJourneyHome = new("journey_home"), GuideNameJourneyPlay = new("journey_play"),
        GuideNameMonopolyPlay = new("monopoly_play"), GuideNameNewuserGuide = new("newuser_guide"),
        GuideNameProfileInfo = new("profile_info"), GuideNameProfileStatistic = new("profile_statistic"),
        GuideNameRacePlay = new("race_play"), GuideNameValmerebuffPlay = new("valmerebuff_play"),
        GuideNameSlotsGuide = new("slots_guide"), GuideNameTaskPlay = new("task_play"),
        GuideNameTreatCollect = new("treat_collect"), GuideNameTreatContest = new("treat_contest"),
        GuideNameWordPlay = new("word_play");

    /// <summary>
    /// Lets a caller assign a guide name held as a string. Nothing is checked against the list, and
    /// a null string gives a null `Value`. Records compare by value, so a converted `dc_home`
    /// equals `GuideNameDcHome`.
    /// </summary>
    public static implicit operator GuideNameEnum(string? value) => new(value);
}
