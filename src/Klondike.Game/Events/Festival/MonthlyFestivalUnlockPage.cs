namespace Klondike.Game.Events.Festival;

/// <summary>Introduces the festival once, on the home, and leads to it.</summary>
public sealed class MonthlyFestivalUnlockPage : GamePage<MonthlyFestivalUnlockUI, MonthlyFestivalUnlockInfo>
{
    private double preparedAt;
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
            return;
        }

        if (Sprites.Find(look.DecorationBack) is { } scene)
        {
            var picture = View.Mask.Add(new Image { Sprite = scene });
            picture.SetNativeSize();
            picture.Scaled(View.Mask.Height / picture.Height);
            decoration = picture;
        }

        View.FestivalIcon.Sprite = ResManager.GetSpriteFromPool(look.Atlas, look.ShardSmallIcon);
        View.FestivalTitle.Lang(look.Title);
    }
}
