/*
 * Shows a page of faces in the diary and reports which one the player picks. EmojiGroup builds its
 * slots once and hands each one an id, the shared toggle group and the caller's callback through
 * Enter; Exit takes them back. Within a slot, a tap switches the toggle on, and the toggle's
 * change event passes the slot's id to the callback. Each Enter needs an Exit before the next one,
 * because Enter adds handlers without clearing old ones.
 */
namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>One face of the diary, which the player picks like a radio button.</summary>
public sealed class EmojiItem : Node
{
    // A long name shrinks rather than run to the tile's edges.
    private const float ItemWidth = 196, ItemHeight = 236, IconSide = 136, NameMargin = 14;

    private Action<int>? selectCallback;

    public EmojiItem()
    {
        Size = new(ItemWidth, ItemHeight);
        var chosen = new Box(Color.Hex(0xfff6c9), Color.Hex(0xffdf80), 34).Bordered(Colors.DarkGold, 5).Fill();
        Toggle = Add(new CustomToggle(chosen).Fill().With(
            new Box(Color.White.WithAlpha(0.55f), 34).Fill(),
            chosen,
            Icon.Dock(Anchor.Top, 0, -16),
            Desc.Sized(ItemWidth - (2 * NameMargin), 52).Dock(Anchor.Bottom, 0, 16)));
    }

    public CustomToggle Toggle { get; }

    public Image Icon { get; } = new Image().Fitted(IconSide);

    public LangText Desc { get; } = new(Styles.Number with { Size = 36 });

    /// <summary>-1 for an empty slot.</summary>
    public int EmojiId { get; private set; } = -1;

    public void Enter(int emojiId, bool isSelected, ToggleGroup group, Action<int> selectCallback)
    {
        (EmojiId, this.selectCallback) = (emojiId, selectCallback);
        // The tap and the state change are wired apart: OnTap only turns the toggle on, and
        // OnSelect does the reporting.
        Toggle.AddClickListener(OnTap);
        Toggle.Changed += OnSelect;
        Active = emojiId >= 0;
        if (Active)
        {
            Icon.Sprite = DcHandler.GetEmojiIcon(emojiId);
            Desc.Lang(DcHandler.GetEmojiLangKey(emojiId));
            // The stored choice is restored silently, so that opening the diary does not count as
            // a pick and send a click event.
            Toggle.SetIsOnSilently(isSelected);
        }

        Toggle.Group = group;
    }

    public void Exit()
    {
        // The handlers go before the group and the id, so that a change of state during the rest
        // of the clean-up cannot reach OnSelect.
        Toggle.RemoveClickListener();
        Toggle.ClearChanged();
        Toggle.Group = null;
        (selectCallback, EmojiId) = (null, -1);
    }

    private void OnTap()
    {
        ButtonExtension.PlayFeedback(SoundIndex.DefaultClick, VibrationLevel.Level1);
        // Sets the state to on rather than flipping it, so a second tap on the chosen face does
        // not clear the choice.
        Toggle.IsOn = true;
    }

    private void OnSelect(bool isOn)
    {
        // Changed also reports a toggle going off; only the face that goes on is passed to the
        // callback.
        if (isOn)
        {
            AnalyzeMgr.SendBtnClick("setstatus_btn", "dcdiary_scr");
            selectCallback?.Invoke(EmojiId);
        }
    }
}

/// <summary>A page of the diary's faces: three across and two down.</summary>
public sealed class EmojiGroup : Node
{
    public const int DefaultCount = 6;

    private const int Columns = 3;
    private const float Gap = 8;

    public EmojiGroup()
    {
        EmojiItems = [.. Enumerable.Range(0, DefaultCount).Select(_ => new EmojiItem())];
        var grid = Look.Column(Gap, EmojiItems.Chunk(Columns).Select(row => Look.Row(Gap, row)));
        this.Sized(grid.Width, grid.Height).With(grid);
    }

    public IReadOnlyList<EmojiItem> EmojiItems { get; }

    public void Enter(IReadOnlyList<int> ids, int selectedId, ToggleGroup group, Action<int> selectCallback)
    {
        foreach (var (slot, item) in EmojiItems.Index())
        {
            // Slots past the end of the list get -1 and hide: four ids leave slots 4 and 5 empty,
            // and ids after the sixth are not shown. With a selectedId of -1 an empty slot
            // compares as selected, but Enter reads that flag only for ids from 0 up.
            int id = slot < ids.Count ? ids[slot] : -1;
            item.Enter(id, id == selectedId, group, selectCallback);
        }
    }

    public void Exit()
    {
        foreach (var item in EmojiItems)
        {
            item.Exit();
        }
    }
}
