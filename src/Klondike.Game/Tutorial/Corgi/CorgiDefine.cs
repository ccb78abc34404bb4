namespace Klondike.Game.Tutorial.Corgi;

/// <summary>What the mascot is doing.</summary>
public enum CorgiState
{
    None,
    Idle1,
    Idle2,
    Welcome,
    Help,
    Win,
    Touch,
}

/// <summary>What the mascot wears.</summary>
public enum CorgiSkin
{
    None,
    Normal,
    ChristmasScarf,
    ChristmasAll,
}

/// <summary>The looks of the mascot's speech bar.</summary>
public enum ChattingBarStyle
{
    None,
    Normal,
    Guide,
}

/// <summary>The names of the mascot's skins and the paths of its speech bars.</summary>
public static class CorgiDefine
{
    public static IReadOnlyDictionary<CorgiSkin, string> CorgiSkinName { get; } = new Dictionary<CorgiSkin, string>
    {
        [CorgiSkin.None] = "default",
        [CorgiSkin.Normal] = "normal",
        [CorgiSkin.ChristmasScarf] = "christmas_weijin",
        [CorgiSkin.ChristmasAll] = "christmas_all",
    };

    public static IReadOnlyDictionary<ChattingBarStyle, string> CorgiChattingBarItemPath { get; } =
        new Dictionary<ChattingBarStyle, string>
        {
            [ChattingBarStyle.Normal] = "UI/Corgi/NormalChattingBar",
            [ChattingBarStyle.Guide] = "UI/Corgi/GuideChattingBar",
        };
}
