/*
 * Fills a dialog with the current month's artwork and sends the player on through one of two
 * callbacks carried by the argument. Init sets the fixed texts, Prepare notes the time and draws
 * the artwork, and AddEvent wires the buttons and redraws when the festival rotates. Both buttons
 * report to analytics, then go through Leave.
 */
namespace Klondike.Game.Events.Festival;

/// <summary>Introduces the festival once, on the home, and leads to it.</summary>
public sealed class MonthlyFestivalUnlockPage : GamePage<MonthlyFestivalUnlockUI, MonthlyFestivalUnlockInfo>
{
    private double preparedAt;
    /// <summary>
    /// Root of the pictures Refresh last put in the mask, so that destroying this one node clears
    /// them before a redraw.
    /// </summary>
    private Node? decoration;

    protected override string ScreenName => "guide_scr";

    protected override void Init()
    {
        View.Title.Lang("FestivalGuideTitle");
        View.Desc.Lang("FestivalGuideText");
        View.ConfirmDesc.Lang("TrynowBtn");
        IsRemove = true;
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        preparedAt = Clock.Time;
        SendScreenShow(Arg.Source, "festival_home");
        Refresh();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, () =>
        {
            AnalyzeMgr.SendGuideClick(new("festival_home"), new("btn"), (float)(Clock.Time - preparedAt));
            AnalyzeMgr.SendBtnClick("close_btn", ScreenName);
            Leave(Arg.CloseCallback);
        });
        OnClick(View.ConfirmButton, () =>
        {
            AnalyzeMgr.SendBtnClick("guide_go_btn", ScreenName, new("festival"));
            Leave(Arg.ConfirmCallback);
        });
        Listen(MessageCmd.OnMonthlyFestivalRotate, Refresh);
    }

    /// <summary>
    /// Calls Close before the callback, so what the callback opens comes after it; a null callback
    /// only closes.
    /// </summary>
    private void Leave(Action? then)
    {
        Close();
        then?.Invoke();
    }

    private void Refresh()
    {
        decoration?.Destroy();
        decoration = null;
        var look = MonthlyFestivalDataMgr.Inst.FestivalResConfig;
        if (look is null)
        {
            // With no config the mask stays empty, while the icon and title keep what they last
            // showed.
            return;
        }

        // The month's scene under its garland, with the month's token in the light over it: the scene alone is mostly sky.
        var window = View.Mask.Add(new Node().Fill());
        decoration = window;
        if (Sprites.Find(look.DecorationBack) is { } scene)
        {
            var picture = window.Add(new Image { Sprite = scene });
            // Native size comes first because the scale divides by it: in the 448-high mask, a
            // scene 896 high is drawn at 0.5.
            picture.SetNativeSize();
            picture.Scaled(View.Mask.Height / picture.Height);
        }

        if (Sprites.Find(look.DecorationFront) is { } garland)
        {
            var picture = window.Add(new Image { Sprite = garland }.Pivoted(Anchor.Top).From(Anchor.Top));
            picture.SetNativeSize();
            picture.Scaled(View.Mask.Width / picture.Width);
        }

        var token = new Image { Sprite = ResManager.GetSpriteFromPool(look.Atlas, look.ShardIcon) }.Fitted(MonthlyFestivalUnlockUI.TokenSide);
        window.Add(Look.Showcase(token, MonthlyFestivalUnlockUI.TokenSide * 1.5f).At(0, MonthlyFestivalUnlockUI.TokenY));

        View.FestivalIcon.Sprite = ResManager.GetSpriteFromPool(look.Atlas, look.ShardSmallIcon);
        View.FestivalTitle.Lang(look.Title);
    }
}
