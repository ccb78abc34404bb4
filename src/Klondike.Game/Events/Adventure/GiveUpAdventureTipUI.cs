/*
 * Lays out the give-up warning by handing ConfirmUI a title, a red button, the warning row and two
 * score wells. The numbers in the wells stay empty until the page sets them.
 */
namespace Klondike.Game.Events.Adventure;

/// <summary>A warning in a balloon, how far the player has come, and the choice to fall into the sea or play on.</summary>
public sealed class GiveUpAdventureTipUI : ConfirmUI
{
    public GiveUpAdventureTipUI() : this(Look.Plain(), Look.Plain())
    {
    }

    /// <summary>
    /// A base call cannot read instance members, so the two texts come in as parameters: the same
    /// nodes go into the wells and are then kept as properties.
    /// </summary>
    private GiveUpAdventureTipUI(LangText levelNum, LangText playerNum) : base(
        Look.Title("QuitTitle"),
        Look.Button("AdventureGiveUpBtn", Tone.Red),
        Warning(),
        Look.Row(40, Score("AdventureLevelTitle", "Icons/island", levelNum), Score("AdventurePlayerTitle", "Atlas/CommonActivity/adventure_name_k", playerNum)))
    {
        (LevelNumText, PlayerNumText) = (levelNum, playerNum);
    }

    public LangText LevelNumText { get; }

    public LangText PlayerNumText { get; }

    private static RowGroup Warning() => Look.Row(
        16,
        Look.Icon("Adventure/splash", 190),
        Look.ListRow(560, 190).With(Look.Text("QuitText3", Styles.Body with { Size = 40 }).Fill(24, 10, 24, 16)));

    private static Node Score([TextKey] string title, string picture, LangText number)
    {
        // The texts were made without a style, so they get it here.
        number.Apply(Styles.Number with { Size = 60 });
        // Offsets run from the well's middle: the title's top reaches 113 and the number's foot
        // -111, inside the well's 125 either way.
        return Look.Well(360, 250).With(
            Look.Text(title, Styles.Small with { Weight = FontWeight.ExtraBold }).Sized(320, 50).At(0, 88),
            Look.Icon(picture, 100).At(0, 14),
            number.Sized(320, 70).At(0, -76));
    }
}
