/*
 * Shows the offline notice and polls the network state each frame until a connection lets it
 * close. Prepare keeps the argument and starts that routine, and Clear hands control back through
 * the caller's callback.
 */
namespace Klondike.Game.Home.Network;

public readonly record struct NetworkStateInfo(Action? CloseCall);

/// <summary>Says that the device is offline, and closes by itself when it no longer is.</summary>
public sealed class NetworkStatePage : GamePage<NetworkStateUI, NetworkStateInfo>
{
    private NetworkStateInfo info;

    protected override void Init() => Popup = Disappear = PopupType.Scale;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = Arg;
        StartRoutine(WaitForNetwork());
        AnalyzeMgr.SendScreenShow(ScrShow.ScrNameEnum.ScrNameNoNetworkDlg, ScrShow.SourceEnum.SourceGameScr);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Go, OnClickGoToSettings);
    }

    protected override void Clear()
    {
        base.Clear();
        // Called from Clear rather than from the polling routine, so the callback does not depend
        // on that routine finishing. A null callback is skipped.
        info.CloseCall?.Invoke();
    }

    /// <summary>
    /// Leaves the page open; WaitForNetwork closes it once there is a connection.
    /// </summary>
    private static void OnClickGoToSettings()
    {
        DeviceDefine.OpenNetworkSetting();
        AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameGoToSettings, BtnClick.SourceEnum.SourceNoNetworkDlg);
    }

    private IEnumerator<Wait> WaitForNetwork()
    {
        while (!NetStateDataMgr.HasNetwork)
        {
            yield return Wait.Frame;
        }

        Close();
    }
}
