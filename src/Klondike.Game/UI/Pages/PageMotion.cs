namespace Klondike.Game.UI.Pages;

/// <summary>The ways a panel comes and goes, with the backdrop darkening behind it.</summary>
internal static class PageMotion
{
    private const float PopSeconds = 0.32f;
    private const float PopFadeSeconds = 0.16f;
    private const float FadeOutDelay = 0.24f;

    public static Tween In(BaseUI view, Node panel, PopupType type, float slideSeconds)
    {
        view.BlackImage?.Color = Color.Clear;
        if (type != PopupType.Scale)
        {
            panel.AnchoredPosition = new(0, OffScreen(view, type));
            return Backdrop(view, view.BackdropColor.A, slideSeconds).Join(panel.SlideYTo(0, slideSeconds));
        }

        // The dim comes with the panel, so that what lies below never shows undimmed through a dialog half there.
        DrawnAsOne(panel);
        (panel.Alpha, panel.Scale) = (0, Vector2.Zero);
        return Backdrop(view, view.BackdropColor.A, PopFadeSeconds, CurveDefine.CommonFadeIn)
            .Join(panel.FadeTo(1, PopFadeSeconds).Eased(CurveDefine.CommonFadeIn))
            .Join(panel.ScaleTo(1, PopSeconds).Eased(CurveDefine.CommonScaleIn));
    }

    // The panel is put back afterwards, because the next opening may come another way or without any motion.
    public static Tween Out(BaseUI view, Node panel, PopupType type, float slideSeconds)
    {
        if (type != PopupType.Scale)
        {
            return Backdrop(view, 0, slideSeconds)
                .Join(panel.SlideYTo(OffScreen(view, type), slideSeconds))
                .OnComplete(() => panel.Y = 0);
        }

        DrawnAsOne(panel);
        return Backdrop(view, 0, PopSeconds)
            .Join(panel.ScaleTo(0, PopSeconds).Eased(CurveDefine.CommonScaleOut))
            .Insert(FadeOutDelay, panel.FadeTo(0, PopFadeSeconds).Eased(CurveDefine.CommonFadeOut))
            .OnComplete(() =>
            {
                (panel.Alpha, panel.Scale) = (1, Vector2.One);

                // Hidden from now on, it is drawn no more at rest, where it would give the picture back by itself.
                panel.Get<ScaledAsPicture>()?.Release();
            });
    }

    /// <summary>A panel that pops is drawn as one picture while it grows or shrinks.</summary>
    private static void DrawnAsOne(Node panel)
    {
        if (panel.Get<ScaledAsPicture>() is null)
        {
            panel.Attach(new ScaledAsPicture());
        }
    }

    private static float OffScreen(BaseUI view, PopupType type) => type == PopupType.Up ? view.Height : -view.Height;

    private static Sequence Backdrop(BaseUI view, float alpha, float seconds, Curve? curve = null) =>
        view.BlackImage is { } backdrop
            ? Tween.Sequence().Append(curve is null ? backdrop.FadeColorTo(alpha, seconds) : backdrop.FadeColorTo(alpha, seconds).Eased(curve))
            : Tween.Sequence();
}
