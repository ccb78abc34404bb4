namespace Klondike.Game.Events;

/// <summary>How a round's page differs from the others of its kind: its title, its pictures and where the parts sit.</summary>
/// <param name="TopPicture">What fills the header's band, behind the title and the clock.</param>
/// <param name="Ground">What lies under the header's band, from its foot to the screen's, behind the tracks: the ground that
/// the picture's foot runs into.</param>
/// <param name="TracksTop">How far below the top the tracks begin.</param>
public readonly record struct RoundLook(
    string TitleKey,
    Node TopPicture,
    float TopHeight,
    float ClockY,
    float RibbonY,
    float TracksTop,
    Color WallTop,
    Color WallBottom,
    Node? Ground = null);
