namespace Klondike.Game.Home;

/// <summary>Cards that spread like a hand around the node's place.</summary>
public sealed class CardFan : Node
{
    private const float CardAspect = 200 / 142f, Radius = 330, SpreadSeconds = 0.6f;

    private readonly Image[] faces, covers;
    private readonly ClipPlayer spreading;

    /// <param name="reach">How far the outer cards lean, in degrees.</param>
    public CardFan(int slots, float cardWidth, float reach)
    {
        var spread = new Clip("Spread", SpreadSeconds);
        faces = new Image[slots];
        covers = new Image[slots];
        for (int i = 0; i < slots; i++)
        {
            faces[i] = new Image().Fitted(cardWidth, cardWidth * CardAspect);
            covers[i] = faces[i].Add(new Image { Enabled = false }.Fill());
            var shadow = new Box(Colors.Ink.WithAlpha(0.18f), cardWidth * 0.11f).Sized(faces[i].Width + 8, faces[i].Height + 6);
            var arm = Add(new Node().Sized(0).With(new Node().At(0, Radius).With(shadow.At(-2, -3), faces[i])));
            spread.Rotate(arm, (0, 0), (SpreadSeconds, float.Lerp(reach, -reach, i / (slots - 1f)), Ease.OutBack));
        }

        this.Sized(0).With(spreading = new(spread));
    }

    /// <summary>Slots without a card are hidden, and cards without a slot are left out.</summary>
    /// <param name="covers">
    /// For each card, the clean paper that hides its middle, so that only its index shows. The next card covers the middle
    /// of each but the front one, and a sliver of a figure or of a pip peeking out beside it would read as a stray mark.
    /// </param>
    public void Show(IReadOnlyList<Sprite?> cards, IReadOnlyList<Sprite?>? covers = null)
    {
        int front = -1;
        foreach (var (index, face) in faces.Index())
        {
            face.Sprite = cards.ElementAtOrDefault(index);
            face.Parent!.Active = face.Sprite is not null;
            front = face.Sprite is not null ? index : front;
        }

        foreach (var (index, cover) in this.covers.Index())
        {
            cover.Sprite = covers?.ElementAtOrDefault(index);
            cover.Enabled = index != front && cover.Sprite is not null;
        }

        spreading.Sample(0);
        spreading.Play();
    }
}
