namespace Klondike.Game.Table.Pages;

/// <summary>A rewarded video that a page offers, and the show id under which the offer is reported.</summary>
public sealed class VideoOffer
{
    private string showId;

    public VideoOffer(string position)
    {
        Position = position;
        Renew();
        showId = AdMgr.Inst.GetShowId(position);
    }

    public string Position { get; }

    public ButtonClickAdExtra ClickExtra => new(showId, Position);

    /// <summary>A video that starts uses its id up.</summary>
    public void Renew() => AdMgr.Inst.RefreshShowId(Position);

    /// <summary>Keeps the id and the reports in step with the video.</summary>
    public void Follow(AdShowType step)
    {
        if (step == AdShowType.Show)
        {
            Renew();
        }
        else if (step == AdShowType.UnCompleteClose)
        {
            Present();
        }
    }

    /// <summary>Reports that the player sees the offer: at first, and again after a video that was cut short.</summary>
    public void Present() => AnalyzeMgr.SendRewardAdShowTiming(showId = AdMgr.Inst.GetShowId(Position), Position);
}
