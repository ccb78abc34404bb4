namespace Klondike.Game.Platform.Kit.Advertising;

/// <summary>Hears whether the kit's ads could start.</summary>
public interface IAdInitListener
{
    void OnSuccess();

    void OnError(AdError error);
}

/// <summary>Hears what happens to the ads of one placement.</summary>
public interface IADListener
{
    void OnADLoaded(string platform) { }

    void OnError(string platform, AdError error);

    void OnADShow(string platform) { }

    void OnADClick(string platform) { }

    void OnADClose(string platform) { }

    void OnRewardedVideoCompleted(string platform) { }
}
