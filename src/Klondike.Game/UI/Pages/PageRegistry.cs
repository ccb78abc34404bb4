/*
 * Binds page ids to the classes, screen layer and asset folder that belong to them, as one fixed
 * table. It holds no logic of its own: each entry is made by a call to Of, which the static using
 * brings in from UIInfo, with the page class and its view class as type arguments. The two must
 * agree, because GamePage<TView>.View casts the page's BaseUI to the view class that the page was
 * declared with, and a view of an unrelated class would fail at that cast. Code elsewhere names a
 * page by its UIType, as GamePage.Close does, rather than by its class.
 */
using static Klondike.Game.UI.Pages.UIInfo;

namespace Klondike.Game.UI.Pages;

/// <summary>Every page of the game: its page and view classes, its id, its layer and the folder of its asset path.</summary>
public static class PageRegistry
{
    /// <summary>
    /// Filled once, when the class is first initialised, and the same list is handed out on each
    /// read, so an entry can't be added while the game runs. No UIType appears twice here; keep it
    /// so, since the id is what tells entries apart. Folders do repeat and say nothing about the
    /// layer: QuitApp and QuitGame both use "Quit", yet the first lies on Top and the second on
    /// Dialog. Nor can a folder or class be worked out from the id: EarnDiamond pairs
    /// EarnDiamondPage with EarnDiamondsUI and takes the folder "Deck", so write each part out in
    /// full.
    /// </summary>
    public static IReadOnlyList<UIInfo> All { get; } =
    [
        Of<AttGuidePage, AttGuideUI>(UIType.AttGuide, UILayer.Overlay, "AttGuide"),
        Of<BackgroundPage, BackgroundUI>(UIType.Background, UILayer.Background, "Background"),
        Of<BalloonTipPage, BalloonTipUI>(UIType.BalloonTip, UILayer.Dialog, "Tip"),
        Of<CardTablePage, CardTableUI>(UIType.CardTable, UILayer.Desk, "CardTable"),
        Of<CorgiGuidePage, CorgiGuideUI>(UIType.CorgiGuide, UILayer.Dialog, "Corgi"),
        Of<DataRecoverCheckPage, DataRecoverCheckUI>(UIType.DataRecoverCheck, UILayer.Dialog, "DataRecovery"),
        Of<DataRecoverPage, DataRecoverUI>(UIType.DataRecover, UILayer.Dialog, "DataRecovery"),
        Of<ExpQuestionnairePage, ExpQuestionnaireUI>(UIType.ExpQuestionnaire, UILayer.Dialog, "ExpQuestionnaire"),
        Of<EarnDiamondPage, EarnDiamondsUI>(UIType.EarnDiamond, UILayer.Dialog, "Deck"),
        Of<GamePlayDescPage, GamePlayDescUI>(UIType.GamePlayDesc, UILayer.Panel, "GamePlayDesc"),
        Of<GameSkinRateUsPage, GameSkinRateUsUI>(UIType.GameSkinRateUs, UILayer.Dialog, "RateUs"),
        Of<LimitedFailPage, LimitedFailUI>(UIType.LimitedFail, UILayer.Dialog, "LimitedFail"),
        Of<LoadingPage, LoadingUI>(UIType.Loading, UILayer.Loading, "Loading"),
        Of<LoseRewardTipPage, LoseRewardTipUI>(UIType.LoseRewardTip, UILayer.Dialog, "Quit"),
        Of<MagicWandFailPage, MagicWandFailUI>(UIType.MagicWandFail, UILayer.Dialog, "MagicWand"),
        Of<MagicWandGuidePage, MagicWandGuideUI>(UIType.MagicWandGuide, UILayer.Dialog, "MagicWand"),
        Of<MessagePage, MessageUI>(UIType.Message, UILayer.Dialog, "Message"),
        Of<PlayerHeadSelectPage, PlayerHeadSelectUI>(UIType.PlayerHeadSelect, UILayer.Dialog, "Statistics"),
        Of<PreAdPage, PreAdUI>(UIType.PreAd, UILayer.Overlay, "PreAd"),
        Of<PrivacyPolicyPage, PrivacyPolicyUI>(UIType.PrivacyPolicy, UILayer.Overlay, "PrivacyPolicy"),
        Of<PropNotEnoughPage, PropNotEnoughUI>(UIType.PropNotEnough, UILayer.Dialog, "Prop"),
        Of<PushPermissionGuidePage, PushPermissionGuideUI>(UIType.PushPermissionGuide, UILayer.Dialog, "PushPermissionGuide"),
        Of<QuestionnairePage, QuestionnaireUI>(UIType.Questionnaire, UILayer.Dialog, "Questionnaire"),
        Of<QuestionnaireStartPage, QuestionnaireStartUI>(UIType.QuestionnaireStart, UILayer.Dialog, "Questionnaire"),
        Of<QuitAppPage, QuitAppUI>(UIType.QuitApp, UILayer.Top, "Quit"),
        Of<QuitGamePage, QuitGameUI>(UIType.QuitGame, UILayer.Dialog, "Quit"),
        Of<QuitReplayPage, QuitReplayUI>(UIType.QuitReplay, UILayer.Dialog, "Quit"),
        Of<QuitTipPage, QuitTipUI>(UIType.QuitTip, UILayer.Dialog, "Quit"),
        Of<RandomChallengeStartPage, RandomChallengeStartUI>(UIType.RandomChallengeStart, UILayer.Dialog, "RandomChallenge"),
        Of<RandomRewardAdTipPage, RandomRewardAdTipUI>(UIType.RandomRewardAdTip, UILayer.Dialog, "RandomReward"),
        Of<TreasureBoxAllRewardPage, TreasureBoxAllRewardUI>(UIType.TreasureBoxAllReward, UILayer.Dialog, "TreasureBox"),
        Of<TreasureBoxPage, TreasureBoxUI>(UIType.TreasureBox, UILayer.Dialog, "TreasureBox"),
        Of<TutorMainPage, TutorMainUI>(UIType.TutorMain, UILayer.Tutor, "Tutor"),
        Of<EventPreviewPage, EventPreviewUI>(UIType.EventPreview, UILayer.Dialog, "EventPreview"),
        Of<EventUnlockTipPage, EventUnlockTipUI>(UIType.EventUnlockTip, UILayer.Dialog, "EventPreview"),
        Of<FunctionInfoPage, FunctionInfoUI>(UIType.FunctionInfo, UILayer.Dialog, "FunctionInfo"),
        Of<NetworkStatePage, NetworkStateUI>(UIType.NetworkState, UILayer.Overlay, "NetworkState"),
        Of<VerticalFunctionInfoPage, VerticalFunctionInfoUI>(UIType.VerticalFunctionInfo, UILayer.Dialog, "FunctionInfo"),
        Of<SettingsPage, SettingsUI>(UIType.Settings, UILayer.Dialog, "Settings"),
        Of<SplashPage, SplashUI>(UIType.Splash, UILayer.Overlay, "Splash"),
        Of<StartQuestionnairePage, StartQuestionnaireUI>(UIType.StartQuestionnaire, UILayer.Dialog, "StartQuestionnaire"),
        Of<StatisticsPage, StatisticsUI>(UIType.Statistics, UILayer.Dialog, "Statistics"),
        Of<UIBehavioursPage, UIBehavioursUI>(UIType.UIBehaviour, UILayer.Panel, "Behaviours"),
        Of<ValmereBuffInfoPage, ValmereBuffInfoUI>(UIType.ValmereBuffInfo, UILayer.Dialog, "ValmereBuff"),
        Of<ValmereBuffStartPage, ValmereBuffStartUI>(UIType.ValmereBuffStart, UILayer.Effect, "ValmereBuff"),
        Of<ValmereResultPage, ValmereResultUI>(UIType.ValmereResult, UILayer.Dialog, "Result"),
        Of<WinCardEffectPage, WinCardEffectUI>(UIType.WinCardEffect, UILayer.Panel, "WinEffect"),
        Of<WinContinuePage, WinContinueUI>(UIType.WinContinue, UILayer.Overlay, "WinEffect"),
    ];
}
