namespace Klondike.Game.Tutorial.Tutor;

public sealed partial class TutorDialogAction
{
    // How far two boxes may reach into each other, in world units, and still only meet: a shrunk dialog's pieces that stand
    // edge to edge come out a hair apart or a hair over.
    private const float EdgeSlack = 0.001f;

    // The pieces that the words or the corgi cut, hidden while they speak, with the opacity that each had.
    private readonly Dictionary<Graphic, float> cut = [];

    /// <summary>Hides anew what the words and the corgi cut where they now stand, and shows again what they no longer cut.</summary>
    private void HideCut()
    {
        if (dialog is null || !config.HidesCut)
        {
            return;
        }

        var (words, corgi) = (Around(dialog.BubbleAtRest), Around(dialog.CorgiAtRest));
        var spared = config.Keeps.Select(UIMgr.Inst.FindTransform).OfType<Node>().Where(part => part.IsShown).Select(part => part.WorldRect)
            .ToList();
        // The light itself, not the hand that taps it: what the hand lies over is seen round it.
        if (Lit(null) is not null && found.Lit is { } lit)
        {
            spared.Add(lit.WorldRect);
        }

        // A button goes whole, or its lip would stay without its face; what a page's backdrop dims is left as it is.
        var now = new HashSet<Graphic>();
        foreach (var page in PagesInSight())
        {
            foreach (var piece in page.BaseUI.GetAll<Graphic>())
            {
                if (piece.IsShown && (piece.Alpha > 0 || cut.ContainsKey(piece)) && piece is not Label { Text.Length: 0 }
                    && InkOf(piece) is var ink && IsCutPiece(ink, words, corgi) && !spared.Any(part => Lies(ink, part)))
                {
                    now.UnionWith(ButtonOf(piece)?.GetAll<Graphic>().Where(part => part.IsShown) ?? [piece]);
                }
            }
        }

        ShowCut(now);
        foreach (var piece in now.Where(piece => !cut.ContainsKey(piece)))
        {
            cut[piece] = piece.Alpha;
            piece.Alpha = 0;
        }
    }

    /// <summary>Gives back its opacity to each hidden piece that is no longer cut.</summary>
    private void ShowCut(HashSet<Graphic> still)
    {
        foreach (var (piece, alpha) in cut.Where(entry => !still.Contains(entry.Key)).ToList())
        {
            cut.Remove(piece);
            if (!piece.IsDestroyed)
            {
                piece.Alpha = alpha;
            }
        }
    }

    /// <summary>The pages under the guide from the top-most that dims what lies below it.</summary>
    private static IEnumerable<BasePage> PagesInSight()
    {
        var pages = UIMgr.Inst.OpenPages.Where(page => !ActionParent.IsWithin(page.BaseUI)).ToList();
        return pages.Skip(Math.Max(pages.FindLastIndex(page => page.BaseUI.BlackImage is { IsShown: true }), 0));
    }

    /// <summary>Where a piece draws: a text's own lines, which may be far narrower than its box across a row.</summary>
    private static Rect InkOf(Graphic piece)
    {
        if (piece is not Label { Layout.Lines: [_, ..] lines } label)
        {
            return piece.WorldRect;
        }

        var ink = lines[0].Box;
        foreach (var line in lines)
        {
            ink = Rect.Between(Vector2.Min(ink.Min, line.Box.Min), Vector2.Max(ink.Max, line.Box.Max));
        }

        return ink.Transform(label.WorldMatrix);
    }

    private static Button? ButtonOf(Node piece)
    {
        for (var node = piece; node is not null; node = node.Parent)
        {
            if (node is Button button)
            {
                return button;
            }
        }

        return null;
    }

    /// <summary>A piece narrower than the bubble and lower than the corgi that one of them lies partly, not wholly, over.</summary>
    private static bool IsCutPiece(Rect piece, Rect words, Rect corgi) =>
        piece.Width < words.Width && piece.Height < Math.Max(words.Height, corgi.Height)
        && (IsCut(piece, words) || IsCut(piece, corgi))
        && !(Holds(words, piece) || Holds(corgi, piece));

    /// <summary>Whether a piece lies on a kept part, rather than only meet its edge, as a picture right beside a kept name.</summary>
    private static bool Lies(Rect piece, Rect part) =>
        piece.Overlaps(new Rect(part.Min + new Vector2(EdgeSlack), part.Size - new Vector2(2 * EdgeSlack)));

    private static bool IsCut(Rect piece, Rect over) => piece.Overlaps(over) && !Holds(over, piece);

    private static bool Holds(Rect over, Rect piece) => over.Contains(piece.Min) && over.Contains(piece.Max);

    /// <summary>A box about the dialog's point, in the world.</summary>
    private Rect Around(Rect box) => Rect.Between(dialog!.ToWorld(box.Min), dialog.ToWorld(box.Max));
}
