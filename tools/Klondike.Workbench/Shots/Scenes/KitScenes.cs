namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The screens that the local kit lays over the game.</summary>
public sealed class KitScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new("KitVideo", game => PlayVideo(game, seconds: 0)),
        new("KitVideoWatched", game => PlayVideo(game, seconds: 4)),
        new("KitHelp", _ => HelpCenterMgr.Inst.OpenHelperCenter()),
        new("KitPrivacy", _ => PrivacyPolicyMgr.OpenPrivacy()),
        new("KitTerms", _ => PrivacyPolicyMgr.OpenService()),
        new("KitPermission", game =>
        {
            game.Kit.Settings.Permission = LocalKit.PushPermission.Ask;
            PushMgr.Inst.CheckPermission(RequestPermissionType.System, "settings");
        }),
        // The banner comes up in play from the fourth game, and the prop bar makes room for it.
        new("KitBannerAndToast", game =>
        {
            game.EnterGame();
            game.Run(1);
            OrvaneKit.PushModule.AddSingleLocalPush(PushMgr.GetNotifyData()[0] with { AlarmTime = Clock.UnixMilliseconds });
        })
        {
            Save = save => save.NormalMode.TotalPlayed = 4,
            Kit = new { banner = "fill" },
        },
    ];

    private static void PlayVideo(GameSession game, float seconds)
    {
        AdMgr.Inst.ShowCustomReward(AdDefine.PositionId.HintProp, null);
        game.RunUntil(() => game.Video is not null);
        game.Run(seconds);
    }
}
