namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>One tip of the guided first game: where its box stands, what it says and how it comes.</summary>
/// <param name="AnchorMin">The box's anchor on the tip layer, from 0 to 1.</param>
/// <param name="anchoredPosition">The box's offset from its anchor.</param>
/// <param name="Size">Only the width counts; the height follows the texts.</param>
/// <param name="NeedShowAni">The old tip fades out, the effect plays and the new one fades in.</param>
/// <param name="IsUserTask">A goal for the player rather than a move shown to them.</param>
public readonly record struct TutorialTipInfo(
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 anchoredPosition,
    Vector2 Size,
    bool NeedArrow,
    Vector2 ArrowPosition,
    float ArrowRotateZ,
    bool NeedShowAni,
    string titleLang,
    string contentLang,
    PfxType showPfxType,
    bool IsUserTask);
