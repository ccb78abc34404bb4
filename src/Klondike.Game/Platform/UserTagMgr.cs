/*
 * Turns raw play, advertising and network figures into short text tags that the kit stores. Game
 * events call the Update methods, which sort a figure into a band and hand it to Store, while the
 * properties read the result back through Local. Some tags are settled once, guarded by a test for
 * Unset, and others follow the latest call that passes their conditions. The only state held here
 * is the cached answer about the player's country.
 */
namespace Klondike.Game.Platform;

/// <summary>Sorts the player into segments by what they do. The kit keeps the tags between launches, not the save.</summary>
public sealed class UserTagMgr : Singleton<UserTagMgr>
{
    public const string Unset = "unset";
    public const string Low = "low";
    public const string Medium = "medium";
    public const string High = "high";

    private const string AdsKey = "user_ads";
    private const string LevelKey = "user_level";
    private const string AbilityKey = "user_ability";
    private const string ExploreKey = "user_explore";
    private const string ConsumeKey = "game_consume";
    private const string EmptyKey = "empty_user";
    private const string ItsKey = "its_state_v1";
    private const string ItsLowKey = "its_state_its10low";
    private const string NetworkKey = "static_network_rate";
    private const string RecoveryKey = "progress_recovery";

    private const float AbleShakesPerMove = 0.3f;
    private const int ConsumeMinWins = 25;
    private const int HighWinsPerDay = 11;
    private const int ItsAdCount = 15;
    private const int ItsLowAdCount = 10;
    private const float ItsLowMaxScore = 37;
    private const double ItsLowHighEcpm = 35;

    private static readonly Version GameConsumeVersion = new(1, 35, 0);
    private static readonly string[] UpdateAdFlags = ["Update", "引导", "更新"];
    private static readonly string[] TalviAdFlags = ["剧情", "前奏+AI人物Neurologist01XZ", "前奏+AI人物Neurologist04XZ"];
    /// <summary>
    /// The order is the rank that UpdateProgressRecovery compares, so a new step must be put in at
    /// its proper place.
    /// </summary>
    private static readonly string[] RecoverySteps = ["user_all", "user_recover", "user_prop_recover"];

    private bool? isPoorCountryNetwork;

    public string UserAds => Local(AdsKey);

    public string UserLevel => Local(LevelKey);

    public string UserAbility => Local(AbilityKey);

    public string UserExplore => Local(ExploreKey);

    public string GameConsume => Local(ConsumeKey);

    public string EmptyUser => Local(EmptyKey);

    public string ItsStateV1 => Local(ItsKey);

    public string ItsStateIts10Low => Local(ItsLowKey);

    public string StaticNetworkRate => Local(NetworkKey);

    public string ProgressRecovery => Local(RecoveryKey);

    /// <summary>The kind of game that the server thinks the player likes best.</summary>
    public string GameTypePerf => Tags.RemoteTagData.GetValue("game_type_perf", Unset);

    public bool IsPoorCountryNetwork =>
        isPoorCountryNetwork ??= ConfPoorCountryNetwork.Data.Values.Any(row => row.CountryCode == Tags.InnerTagData.Country);

    private static UserTagData Tags => OrvaneKit.UserTagModule.GetUserTagData();

    public static UserTagMgr Create() => new();

    /// <summary>The kit's first tag message has arrived.</summary>
    public void OnInitCallback(UserTagData data)
    {
        // The attribution is fetched only when the kit reports a change of media source, and
        // UpdateUserAds then reads the new source from the tags.
        OrvaneKit.UserTagModule.AddUserTagUpdateListener(UserTagKey.MEDIA_SOURCE, _ => AnalyzeMgr.GetAfDictAsync(UpdateUserAds));
        if (UserLevel == Unset)
        {
            Store(LevelKey, Low);
        }
    }

    public void UpdateUserAds(IReadOnlyDictionary<string, object?>? attribution)
    {
        // Without attribution the earlier tag stands instead of falling back to Unset.
        if (attribution is null)
        {
            return;
        }

        string source = Tags.InnerTagData.MediaSource;
        string adName = attribution.GetValueOrDefault("af_ad") as string ?? "";
        bool Mentions(string flag) => adName.Contains(flag, StringComparison.OrdinalIgnoreCase);
        // The arms are tried from the top, so the media source outranks the ad's name, and an
        // update flag outranks a talvi flag. From another source, an ad named "Spring_UPDATE_2"
        // gives "update", as case is ignored; a missing name gives Unset, and an unmatched one
        // "classic".
        Store(AdsKey, adName switch
        {
            _ when source == MediaSourceTag.ORGANIC.Name => "organic",
            _ when source == MediaSourceTag.GOOGLEADWORDS_INT.Name => "classic",
            _ when UpdateAdFlags.Any(Mentions) => "update",
            _ when TalviAdFlags.Any(Mentions) => "talvi",
            "" or Unset => Unset,
            _ => "classic",
        });
    }

