/*
 * Draws a journey level's number and difficulty from one table of looks, which the map's level
 * banners also read through SignOf. Apply fills the pill and then shows it, while DisApply only
 * hides it, so the old content stays until the next Apply. JourneyPage calls Apply before it
 * rebuilds the layout, and DisApply when the tab is cleared.
 */
namespace Klondike.Game.Progress.Journey;

/// <summary>A pill that names a journey level and shows how hard it is. It starts hidden, on its parent's top edge.</summary>
public sealed class JourneyLevelDecorate : RowGroup
{
    private const float PillHeight = 60, IconSide = 62, TextSize = Styles.SmallestSize;

    /// <summary>
    /// None has no entry, so a lookup for it gives null and each reader needs a fallback.
    /// </summary>
    private static readonly Dictionary<JourneyLevelHard, Skin> Skins = new()
    {
        [JourneyLevelHard.Normal] = new(Icons.Flag, Tone.Blue, null),
        [JourneyLevelHard.Hard] = new(Icons.Flame, Tone.Red, "JourneydiffTitle1"),
        [JourneyLevelHard.SuperHard] = new(Icons.Crown, Tone.Violet, "JourneydiffTitle2"),
        [JourneyLevelHard.Bonus] = new(Icons.Gift, Tone.Amber, "JourneydiffTitle3"),
    };

    private readonly Box pill = new Box(Color.White, Box.Round).Bordered(Color.White, 4);
    private readonly Image icon = new Image().Fitted(IconSide);

    public JourneyLevelDecorate() : base(gap: 14) =>
        this.With(icon, Main, Desc).Tall(PillHeight).Padded(24, 0).Behind(pill).Floating().From(Anchor.Top, 0, 10).Hidden();

    public LangText Main { get; } = Look.Plain();

    public LangText Desc { get; } = Look.Plain();

    public void Apply(int level, JourneyLevelHard hard)
    {
        var skin = Skins.GetValueOrDefault(hard);
        // None takes the blue of Normal but loses the flag, as its skin is null.
        var tone = skin?.Tone ?? Tone.Blue;
        pill.Gradient = (tone.Top, tone.Bottom);
        (icon.Sprite, icon.Active) = (skin is null ? null : Sprites.Get(skin.Icon), skin is not null);
        Main.Apply(Styles.On(tone.Edge, TextSize));
        Main.Lang("JourneylevelTitle", level);
        Desc.Apply(Styles.On(tone.Edge, TextSize) with { Color = Colors.Gold });
        // Normal and None hide this text; Hard, for example, shows flame, level and
        // JourneydiffTitle1.
        Desc.Active = skin?.DescKey is not null;
        Desc.Lang(skin?.DescKey ?? "");
        Active = true;
    }

    public void DisApply() => Active = false;

    /// <summary>The picture that tells how hard a level is, none for a plain one.</summary>
    public static string? SignOf(JourneyLevelHard hard) => hard > JourneyLevelHard.Normal ? Skins.GetValueOrDefault(hard)?.Icon : null;

    private sealed record Skin(string Icon, Tone Tone, [TextKey] string? DescKey);
}
