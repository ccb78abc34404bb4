/*
 * Holds the prop buttons, restarts them for each game and slides the bar in or out. Show and Hide
 * both go through Slide, which compares the request with IsHidden and keeps at most one motion
 * running. The fade after a win works on the live node, and the slide's fades on buttons and bg,
 * so neither overwrites the other's alpha.
 */
namespace Klondike.Game.Table.Hud;

/// <summary>
/// The bottom bar: wand, hint and undo, and in the classic layout also settings and a new game. There its two halves
/// slide apart and fade when it is put away.
/// </summary>
public sealed class BehaviourPropBar : BehaviourWidget
{
    public const float BarHeight = 220;

    private const float MoveDis = 25;
    private const float MoveDuration = 0.42f;
    private const float FadeDelayIcon = 0.23f;
    private const float FadeDelayBg = 0.16f;
    private const float HiddenWandScale = 0.9f;

    // Once the game is won the buttons have nothing left to do, and step back while the cards celebrate.
    private const float WonAlpha = 0.35f;
    private const float WonFade = 0.3f;

    private readonly Node bg = new Box(Color.Black.WithAlpha(0.3f), 60)
        .Bordered(Color.White.WithAlpha(0.12f), 3).Fill(-3, 0, -3, -400);

    private readonly Node leftGroup = new();
    private readonly Node rightGroup = new();
    private readonly Node buttons = new Node().Fill();
    private readonly Node live = new Node().Fill();
    private readonly PropWidget[] props;
    private Tween? motion;

    public BehaviourPropBar()
    {
        props = [Hint, Undo, MagicWand];
        this.With(bg, live.With(
            buttons.With(leftGroup.With(SettingsButton, NewGameButton), MagicWand, rightGroup.With(Hint, Undo))));
    }

    public PropWidget Hint { get; } = new HintPropWidget();

    public PropWidget Undo { get; } = new UndoPropWidget();

    public PropWidget MagicWand { get; } = new MagicWandPropWidget();

    public BarButton SettingsButton { get; } = new(nameof(SettingsButton), Icons.Gear, "SettingTitle");

    public BarButton NewGameButton { get; } = new(nameof(NewGameButton), Icons.Cards, "GamePageBtn1");

    public bool IsHidden { get; private set; }

    /// <summary>
    /// Null when the bar has no prop of this type.
    /// </summary>
    public PropWidget? GetPropItem(PropType type) => Array.Find(props, prop => prop.Type == type);

    public override void Apply()
    {
        leftGroup.Active = HudLayout.IsClassicTest;
        Show();
        // Show starts a slide if the bar was left hidden; finishing it here makes the bar open at
        // its resting place.
        CompleteMotion();
        ApplyButtons();
        Subscriptions.Add(MessageCmd.OnChessGameStart, ApplyButtons);
        Subscriptions.Add(MessageCmd.OnChessGameWin, () => live.FadeTo(WonAlpha, WonFade));
        Subscriptions.Add(MessageCmd.OnBuffDcRefresh, () => Array.ForEach(props, prop => prop.UpdateExtraState()));
    }

    public override void DisApply()
    {
        CompleteMotion();
        Array.ForEach(props, prop => prop.DisApply());
        base.DisApply();
    }

    /// <summary>The table's arrangement places five buttons; three stand closer to the middle, whatever the hand.</summary>
    public void ArrangeButtons()
    {
        const float Pitch = 260;
        if (!HudLayout.IsClassicTest)
        {
            (MagicWand.X, Hint.X, Undo.X) = (-Pitch, 0, Pitch);
        }
    }

    public void Show() => Slide(isHidden: false);

    /// <summary>
    /// Outside the classic layout this asks for the shown state, so the bar stays where it is.
    /// </summary>
    public void Hide() => Slide(isHidden: HudLayout.IsClassicTest);

    public void CompleteMotion() => motion?.Kill(complete: true);

    private void ApplyButtons()
    {
        // A win fade may still be running when the next game starts, and would go on dimming the
        // buttons after the reset to 1.
        live.KillTweens();
        live.Alpha = 1;
        foreach (var prop in props)
        {
            // Game start comes round many times between opening and closing, so a prop is closed
            // before it is opened again.
            prop.DisApply();
            prop.Apply();
        }
    }

    private void Slide(bool isHidden)
    {
        if (isHidden == IsHidden)
        {
            return;
        }

        // The earlier motion must end before the state below is set, because its completion
        // handler switches the buttons by its own isHidden and could turn them off during the new
        // slide.
        CompleteMotion();
        (IsHidden, buttons.Active) = (isHidden, true);
        // The right group takes the opposite sign of the left. Hiding in the right-handed layout
        // moves the left group from 0 to -25 and the right group from 0 to 25; for the left hand
        // the signs swap.
        float away = SettingsDataMgr.Inst.IsLeftHand ? MoveDis : -MoveDis;
        var (from, to, alpha) = isHidden ? (0f, away, 0f) : (away, 0f, 1f);
        (leftGroup.X, rightGroup.X) = (from, -from);
        // The fades start late but end with the slide: 0.23 + 0.19 and 0.16 + 0.26 both give 0.42
        // seconds. The buttons are switched off only on completion, so that their fade can be
        // seen.
        motion = Tween.Sequence()
            .Append(leftGroup.SlideXTo(to, MoveDuration).Eased(Ease.InOutCubic))
            .Join(rightGroup.SlideXTo(-to, MoveDuration).Eased(Ease.InOutCirc))
            .Join(MagicWand.ScaleTo(isHidden ? HiddenWandScale : 1, MoveDuration).Eased(Ease.InOutCubic))
            .Insert(FadeDelayIcon, buttons.FadeTo(alpha, MoveDuration - FadeDelayIcon))
            .Insert(FadeDelayBg, bg.FadeTo(alpha, MoveDuration - FadeDelayBg))
            .OnComplete(() => buttons.Active = !isHidden);
    }
}