    public void UpdateUserLevel(bool isFirstPlay, int playCount)
    {
        if (isFirstPlay)
        {
            // 2 plays give Low, 3 to 10 Medium, and 11 or more High.
            Store(LevelKey, playCount switch { < 3 => Low, <= 10 => Medium, _ => High });
        }
    }

    public void UpdateUserExplore(bool isFirstDay, GameType gameType)
    {
        // High is final, while Low can still rise if one of the listed modes is played later on
        // the first day.
        if (isFirstDay && UserExplore != High)
        {
            Store(ExploreKey, gameType is GameType.Journey or GameType.Battle or GameType.DailyChallenge ? High : Low);
        }
    }

    public void UpdateUserAbility(int winCount, int shakeCount, int moveCount)
    {
        if (winCount == 1)
        {
            // The cast keeps the fraction, which whole-number division would drop. 10 shakes in 40
            // moves is 0.25 and gives High; 20 in 40 is 0.5 and gives Low. With no moves the
            // result is NaN or infinity, which fails the comparison and gives Low.
            Store(AbilityKey, (float)shakeCount / moveCount <= AbleShakesPerMove ? High : Low);
        }
    }

    public void UpdateGameConsume(Version installVersion, int winCount, int playDay)
    {
        // Judged once, at the first call that has 25 wins and an install version of at least
        // 1.35.0. The average is a whole-number division: 35 wins at playDay 2 make 35 / 3 = 11,
        // which is Low, and 36 make 12, which is High.
        if (winCount >= ConsumeMinWins && installVersion >= GameConsumeVersion && GameConsume == Unset)
        {
            // A clock set back can make the day negative.
            Store(ConsumeKey, winCount / Math.Max(playDay + 1, 1) > HighWinsPerDay ? High : Low);
        }
    }

    public void UpdateEmptyUser(bool isEmptyUser)
    {
        // The first answer stands; later calls change nothing.
        if (EmptyUser == Unset)
        {
            Store(EmptyKey, isEmptyUser ? "1" : "0");
        }
    }

    public void UpdateItsState(int showAdCount, float itsValue)
    {
        // The count must be exactly 15, so a caller has to report each ad as it is shown; a count
        // that jumps from 14 to 16 leaves the tag unset.
        if (showAdCount == ItsAdCount && ItsStateV1 == Unset)
        {
            Store(ItsKey, itsValue switch { <= 30 => Low, >= 227 => High, _ => Medium });
            // Reads the tag just stored, so only a player with a value of 227 or more enters this
            // experiment.
            if (ItsStateV1 == High)
            {
                AbTestMgr.Inst.StainExperimentByName(nameof(AbTestMgr.ItsTest));
            }
        }
    }

    public void UpdateItsStateIts10Low(int showAdCount, float itsValue, double avgEcpm)
    {
        // A value above 37 at the tenth ad leaves the tag unset and the player out of the
        // experiment. Otherwise both outcomes enter it, and an average of exactly 35 counts as
        // "ecpm_low".
        if (showAdCount == ItsLowAdCount && itsValue <= ItsLowMaxScore && ItsStateIts10Low == Unset)
        {
            Store(ItsLowKey, avgEcpm > ItsLowHighEcpm ? "ecpm_high" : "ecpm_low");
            AbTestMgr.Inst.StainExperimentByName(nameof(AbTestMgr.ItsLowTest));
        }
    }

    /// <summary>
    /// Each label names its range, with the lower bound included: 0.01 falls in "0.01,0.9", 0.95 in
    /// "0.9,1", and 1 in "1,". The tag is replaced whenever the band changes.
    /// </summary>
    public void UpdateStaticNetworkRate(float networkRate) =>
        Store(NetworkKey, networkRate switch { < 0.01f => "0,0.01", < 0.9f => "0.01,0.9", < 1 => "0.9,1", _ => "1," });

    /// <summary>The tag only ever moves forward.</summary>
    public void UpdateProgressRecovery(string tag)
    {
        // IndexOf gives -1 for Unset, so any known step may come first and steps may be skipped;
        // an unknown tag is also -1 and is never stored. From "user_recover" (1),
        // "user_prop_recover" (2) is taken and "user_all" (0) is ignored.
        if (Array.IndexOf(RecoverySteps, tag) > Array.IndexOf(RecoverySteps, ProgressRecovery))
        {
            Store(RecoveryKey, tag);
        }
    }

    private static string Local(string key) => Tags.LocalTagData.GetValue(key, Unset);

    private static void Store(string key, string value)
    {
        // Keeps an unchanged tag from being sent to the kit again, so callers may report as often
        // as they like.
        if (Tags.LocalTagData.GetValue(key) != value)
        {
            OrvaneKit.UserTagModule.AddLocalTag(key, value);
        }
    }
}
