/*
 * Lists shots that each pair a page type with an action opening that page in the game session,
 * some with a prepared save or kit settings. Most help shots come from a query over the help
 * topics, while the event and network shots are written out singly.
 */
namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The help pages, the preview of locked events and the notice of a missing connection.</summary>
public sealed class HelpScenes : IScenes
{
    private static readonly ScrShow.SourceEnum Source = ScrShow.SourceEnum.SourceHomepageScr;

    /// <summary>
    /// Deck and Gem are left out of the query because they have their own shots above it; any other
    /// key in HelpNotes.Topics gets a shot named after it, with no edit here.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.FunctionInfo, game => game.Open<FunctionInfoPage>(Help(FunctionInfoType.Deck))) { Seconds = 2 },
        // The treats' help is opened under the week's name, as their pages open it.
        new(UIType.VerticalFunctionInfo, game => game.Open<VerticalFunctionInfoPage>(GemHandler.Help(Source, null))) { Seconds = 2 },
        .. from type in HelpNotes.Topics.Keys.Except([FunctionInfoType.Deck, FunctionInfoType.Gem])
           select new Shot(UIType.VerticalFunctionInfo, $"{type}", game => game.Open<VerticalFunctionInfoPage>(Help(type)))
           {
               Seconds = 2,
           },
        new(UIType.EventPreview, game => game.Open<EventPreviewPage>()) { Save = save => save.NormalMode.WinCount = 17 },
        new(UIType.EventPreview, "Spread", game => game.Open<EventPreviewPage>())
        {
            Save = save => save.NormalMode.WinCount = 95,
            Kit = new { experiments = new { EventAdjustV3 = 1 } },
        },
        new(UIType.EventUnlockTip, game => game.Open<EventUnlockTipPage>(new EventUnlockTipInfo(_ => { }, Sprites.Get(EventIcons.Balloon), 12))),
        new(UIType.NetworkState, game => game.Open<NetworkStatePage>(new NetworkStateInfo(null))) { Kit = new { reachable = false } },
    ];

    /// <summary>
    /// Gem's shot bypasses this and takes its info from GemHandler.Help, with the same Source.
    /// </summary>
    private static FunctionInfoUIInfo Help(FunctionInfoType type) => FunctionInfoUIInfo.Of(type, Source);
}
