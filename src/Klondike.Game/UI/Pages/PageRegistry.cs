using static Klondike.Game.UI.Pages.UIInfo;

namespace Klondike.Game.UI.Pages;

/// <summary>Every page of the game: its page and view classes, its id, its layer and the folder of its asset path.</summary>
public static class PageRegistry
{
    public static IReadOnlyList<UIInfo> All { get; } =
    [
        Of<BackgroundPage, BackgroundUI>(UIType.Background, UILayer.Background, "Background"),
        Of<BalloonTipPage, BalloonTipUI>(UIType.BalloonTip, UILayer.Dialog, "Tip"),
        Of<CorgiGuidePage, CorgiGuideUI>(UIType.CorgiGuide, UILayer.Dialog, "Corgi"),
        Of<MessagePage, MessageUI>(UIType.Message, UILayer.Dialog, "Message"),
    ];
}
