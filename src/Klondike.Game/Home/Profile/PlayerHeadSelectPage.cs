/*
 * Ticks the stored avatar on opening, then saves whichever one is switched on and sends
 * OnPlayerHeadChange, on which the profile page redraws its portrait.
 */
namespace Klondike.Game.Home.Profile;

/// <summary>Lets the player choose an avatar.</summary>
public sealed class PlayerHeadSelectPage : GamePage<PlayerHeadSelectUI>
{
    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, Close);
        int current = StatisticsDataMgr.Inst.PlayerHeadId;
        // Set before the handlers are attached below, so this tick does not reach Select through
        // them; an id without a toggle is skipped.
        View.Heads.GetValueOrDefault(current)?.IsOn = true;
        Select(current, isOn: true);
        foreach (var (id, toggle) in View.Heads)
        {
            toggle.Changed += isOn => Select(id, isOn);
            UntilClosed(toggle.ClearChanged);
        }
    }

    private static void Select(int headId, bool isOn)
    {
        if (isOn && StatisticsDataMgr.Inst.SetPlayerHeadId(headId))
        {
            Messager.Dispatch(MessageCmd.OnPlayerHeadChange);
        }
    }
}
