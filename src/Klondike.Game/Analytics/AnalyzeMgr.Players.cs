/*
 * Builds and sends the events about guides, the tutorial, first actions, questionnaires and the
 * player's profile. Each sender fills one bundle from its arguments, a few adding what StoreRoot
 * holds, and passes it to SendEvent at once. Only SendNewFirstAction changes state here, through a
 * stored flag that keeps it to one report.
 */
namespace Klondike.Game.Analytics;

// How the player learns the game, and who the player is.
public sealed partial class AnalyzeMgr
{
    private const int AnswerPieceLength = 100;

    /// <summary>A free answer is recorded in two pieces, so what comes after these characters is never kept.</summary>
    public const int MostAnswerLength = 2 * AnswerPieceLength;

    public static void SendGuideShow(GuideNameEnum guideName) => SendEvent(new GuideShow { GuideName = guideName });

    /// <param name="costTime">Seconds for which the guide was on screen.</param>
    public static void SendGuideClick(GuideNameEnum guideName, GuideClick.TypeEnum type, float costTime) =>
        SendEvent(new GuideClick { GuideName = guideName, Type = type, CostTime = (int)(costTime * 1000f) });

    public static void SendTutorialRecord(TutorialRecord.StepEnum stepEnum, TutorialRecord.TypeEnum typeEnum) =>
        SendEvent(new TutorialRecord { Step = stepEnum, Type = typeEnum });

    /// <summary>Only the first call of an install is reported.</summary>
    public static void SendNewFirstAction(NewFirstAction.TypeEnum type, NewFirstAction.ActEnum act)
    {
        var general = StoreRoot.Inst.General;
        // Tutorial actions neither send nor set the flag, so the first action after the tutorial
        // still counts. With no ChessMgr yet, InstOrNull is null, the pattern fails to match and
        // the action is reported.
        if (!general.HasFirstClickNew && ChessMgr.InstOrNull is not { IsInTutorialGame: true })
        {
            general.HasFirstClickNew = true;
            SendEvent(new NewFirstAction { Type = type, Act = act });
        }
    }

    /// <summary>
    /// GameWin is read during the call, so it includes the current win only if that was counted
    /// beforehand.
    /// </summary>
    public static void SendNewFirstRecord(NewFirstRecord.ActEnum act, NewFirstRecord.TypeEnum type) =>
        SendEvent(new NewFirstRecord { Act = act, Type = type, GameWin = StoreRoot.Inst.NormalMode.WinCount });

    public static void SendRookieAct() => SendEvent(new RookieAct { Type = RookieAct.TypeEnum.TypeInvalidAction3 });

    public static void SendCorgiShow(string type, CorgiShow.GuideEnum guideEnum = default) =>
        SendEvent(new CorgiShow { Type = type, Guide = guideEnum });

    public static void SendQuestionnaire(int questionnaireId, int questionId, string? choice, string? answer)
    {
        static string OrVoid(string? text) => string.IsNullOrEmpty(text) ? "void" : text;

        // A 250-character answer gives pieces of 100, 100 and 50, and the third is dropped. A null
        // or empty answer gives no pieces, so both answer fields become "void".
        string[] pieces = [.. (answer ?? "").Chunk(AnswerPieceLength).Select(piece => new string(piece))];
        SendEvent(new QuestionnaireFinish
        {
            Id = questionId,
            Choice = OrVoid(choice),
            Answer = OrVoid(pieces.ElementAtOrDefault(0)),
            Answer2 = OrVoid(pieces.ElementAtOrDefault(1)),
            QuestionnaireId = questionnaireId,
        });
    }

    /// <summary>
    /// The order is crossed: drag 3 and click 7 go out as Info1 "7" and Info2 "3".
    /// </summary>
    public static void SendUserAction(int drag, int click) =>
        SendEvent(new UserAction { Info1 = Text(click), Info2 = Text(drag) });

    /// <summary>
    /// Any status other than authorized or denied is reported as AttStatue0.
    /// </summary>
    public static void SendUserRecord(EATTStatus status) => SendEvent(new UserRecord
    {
        AttStatue = status switch
        {
            EATTStatus.Authorized => UserRecord.AttStatueEnum.AttStatue1,
            EATTStatus.Denied => UserRecord.AttStatueEnum.AttStatue2,
            _ => UserRecord.AttStatueEnum.AttStatue0,
        },
    });

    public static void SendProfileUpdate(ProfileUpdate.TypeEnum type) => SendEvent(new ProfileUpdate { Type = type });
}
