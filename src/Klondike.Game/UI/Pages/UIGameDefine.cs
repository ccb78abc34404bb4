namespace Klondike.Game.UI.Pages;

/// <summary>The design's size in each orientation, and whether the screen's width (0) or height (1) is matched to it.</summary>
public sealed record ScalerInfo(Vector2 VerResolution, Vector2 HorResolution, float VerMatchWeight, float HorMatchWeight);

/// <summary>Names and numbers that several pages share.</summary>
public static class UIGameDefine
{
    // The names under which pages register parts of their views.
    public const string UIBehaviourBottomName = nameof(UIBehaviourBottomName);
    public const string HomeDiamondLabel = nameof(HomeDiamondLabel);

    /// <summary>The decks' title in their header, which a dialog's diamonds pinned over it take the place of.</summary>
    public const string DeckCollectionTitle = nameof(DeckCollectionTitle);
    public const string HomeDeckTap = nameof(HomeDeckTap);
    public const string HomeNewGame = nameof(HomeNewGame);
    public const string HomeEventSign = nameof(HomeEventSign);
    public const string HomeJourneyButton = nameof(HomeJourneyButton), HomeDcButton = nameof(HomeDcButton);
    public const string HomeBattleButton = nameof(HomeBattleButton);

    /// <summary>The home's mode buttons, from the top.</summary>
    public static readonly IReadOnlyList<string> HomeModes = [HomeNewGame, HomeJourneyButton, HomeDcButton, HomeBattleButton];
    public const string ResultContinue = nameof(ResultContinue);
    public const string ResultPropCount = nameof(ResultPropCount);
    public const string ResultPropIcon = nameof(ResultPropIcon);
    public const string ResultPropNum = nameof(ResultPropNum);

    /// <summary>The progress item that the victory page shows for a type of game.</summary>
    public static readonly IReadOnlyDictionary<GameType, string> ExtraGroupItemPath = new Dictionary<GameType, string>
    {
        [GameType.Random] = "UI/Result/RandomBoxProgressItem",
        [GameType.Journey] = "UI/Result/ExtraBoxProgressItem",
        [GameType.DailyChallenge] = "UI/Result/DcResultProgressItem",
    };

    public static readonly ScalerInfo ScalerInfo = new(new(1080, 1920), new(1920, 1080), 0, 1);
}
