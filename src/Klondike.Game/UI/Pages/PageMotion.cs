namespace Klondike.Game.UI.Pages;

/// <summary>The ways a panel comes and goes, with the backdrop darkening behind it.</summary>
internal static class PageMotion
{
    private const float PopSeconds = 0.32f;
    private const float PopFadeSeconds = 0.16f;
    private const float FadeOutDelay = 0.24f;

    public static Tween In(BaseUI view, Node panel, PopupType type, float slideSeconds)
    {
        bool pops = type == PopupType.Scale;
        view.BlackImage?.Color = Color.Clear;
        var motion = Backdrop(view, view.BackdropColor.A, pops ? PopSeconds : slideSeconds);
        if (!pops)
        {
            panel.AnchoredPosition = new(0, OffScreen(view, type));
            return motion.Join(panel.SlideYTo(0, slideSeconds));
        }

        (panel.Alpha, panel.Scale) = (0, Vector2.Zero);
        return motion
            .Join(panel.FadeTo(1, PopFadeSeconds).Eased(CurveDefine.CommonFadeIn))
            .Join(panel.ScaleTo(1, PopSeconds).Eased(CurveDefine.CommonScaleIn));
    }

    // The panel is put back afterwards, because the next opening may come another way or without any motion.
    public static Tween Out(BaseUI view, Node panel, PopupType type, float slideSeconds) => type == PopupType.Scale
        ? Backdrop(view, 0, PopSeconds)
            .Join(panel.ScaleTo(0, PopSeconds).Eased(CurveDefine.CommonScaleOut))
            .Insert(FadeOutDelay, panel.FadeTo(0, PopFadeSeconds).Eased(CurveDefine.CommonFadeOut))
            .OnComplete(() => (panel.Alpha, panel.Scale) = (1, Vector2.One))
        : Backdrop(view, 0, slideSeconds)
            .Join(panel.SlideYTo(OffScreen(view, type), slideSeconds))
            .OnComplete(() => panel.Y = 0);

    private static float OffScreen(BaseUI view, PopupType type) => type == PopupType.Up ? view.Height : -view.Height;

    private static Sequence Backdrop(BaseUI view, float alpha, float seconds) =>
        view.BlackImage is { } backdrop ? Tween.Sequence().Append(backdrop.FadeColorTo(alpha, seconds)) : Tween.Sequence();
}
