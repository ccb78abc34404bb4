using System.Runtime.InteropServices;
using SkiaSharp;

namespace Klondike.Engine.Drawing;

// At rest a few figures move over a scene that stays as it was, and listing all of it in every frame found the same
// entries again. A subtree in which nothing changed since the last listing, reached with the same settings from above,
// takes its entries from the last list as they are.
public sealed partial class Renderer
{
    // The listing whose entries the last list holds; the runs that nodes keep point into it.
    private int lastListing = -1;

    // The view of the last listing, whose entries hold only for it.
    private Matrix3x2 listedView;

    // Whether what has been listed within the node being gone through depends on nothing outside it.
    private bool holdsOwn = true;

    /// <summary>The nodes that the last listing went through, leaving out those whose entries it took as they were.</summary>
    internal int NodesListed { get; private set; }

    /// <summary>
    /// Takes the node's entries from the last list, and returns null, if nothing within it changed and it is reached as
    /// before; otherwise, what the listing of the node goes on from.
    /// </summary>
    private Run? Relist(Node node, float alpha, Rect visible, SKRectI outer)
    {
        // Compared as they are: summing them up cost more than the comparison, for every node that the listing reaches.
        var setting = new ListedSetting(node.WorldMatrix, alpha, visible, context, layersListed == 0);
        var last = node.ListedRun;
        if (!node.HasChangedWithin && last.Count >= 0 && last.Frame == lastListing && lastListing == frames - 1
            && node.ListedFor.Equals(in setting))
        {
            node.ListedRun = (frames, listed.Count, last.Count);
            listed.AddRange(CollectionsMarshal.AsSpan(shown).Slice(last.From, last.Count));
            var pixels = node.ListedReach.Pixels;
            reached = SKRectI.Create((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Width, (int)pixels.Height);
            KeepReach(node, outer);
            return null;
        }

        // Cleared before going through what is below, so that a change made meanwhile marks it for the next listing.
        node.HasChangedWithin = false;
        node.ListedFor = setting;
        NodesListed++;
        var run = new Run(listed.Count, holdsOwn);
        holdsOwn = true;
        return run;
    }

    /// <summary>Keeps where the node's entries lie, unless some of them depend on what lies elsewhere.</summary>
    private void KeepRun(Node node, Run run)
    {
        node.ListedRun = (frames, run.From, holdsOwn ? listed.Count - run.From : -1);
        holdsOwn &= run.OuterHoldsOwn;
    }

    /// <summary>
    /// An entry that may change with nothing of its node's changed: one that depends on another node's place, a picture
    /// that keeps its past frames, or path edges, which go once the drawing keeps the shape as a picture.
    /// </summary>
    private void ListedDependent() => holdsOwn = false;

    /// <summary>Forgets the runs of the last listing if it was listed for another view.</summary>
    private void KeepToView()
    {
        if (view != listedView)
        {
            (lastListing, listedView) = (-1, view);
        }
    }

    private readonly record struct Run(int From, bool OuterHoldsOwn);
}

/// <summary>What a node's entries depend on from above it: its matrix, opacity, visible pixels and enclosing layers.</summary>
internal readonly record struct ListedSetting(Matrix3x2 Matrix, float Alpha, Rect Visible, int Context, bool IsOutermost)
{
    public bool Equals(ListedSetting other) => Equals(in other);

    public bool Equals(in ListedSetting other) =>
        Matrix == other.Matrix && Alpha == other.Alpha && Visible.Min == other.Visible.Min
        && Visible.Size == other.Visible.Size && Context == other.Context && IsOutermost == other.IsOutermost;

    public override int GetHashCode() => HashCode.Combine(Matrix, Alpha, Visible, Context, IsOutermost);
}
