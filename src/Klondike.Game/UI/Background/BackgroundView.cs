/*
 * Looks up a cloth's row by id, shows its sprite, and sizes it by the screen's orientation and
 * aspect. Enter keeps the row in shown, which the sizing and the logo check both read, so a logo
 * can appear only after Enter has found a row. Exit leaves the logo as it is; ExitThemeLogo hides
 * it.
 */
namespace Klondike.Game.UI.Background;

/// <summary>The rows of the logo table.</summary>
public enum LogoType
{
    None,
    Dc,
}

/// <summary>Fits a cloth to the screen, and prints a game mode's logo on it.</summary>
public sealed class BackgroundView : Node
{
    private const float ShortSide = 1080;
    private const float TabletLongSide = 1920;
    private const float FitAspect = 3 / 4f;
    private const float PivotLimit = 0.282f;
    private const float LogoAlpha = 0.3f;

    private readonly Image logoImage = new Image().Fitted(400, 320);
    private ConfDeskBg? shown;

    public BackgroundView()
    {
        Logo = Look.Column(8, logoImage, LogoText).At(0, -330).Hidden();
        Logo.Attach(new MarkUnderDialogs(LogoAlpha));
        // MarkUnderDialogs restores this same value, so the logo is equally faint before its first
        // update.
        Logo.Alpha = LogoAlpha;
        this.With(Cloth, Logo);
    }

    public Image Cloth { get; } = new Image().Hidden();

    public Node Logo { get; }

    public LangText LogoText { get; } = Look.Plain("", Styles.Heading with { Color = Color.White });

    public void Enter(int id)
    {
        shown = ConfDeskBg.Get(id);
        if (shown is null)
        {
            D.Error("[BackgroundView]: Bg config is null");
        }
        else if (shown.Type is BackType.Full or BackType.Fit)
        {
            (Cloth.Sprite, Cloth.Active) = (Sprites.Get(shown.Atlas, shown.Image), true);
            OnOrientChanged(LayoutMgr.Inst.IsLandscape);
        }
    }

    public void Exit() => (Cloth.Sprite, Cloth.Active, shown) = (null, false, null);

    public void EnterThemeLogo(LogoType type, string content)
    {
        if (type == LogoType.None)
        {
            return;
        }

        // The enum's value is the row's key: Dc reads row 1, and reordering LogoType would pick
        // other rows.
        if (ConfDeskLogo.Get((int)type) is not { } row)
        {
            D.Error("[BackgroundView]: Logo config is null");
        }
        else if (shown is not null && row.DeskBg.Contains(shown.ID))
        {
            (logoImage.Sprite, Logo.Active) = (Sprites.Get(row.Atlas, row.Name), true);
            LogoText.SetText(content);
            LogoText.Active = content.Length > 0;
        }
    }

    public void ExitThemeLogo() => (logoImage.Sprite, Logo.Active) = (null, false);

    public void OnOrientChanged(bool isLandscape)
    {
        float aspect = isLandscape ? Screen.Size.X / Screen.Size.Y : Screen.Size.Y / Screen.Size.X;
        bool isTablet = DeviceDefine.IsWiderThanPages();
        float length = isTablet ? TabletLongSide : ShortSide * aspect;
        // Only the Full case turns the cloth, so a turn left over from landscape is cleared first.
        Cloth.Dock(Anchor.Center).Rotation = 0;
        switch (shown?.Type)
        {
            case BackType.Full:
                // At aspect 1.5 a tablet's cloth is 1280 by 1920, and landscape turns it so that
                // the long side lies across.
                Cloth.Sized(isTablet ? (int)(length / aspect) : ShortSide, length).Rotation = isLandscape ? 90 : 0;
                break;
            case BackType.Fit when isLandscape:
                Cloth.Band(Anchor.Center, length / FitAspect);
                // Pos picks which part of the picture stands at the screen's centre. At length
                // 1920 the picture is 2560 high, and the clamp leaves at least 722 of that on
                // either side.
                Cloth.Pivot = new(0.5f, Math.Clamp(shown.Pos, PivotLimit, 1 - PivotLimit));
                break;
            case BackType.Fit:
                Cloth.Sized(length * FitAspect, Height);
                break;
        }
    }
}
