/*
 * Carries `corgi_show`: a free text `type` beside a `guide` whose listed values are `game_stuck`
 * and `game_win`. Both are null when left unset.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The mascot spoke.</summary>
public struct CorgiShow : IAnalyticsBundle
{
    public string? Type;
    public GuideEnum Guide;

    public readonly string Name => "corgi_show";

    public readonly record struct GuideEnum(string? Value) : IValueList<string?>
    {
        public static readonly GuideEnum GuideGameStuck = new("game_stuck"), GuideGameWin = new("game_win");
    }
}
