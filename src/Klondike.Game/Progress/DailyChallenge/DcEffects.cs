namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The coin of a completed date, which shows over the book and then flies into the month's bar.</summary>
public sealed class DcEffects : AssetCatalogue
{
    /// <summary>How far the coin rises as it shows, in the units of the page.</summary>
    public const float CoinRise = 120;

    public DcEffects()
    {
        Effect(PfxType.CoinFly, () => new ImagePfx(124, Pfx.Stardust()));
        Motion(PfxInfoAssetType.CoinShow, new() { Duration = 0.45f, Move = new(Ease.OutSine, Ease.OutBack), Scale = Pfx.PopIn });
        Motion(PfxInfoAssetType.CoinFly, new() { Duration = 0.6f, StayTime = 0.15f, Move = Pfx.Arc, Scale = new(1, 0.8f, Ease.InQuad) });
    }
}
