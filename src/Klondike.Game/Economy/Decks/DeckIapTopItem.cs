/*
 * Shows one theme as a toggle with two stacked looks, of which RefreshBg leaves one visible. Init
 * sets pictures and state without raising a change; Enter joins the group and stores whom to tell,
 * after which turning on reports the tab's index, until Exit drops both.
 */
namespace Klondike.Game.Economy.Decks;

/// <summary>The tab of one theme in the shop: its icon, brighter and on a raised plate while it is chosen.</summary>
public sealed class DeckIapTopItem : Toggle
{
    public const float Side = 170;

    private readonly Image icon = new Image().Sized(104, 104);
    private readonly Image checkMark = new Image().Sized(116, 116);
    private readonly Box selectBg = new Box(Tone.Amber.Top, Tone.Amber.Bottom, 34).Bordered(Tone.Amber.Edge, 4);
    private readonly Box unSelectBg = new Box(Color.White.WithAlpha(0.55f), Colors.Sand, 34).Bordered(Colors.DarkSand, 3);
    /// <summary>
    /// The place handed back to the callback, separate from the group id that picks the icons.
    /// </summary>
    private int index;
    private Action<int>? callback;

    public DeckIapTopItem()
    {
        this.Sized(Side, 128).With(unSelectBg.Fill(), selectBg.Fill(), icon, checkMark);
        Changed += OnValueChanged;
    }

    public Toggle BuyToggle => this;

    public void Init(int groupId, bool isOn)
    {
        SetIsOnSilently(isOn);
        icon.Sprite = DeckPacketHandler.GetDeckGroupIapIcon(groupId, isSelected: false);
        checkMark.Sprite = DeckPacketHandler.GetDeckGroupIapIcon(groupId, isSelected: true);
        // The silent change skips OnValueChanged, so the look must be refreshed by hand.
        RefreshBg();
    }

    public void Enter(ToggleGroup group, int index, Action<int> callback)
    {
        (this.index, this.callback) = (index, callback);
        Group = group;
    }

    public void Exit()
    {
        // Cleared before leaving the group, so a change raised by leaving would reach nobody.
        callback = null;
        Group = null;
    }

    private void OnValueChanged(bool isOn)
    {
        ButtonExtension.PlayFeedback(SoundIndex.Press, VibrationLevel.Level1);
        // Turning off is not reported: going from tab 0 to tab 2 calls back with 2 alone.
        if (isOn)
        {
            callback?.Invoke(index);
        }

        RefreshBg();
    }

    /// <summary>Follows the state, also after it changed silently.</summary>
    public void RefreshBg()
    {
        selectBg.Active = checkMark.Active = IsOn;
        unSelectBg.Active = icon.Active = !IsOn;
    }
}
