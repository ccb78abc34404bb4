namespace Klondike.Game.Platform;

/// <summary>A message that can only be acknowledged.</summary>
internal static class NoticeMessage
{
    public static void Show(string titleKey, string textKey) =>
        UIMgr.Inst.ShowMessage(new(LangInfo.Key(titleKey), LangInfo.Key(textKey), IsOnlyYes: true));
}
