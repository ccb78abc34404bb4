/*
 * Reports screens shown, buttons pressed and switches changed. Senders add the current game type
 * or play counts where the event has room for them, and SendScreenShow and SendBtnClick replace
 * missing optional details with "none" so that those fields are not left null.
 */
namespace Klondike.Game.Analytics;

// Screens, buttons and switches.
public sealed partial class AnalyzeMgr
{
    public static void SendScreenShow(ScrShow.ScrNameEnum scrName, ScrShow.SourceEnum source, ScrShow.InfoEnum? info = null) =>
        SendEvent(new ScrShow
        {
            ScrName = scrName,
            Source = source,
            GameType = GetGameTypeEnumDesc(),
            Info = info?.Value ?? None,
        });

    public static void SendBtnClick(
        BtnClick.BtnNameEnum btnName,
        BtnClick.SourceEnum source,
        ButtonClickInfoExtra infoExtra = default,
        ButtonClickAdExtra adExtra = default)
    {
        // Either detail is enough to mark the click as an ad offer: with only a position given,
        // both placement fields name the reward while AdShowId is "none". The comparison is by
        // value, so an extra built with two nulls equals the default and counts as no ad.
        bool offersAd = adExtra != default;
        SendEvent(new BtnClick
        {
            BtnName = btnName,
            Source = source,
            AdShowId = adExtra.adShowId ?? None,
            Placement = offersAd ? BtnClick.PlacementEnum.PlacementMagicReward : new(None),
            Position = adExtra.position ?? None,
            PlacementType = offersAd ? BtnClick.PlacementTypeEnum.PlacementTypeReward : new(None),
            Info = infoExtra.info.Value ?? None,
            GameType = GetGameTypeDesc(),
            Info2 = infoExtra.info2 ?? None,
        });
    }

    public static void SendSwitchClick(SwClick.SwNameEnum swName, SwClick.StateEnum state, SwClick.SourceEnum source) =>
        SendEvent(new SwClick { SwName = swName, State = state, Source = source });

    public static void SendResultScrSet(bool isOn) => SendEvent(new ResultscrSet
    {
        SwName = isOn ? ResultscrSet.SwNameEnum.SwNameOn : ResultscrSet.SwNameEnum.SwNameOff,
        GameId = Game.GameId,
        GameCount = StoreRoot.Inst.NormalMode.TotalPlayed,
    });
}
