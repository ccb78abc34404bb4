namespace Klondike.Game.Home.Widgets;

/// <summary>An event's entry on the home. It shows while the event is open and redraws itself on the event's messages.</summary>
public abstract class HomeEventWidget : BehaviourWidget
{
    protected static readonly ScrShow.SourceEnum Source = ScrShow.SourceEnum.SourceHomepageScr;

    private readonly MessageCmd[] changes;

    protected HomeEventWidget(params MessageCmd[] changes)
    {
        this.changes = changes;
        this.Sized(Entry.Width, Entry.Height).With(Entry).Hidden();
        Entry.Button.AddListener(() =>
        {
            ChessHandler.TryAddClickHomeEventIconCount();
            OnClickBtn();
            Refresh();
        });
    }

    public EventEntry Entry { get; } = new();

    protected abstract bool IsOpen { get; }

    protected abstract string Picture { get; }

    public override void Apply()
    {
        Subscriptions.Clear();
        Array.ForEach(changes, id => Subscriptions.Add(id, Refresh));
        Refresh();
    }

    public override void DisApply()
    {
        Entry.Stop();
        Active = false;
        base.DisApply();
    }

    protected static float Share(int part, int whole) => part >= whole ? 1 : (float)part / whole;

    protected static void Report(BtnClick.BtnNameEnum button, EventOn.TypeEnum type, string? info = null)
    {
        AnalyzeMgr.SendBtnClick(button, BtnClick.SourceEnum.SourceHomepageScr, new(info: info));
        AnalyzeMgr.SendEventOn(type);
    }

    /// <summary>Sets the caption, the tags and the bar of an open event.</summary>
    protected abstract void Show();

    protected abstract void OnClickBtn();

    protected void CountDownUnlessDone(bool isDone, DateTime end)
    {
        if (isDone)
        {
            Entry.Say("DoneText");
        }
        else
        {
            Entry.CountDownTo(end);
        }
    }

    private void Refresh()
    {
        Active = IsOpen;
        if (Active)
        {
            Entry.Icon.Sprite = Sprites.Get(Picture);
            Entry.Start();
            Show();
        }
    }
}
