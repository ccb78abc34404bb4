/*
 * Passes each read and write on to the saved record in StoreRoot and keeps no copy. Init takes
 * care of a day that is already new and listens for later ones; both set the count of presents
 * back to zero.
 */
namespace Klondike.Game.Tutorial.Corgi;

/// <summary>Keeps which guides the mascot has offered and how many presents it has given today.</summary>
public sealed class CorgiDataManager : Singleton<CorgiDataManager>
{
    public bool HasShowWinStreakGuide { get => Data.HasShowWinStreakGuide; set => Data.HasShowWinStreakGuide = value; }

    public bool HasShowFailGuide { get => Data.HasShowFailGuide; set => Data.HasShowFailGuide = value; }

    public int DailyFeedbackCount { get => Data.DailyFeedbackCount; set => Data.DailyFeedbackCount = value; }

    private static CorgiData Data => StoreRoot.Inst.Corgi;

    public static void Create() => _ = new CorgiDataManager();

    public void Init(bool isNewDay)
    {
        Messager.Add<int>(MessageCmd.OnCrossDay, OnCrossDay);
        if (isNewDay)
        {
            DailyFeedbackCount = 0;
        }
    }

    /// <summary>
    /// The number of days does not matter: one or several, the count restarts.
    /// </summary>
    private void OnCrossDay(int days) => DailyFeedbackCount = 0;
}
