/*
 * Gives one access point to the stored settings and to the card looks listed in the theme data.
 * Nothing is cached here: the properties go through StoreRoot at the moment of the call. Card
 * choices pass through Change, which tells SettingsHandler whether the id differed, and ids from
 * other sources pass through AddOnce.
 */
namespace Klondike.Game.Home.Settings;

/// <summary>Reads and stores the settings. <see cref="SettingsHandler"/> is what makes a change take effect.</summary>
public sealed class SettingsDataMgr : Singleton<SettingsDataMgr>
{
    /// <summary>
    /// Writes into the store during construction, so StoreRoot.Inst.Settings has to exist before
    /// Create is called.
    /// </summary>
    private SettingsDataMgr() => Data.HasSetDefaultVibration = true;

    public bool IsMusicOn { get => Data.IsMusicOn; set => Data.IsMusicOn = value; }

    public bool IsSoundOn { get => Data.IsSoundOn; set => Data.IsSoundOn = value; }

    public bool IsPushOn { get => Data.IsPushOn; set => Data.IsPushOn = value; }

    public bool IsDraw3Mode { get => Data.IsDraw3Mode; set => Data.IsDraw3Mode = value; }

    public bool IsVibrationOn { get => Data.IsVibrationOn; set => Data.IsVibrationOn = value; }

    public bool IsLeftHand { get => Data.IsLeftHand; set => Data.IsLeftHand = value; }

    public bool IsCardNumTipOn { get => Data.IsCardNumTipOn; set => Data.IsCardNumTipOn = value; }

    public bool IsQuickPlay { get => Data.IsQuickPlay; set => Data.IsQuickPlay = value; }

    public bool IsUndoTip { get => Data.IsUndoTip; set => Data.IsUndoTip = value; }

    public int CardFaceIndex => Data.CardFaceIndex;

    public int CardBgIndex => Data.CardBackIndex;

    private static SettingsData Data => StoreRoot.Inst.Settings;

    private static ThemeData Theme => StoreRoot.Inst.Theme;

    public static SettingsDataMgr Create() => new();

    /// <summary>True when that is another face than before.</summary>
    public bool SetCardFace(int faceIndexId) => Change(ref Data.CardFaceIndex, faceIndexId);

    /// <summary>True when that is another back than before.</summary>
    public bool SetCardBackground(int backIndexId) => Change(ref Data.CardBackIndex, backIndexId);

    public void AddOtherSourceCardFace(int id) => AddOnce(Theme.CardFaceActivities, id);

    public bool HasOtherSourceCardFace(int id) => Theme.CardFaceActivities.Contains(id);

    public void AddOtherSourceCardBackground(int id) => AddOnce(Theme.CardBgActivities, id);

    public bool HasOtherSourceCardBackground(int id) => Theme.CardBgActivities.Contains(id);

    /// <summary>
    /// Takes the field by ref so that face and back share one path. With 3 stored, passing 3
    /// returns false and marks nothing; passing 5 stores it, marks the data dirty and returns true.
    /// </summary>
    private static bool Change(ref int stored, int id)
    {
        bool isChanged = stored != id;
        stored = id;
        if (isChanged)
        {
            DataMgr.MarkDirty();
        }

        return isChanged;
    }

    /// <summary>
    /// Adding 7 twice leaves a single 7 in the list and marks the data dirty only the first time.
    /// </summary>
    private static void AddOnce(List<int> ids, int id)
    {
        if (!ids.Contains(id))
        {
            ids.Add(id);
            DataMgr.MarkDirty();
        }
    }
}
