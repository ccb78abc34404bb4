/*
 * Looks up card faces, card backs and the green table background in the configuration tables, and
 * tells whether a face or back can be shown now. Local art counts as present, while remote art
 * must pass IsDownloaded. The two TryGet methods fall from the wanted art to the default's and
 * then to a built-in classic. For remote art the download methods go through
 * DownLoadRemoteDeskRes, which asks BundleManager only for an atlas that is not there yet.
 */
namespace Klondike.Game.Economy;

/// <summary>Gives the table the art of the chosen card face and back, or the default's until it is downloaded.</summary>
public static class DeskHandler
{
    private const int GreenDeskId = 2;
    private const string ClassicFaceAtlas = "Atlas/CardClassic";
    private const string ClassicBackAtlas = "Atlas/Common";
    private const string ClassicBackSprite = "card_back_classic01";

    /// <summary>Hears the id of the face or back, and whether its art is there now.</summary>
    public delegate void Downloaded(int id, bool success);

    public static bool IsDownloaded(string atlas) => atlas.Length > 0 && ResManager.ExistAsset(atlas, checkFile: true);

    /// <summary>
    /// An unknown id gives false. A remote face needs both its small atlas and the one in use, so
    /// one with only its preview downloaded still counts as missing.
    /// </summary>
    public static bool IsCardFaceExist(int faceId) => ConfDeskFace.Get(faceId) is { } face
        && (!face.IsRemote || (IsDownloaded(face.SmallAtlas) && IsDownloaded(face.AtlasInUse)));

    public static bool IsCardBackExist(int backId) =>
        ConfDeskBack.Get(backId) is { } back && (!back.IsRemote || IsDownloaded(back.Atlas));

    public static bool IsCardBackConfReady() => ConfDeskBack.Data.Count > 0;

    /// <summary>A face that is missing is also sent for, so that a later refresh finds it.</summary>
    public static (string Atlas, bool IsRemote) TryGetCardFaceConfig(int faceId, int defaultId = DeckPacketDefine.DefaultFaceId)
    {
        if (!IsCardFaceExist(faceId))
        {
            DownLoadRemoteDeskCardFace(faceId, null, null);
            // The default's own art is not checked; only a default without a row leads to the
            // classic atlas below.
            faceId = defaultId;
        }

        return ConfDeskFace.Get(faceId) is { } face ? (face.AtlasInUse, face.IsRemote) : (ClassicFaceAtlas, false);
    }

    public static (string Atlas, string Sprite, bool IsRemote) TryGetCardBackConf(
        int backId, int defaultId = DeckPacketDefine.DefaultBackId) =>
        ConfDeskBack.Get(IsCardBackExist(backId) ? backId : defaultId) is { } back
            ? (back.Atlas, back.Image, back.IsRemote)
            : (ClassicBackAtlas, ClassicBackSprite, false);

    public static void DownLoadRemoteDeskRes(int id, string atlas, Downloaded? callback)
    {
        // An atlas already present is reported before this method returns, so a callback must be
        // ready to run inside the call.
        if (IsDownloaded(atlas))
        {
            callback?.Invoke(id, true);
        }
        else
        {
            BundleManager.Instance.ManualDownloadBundle([atlas], success => callback?.Invoke(id, success));
        }
    }

    public static void DownLoadRemoteDeskCardFace(int faceId, Downloaded? onCards, Downloaded? onPreview)
    {
        var face = ConfDeskFace.Get(faceId);
        // A local face reports true and an unknown id false, at once and through onCards alone.
        if (face is not { IsRemote: true })
        {
            onCards?.Invoke(faceId, face is not null);
        }
        else if (face.AtlasInUse == face.SmallAtlas)
        {
            // One atlas serves both, so it is requested once and the combined delegate tells
            // onCards first, then onPreview; either may be null.
            DownLoadRemoteDeskRes(faceId, face.SmallAtlas, onCards + onPreview);
        }
        else
        {
            DownLoadRemoteDeskRes(faceId, face.AtlasInUse, onCards);
            DownLoadRemoteDeskRes(faceId, face.SmallAtlas, onPreview);
        }
    }

    public static void DownLoadRemoteCardBack(int backId, Downloaded? callback)
    {
        var back = ConfDeskBack.Get(backId);
        if (back is { IsRemote: true })
        {
            DownLoadRemoteDeskRes(backId, back.Atlas, callback);
        }
        else
        {
            callback?.Invoke(backId, back is not null);
        }
    }

    /// <summary>Fetches the missing art of the backs that the player has won in events.</summary>
    public static void TryReDownloadMissRes()
    {
        foreach (var back in ConfDeskBack.Data.Values)
        {
            // The row exists here, so IsCardBackExist fails only for a remote back whose atlas is
            // not downloaded.
            if (back.IsFromOther && SettingsDataMgr.Inst.HasOtherSourceCardBackground(back.ID) && !IsCardBackExist(back.ID))
            {
                DownLoadRemoteCardBack(back.ID, null);
            }
        }
    }

    public static Sprite? GetGreenDesk() =>
        ConfDeskBg.Get(GreenDeskId) is { } desk ? ResManager.GetSpriteFromPool(desk.Atlas, desk.Image) : null;
}
