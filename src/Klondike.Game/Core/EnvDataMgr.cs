namespace Klondike.Game.Core;

/// <summary>Knows the install and the calendar, and announces on the bus when the hour or the day has changed.</summary>
public sealed class EnvDataMgr : Singleton<EnvDataMgr>
{
    private const float CheckSeconds = 3;

    private float secondsSinceCheck;

    private EnvDataMgr()
    {
        CurVersion = Version.Parse(BuildSettings.Version);
        InstallVersion = Version.TryParse(Data.InstallVersion, out var installed) ? installed : CurVersion;
        (IsFirstSession, Data.IsFirstSession) = (Data.IsFirstSession, false);
        LaunchCrossHour = CheckCrossHour();
        LaunchCrossDay = CheckCrossDay();
        if (!Data.IsLiveDay)
        {
            Data.IsLiveDay = true;
            Data.LiveDayCount++;
        }

        Messager.Add(MessageCmd.OnUpdate, Tick);
    }

    public Version InstallVersion { get; }

    public Version CurVersion { get; }

    public bool IsFirstSession { get; }

    public int LaunchCrossHour { get; }

    /// <summary>Days since the last run. They were announced before any feature could listen.</summary>
    public int LaunchCrossDay { get; }

    public DateTime InstallTime => Data.InstallTime;

    public DateTime LastHour => Data.LastHour;

    public DateTime LastDay => Data.LastDay;

    public int PlayDays => Data.PlayDays;

    public bool IsLiveDay => Data.IsLiveDay;

    /// <summary>The number of days on which the game was launched.</summary>
    public int LiveDayCount => Data.LiveDayCount;

    public bool IsFirstDay => Clock.Now - InstallTime <= TimeSpan.FromDays(1);

    private static GeneralData Data => GeneralData.Data;

    public static EnvDataMgr Create() => new();

    public void MarkShowFirstWinToadyFlag() => Data.TodayFirstWinStamp = Clock.Now.TimestampDays();

    /// <summary>Announces and returns the hours crossed; negative when the clock was set back.</summary>
    public int CheckCrossHour()
    {
        var now = Clock.Now;
        int hours = (int)((now.Ticks / TimeSpan.TicksPerHour) - (LastHour.Ticks / TimeSpan.TicksPerHour));
        if (hours != 0)
        {
            Messager.Dispatch(MessageCmd.OnCrossHour, hours);
            Data.LastHour = now;
        }

        return hours;
    }

    /// <summary>Announces and returns the days crossed; negative when the clock was set back.</summary>
    public int CheckCrossDay()
    {
        var now = Clock.Now;
        int days = (now.Date - LastDay.Date).Days;
        if (days != 0)
        {
            Data.PlayDays = Math.Max(0, (now.Date - InstallTime.Date).Days);
            Data.IsLiveDay = Data.HasSendReview = false;
            Messager.Dispatch(MessageCmd.OnCrossDay, days);
            Data.LastDay = now;
        }

        return days;
    }

    private void Tick()
    {
        secondsSinceCheck += Clock.Delta;
        if (secondsSinceCheck > CheckSeconds)
        {
            secondsSinceCheck = 0;
            CheckCrossHour();
            CheckCrossDay();
        }
    }
}
