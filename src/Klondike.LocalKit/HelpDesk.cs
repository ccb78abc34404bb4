using Klondike.LocalKit.Screens;

namespace Klondike.LocalKit;

/// <summary>A help desk that is a page of questions and answers. Nobody writes back, so nothing is ever unread.</summary>
internal static class HelpDesk
{
    public static void Serve(DesktopKit kit)
    {
        void Report(string eventName, object eventData) =>
            kit.Send("HelpDeskProxy", "HandleHelpDeskEvent", DesktopKit.Json(new { eventName, eventData }));

        kit.Class("klondike.HelpDesk")
            .On("requestUnreadMessageCount", _ => Report("receivedUnreadMessageCount", new { count = 0 }))
            .On("showFAQs", _ => kit.Overlay.Show(new DocumentScreen(Documents.Help, () => Report("sessionEnded", new { }))));
    }
}
