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
        // The banner comes up in play from the fourth game, and the prop bar makes room for it. Its first showing tells of
        // the daily challenge, so the notice that arrives over it is the evening one, not the morning's daily challenge.
        new("KitBannerAndToast", game =>
        {
            game.EnterGame();
            game.Run(1);
            OrvaneKit.PushModule.AddSingleLocalPush(PushMgr.GetNotifyData()[1] with { AlarmTime = Clock.UnixMilliseconds });
        })
        { Save = Played, Kit = Banner },

        // On other screens too, the banner stands below the prop bar in play and keeps off the home and its tabs.
        .. new (string Name, Vector2 Size)[] { ("Tablet", new(1536, 2048)), ("Tall", new(1080, 2640)) }.SelectMany(screen =>
        {
            var options = new HeadlessOptions { ScreenSize = screen.Size };
            return new Shot[]
            {
                new($"KitBanner{screen.Name}", game => game.EnterGame()) { Save = Played, Kit = Banner, Options = options },
                new($"KitBanner{screen.Name}Home", _ => { }) { Save = Played, Kit = Banner, Options = options },
            };
        }),
    ];

    private static readonly object Banner = new { banner = "fill" };

    private static void Played(StoreRoot save) => save.NormalMode.TotalPlayed = 4;

    private static void PlayVideo(GameSession game, float seconds)
    {
        AdMgr.Inst.ShowCustomReward(AdDefine.PositionId.HintProp, null);
        game.RunUntil(() => game.Video is not null);
        game.Run(seconds);
    }
}
