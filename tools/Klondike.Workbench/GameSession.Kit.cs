using Klondike.LocalKit;
using Klondike.LocalKit.Screens;

namespace Klondike.Workbench;

public sealed partial class GameSession
{
    /// <summary>The far side of the running game's bridge.</summary>
    public DesktopKit Kit => (DesktopKit)PerRun.Get<INativeBridge>();

    /// <summary>The ad that covers the game, if any.</summary>
    public VideoScreen? Video => Kit.Overlay.Find<VideoScreen>();

    /// <summary>Waits for the ad that was asked for, sits it out and closes it.</summary>
    public void WatchVideo()
    {
        InLongFrames(() => RunUntil(() => Video is { IsWatched: true }));
        AbandonVideo();
    }

    /// <summary>Waits for the ad that was asked for and closes it at once.</summary>
    public void AbandonVideo()
    {
        RunUntil(() => Video is not null);
        Tap(Video!.CloseButton);
        RunUntil(() => !App.IsPaused);
        Step();
    }
}
