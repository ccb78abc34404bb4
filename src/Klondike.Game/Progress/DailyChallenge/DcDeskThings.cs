namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>
/// Things lying on the desk round the calendar book: a sticky note and a pencil over it, a cup and a small plant under it.
/// Each stands in the band of desk that the book leaves between itself and the screen's top or the tab bar, towards one side
/// of the book, as large as the band holds it with a margin round it and no larger than its art. Where that band is too low
/// to hold it at a size that reads, it lies in the band of desk beside the book on its side instead, by the book's upper or
/// lower part, the pencil along the book's edge; where neither holds it, it is left out, so that the usual screen, whose
/// book fills it, stays as it is.
/// </summary>
public sealed class DcDeskThings : Node
{
    private const float Margin = 30, MostSide = 240, LeastSide = 130, SideShare = 0.3f;

    // The pencil lies longer than the band is deep, at its art's proportions.
    private const float PencilLength = 1.7f, PencilRatio = 84f / 400;

    private readonly Thing[] things;

    public DcDeskThings()
    {
        this.Fill();
        things =
        [
            new(Add(new Image("Atlas/DailyChallenge/desk_note")), Above: true, Side: -1, Tilt: 8, Length: 1),
            new(Add(new Image("Atlas/DailyChallenge/desk_pencil")), Above: true, Side: 1, Tilt: -10, Length: PencilLength),
            new(Add(new Image("Atlas/DailyChallenge/desk_cup")), Above: false, Side: -1, Tilt: 0, Length: 1),
            new(Add(new Image("Atlas/DailyChallenge/desk_plant")), Above: false, Side: 1, Tilt: 0, Length: 1),
        ];
    }

    /// <summary>The things that lie on the desk at this screen's shape.</summary>
    public IEnumerable<Image> Shown => things.Select(thing => thing.Image).Where(image => image.Active);

    /// <summary>
    /// Lays the things in the bands of desk that the book leaves: <paramref name="above"/> deep under the screen's top and
    /// <paramref name="below"/> deep over the tab bar, whose top stands <paramref name="foot"/> over the screen's foot.
    /// </summary>
    public void Lay(float above, float below, float foot, float bookWidth)
    {
        float beside = (Width - bookWidth) / 2;
        foreach (var thing in things)
        {
            float band = thing.Above ? above : below, side = Math.Min(band - (2 * Margin), MostSide);
            bool isBeside = side < LeastSide;
            if (isBeside)
            {
                side = Math.Min(beside - (2 * Margin), MostSide);
            }

            thing.Image.Active = side >= LeastSide;
            float length = side * thing.Length, depth = thing.Length > 1 ? length * PencilRatio : side;
            thing.Image.Fitted(length, depth);
            // Beside the book a long thing turns to lie along its edge.
            thing.Image.Rotation = thing.Tilt + (isBeside && thing.Length > 1 ? 90 : 0);
            float tall = isBeside && thing.Length > 1 ? length : depth;
            float y = (isBeside, thing.Above) switch
            {
                (false, true) => (Height / 2) - (above / 2),
                (false, false) => (-Height / 2) + foot + (below / 2),
                (true, true) => (Height / 2) - above - (2 * Margin) - (tall / 2),
                (true, false) => (-Height / 2) + foot + below + (2 * Margin) + (tall / 2),
            };
            thing.Image.At(thing.Side * (isBeside ? (bookWidth + beside) / 2 : bookWidth * SideShare), y);
        }
    }

    private sealed record Thing(Image Image, bool Above, float Side, float Tilt, float Length);
}
