namespace Klondike.Game.Core;

/// <summary>The game's entry: creates the managers in their order and hands over to <see cref="GameMgr"/>.</summary>
public sealed class Launcher : Node
{
    private const double SecondsBeforeSplash = 1.6;

    private Launcher() : base(nameof(Launcher)) { }

    /// <summary>Starts the game in the current run.</summary>
    public static Launcher Start(INativeBridge bridge)
    {
        D.IsDebug = true;
        PerRun.Set(bridge);
        App.Current.PauseChanged += LauncherDefine.PauseTimeThread;
        var launcher = App.Current.Root.Add(new Launcher());
        launcher.StartRoutine(launcher.StartUp());
        return launcher;
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Seconds((float)Math.Max(0, SecondsBeforeSplash - Clock.RealTime));

        StoreMgr.Create();
        EnvDataMgr.Create();
        ConfigMgr.Create();

        ConfigMgr.Inst.LoadRemoteConfig();
        if (!ConfigMgr.Inst.InitSuccess)
        {
            yield break;
        }

        StartRoutine(GameMgr.Create(this).Setup());
    }
}
