using Horizontal = Klondike.Game.UI.Tips.BalloonTipHorizontalAlign;
using Vertical = Klondike.Game.UI.Tips.BalloonTipVerticalAlign;

namespace Klondike.Game.UI.Tips;

/// <summary>A balloon that grows out of its arrow to explain something, until the next tap anywhere.</summary>
public sealed class BalloonTipPage : GamePage<BalloonTipUI, BalloonTipInfo>
{
    private const float GrowSeconds = 0.15f;

    // Clear of the screen's sides, or of a framed paper's border inside it, so that the balloon's own border reads whole.
    private const float EdgeMargin = 28;

    // How far a balloon's picture reaches past the part that it covers.
    private const float CoverMargin = 8;

    private readonly Dictionary<string, BalloonTipContent> contents = [];
    private BalloonTipInfo info;
    private Tween? growth;

    private Node Group => View.BalloonGroup;

    private bool IsBeside => info.Vertical is Vertical.Center or Vertical.UpAligning or Vertical.DownAligning;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        info = Arg;
        var skin = Skin.Of(info.Style);
        View.Balloon.Sprite = Sprites.Get($"Tip/{skin.Name}_balloon");
        View.Balloon.SetOffsets(new(1 - skin.Overhang), new(1 + skin.Overhang));
        View.Arrow.Sprite = Sprites.Get($"Tip/{skin.Name}_arrow");
        View.Arrow.SetNativeSize();

        // The arrow stands on the balloon's edge from its foot, so that its point ends where the balloon's place counts it.
        View.Arrow.Pivot = new(0.5f, skin.ArrowInset / View.Arrow.Height);

        var size = ShowContent().GetSize();
        var target = View.Content!.ToLocal(info.Target.Position);
        Group.Size = size + new Vector2(skin.Padding);
        info = info with { Vertical = OpenSide(target, size, info.Space + skin.Padding) };
        Group.AnchoredPosition = KeepOnScreen(Place(target, size, info.Space + skin.Padding), skin);
        if (CoverOf(Rect.Around(Group.AnchoredPosition, Group.Size), skin) is { } cover)
        {
            (Group.Size, Group.AnchoredPosition, size) = (cover.Size, cover.Center, cover.Size - new Vector2(skin.Padding));
        }

        var rest = Rect.Around(Group.AnchoredPosition, Group.Size + new Vector2(2 * skin.Overhang));
        AtRest = Rect.Between(View.Content!.ToWorld(rest.Min), View.Content.ToWorld(rest.Max));
        PointArrow(target - Group.AnchoredPosition, size);
        Grow();
    }

    /// <summary>Where in the world the balloon's picture stands once it has grown out of its arrow.</summary>
    public Rect AtRest { get; private set; }

    protected override void AddEvent()
    {
        base.AddEvent();

        // Not before the next frame, or the tap that opened the tip would close it.
        var wait = After(0, () => InputMgr.Inst.OnTap += OnClickClose);
        UntilClosed(() =>
        {
            wait.Stop();
            InputMgr.Inst.OnTap -= OnClickClose;
        });
    }

    protected override void Clear()
    {
        if (info.IsCached)
        {
            contents.GetValueOrDefault(info.Path)?.Active = false;
        }
        else if (contents.Remove(info.Path, out var content))
        {
            content.DestroyNow();
        }

        base.Clear();
    }

    private void OnClickClose(Vector2 screenPosition) => Close();

    private BalloonTipContent ShowContent()
    {
        if (!contents.TryGetValue(info.Path, out var content))
        {
            contents[info.Path] = content = ResManager.Load<BalloonTipContent>(info.Path, Group)
                ?? throw new InvalidOperationException($"There is no tip content \"{info.Path}\".");
        }

        content.Active = true;
        content.Apply(info.Data);
        return content;
    }

    private Vector2 Place(Vector2 target, Vector2 size, float gap)
    {
        // The arrow points along its height, turned or not, so that is what it adds on either axis.
        var apart = new Vector2(gap) + ((info.Target.Size + size) / 2) + new Vector2(View.Arrow.Height);
        var flush = new Vector2(gap) + ((info.Target.Size - size) / 2);
        float x = info.Horizontal switch
        {
            Horizontal.Left => target.X - apart.X,
            Horizontal.Right => target.X + apart.X,
            Horizontal.Center => target.X,
            Horizontal.LeftAligning => target.X - flush.X,
            Horizontal.RightAligning => target.X + flush.X,
            _ => 0,
        };
        float y = info.Vertical switch
        {
            Vertical.Up => target.Y + apart.Y,
            Vertical.Down => target.Y - apart.Y,
            Vertical.Center => target.Y,
            Vertical.UpAligning => target.Y + flush.Y,
            Vertical.DownAligning => target.Y - flush.Y,
            _ => 0,
        };
        return new(x, y);
    }

    // A balloon above or below its target that would run out of its area's top or foot opens on the other side instead.
    private Vertical OpenSide(Vector2 target, Vector2 size, float gap)
    {
        if (info.Within is not { } area || info.Vertical is not (Vertical.Up or Vertical.Down))
        {
            return info.Vertical;
        }

        var (low, high) = (View.Content!.ToLocal(area.Min).Y, View.Content.ToLocal(area.Max).Y);
        float y = Place(target, size, gap).Y, half = (Group.Size.Y / 2) + View.Arrow.Height;
        bool fits = y - half >= Math.Min(low, high) && y + half <= Math.Max(low, high);
        return fits ? info.Vertical : info.Vertical == Vertical.Up ? Vertical.Down : Vertical.Up;
    }

    // Above or below a target near the edge, the balloon slides inward; its arrow stays with the target.
    private Vector2 KeepOnScreen(Vector2 place, Skin skin)
    {
        var (left, right) = info.Within is { } area
            ? (View.Content!.ToLocal(area.Min).X, View.Content.ToLocal(area.Max).X)
            : (-View.Width / 2, View.Width / 2);
        (left, right) = (left + EdgeMargin, right - EdgeMargin);
        float half = (Group.Width / 2) + skin.Overhang;
        var (low, high) = (left + half, right - half);
        return IsBeside ? place : place with { X = low <= high ? Math.Clamp(place.X, low, high) : (left + right) / 2 };
    }

    // The balloon over the whole of the part that it would cut, its picture reaching a little past it on every side.
    private Rect? CoverOf(Rect balloon, Skin skin)
    {
        if (info.Covers is not { } covered)
        {
            return null;
        }

        var part = Rect.Between(View.Content!.ToLocal(covered.Min), View.Content.ToLocal(covered.Max));
        var grown = balloon with { Min = balloon.Min - new Vector2(skin.Overhang), Size = balloon.Size + new Vector2(2 * skin.Overhang) };
        if (!grown.Overlaps(part))
        {
            return null;
        }

        var margin = new Vector2(CoverMargin - skin.Overhang);
        return Rect.Between(part.Min - margin, part.Max + margin);
    }

    private void PointArrow(Vector2 toTarget, Vector2 size)
    {
        float x = IsBeside ? size.X * (toTarget.X > 0 ? 0.5f : -0.5f)
            : info.Vertical is Vertical.Up or Vertical.Down ? toTarget.X : 0;
        float y = info.Horizontal switch
        {
            Horizontal.LeftAligning or Horizontal.Center or Horizontal.RightAligning => size.Y * (toTarget.Y > 0 ? 0.5f : -0.5f),
            Horizontal.Left or Horizontal.Right => toTarget.Y,
            _ => 0,
        };
        View.Arrow.At(x, y).Rotation = IsBeside ? (info.Horizontal == Horizontal.Left ? -90 : 90)
            : info.Vertical == Vertical.Up ? 180 : 0;
    }

    private void Grow()
    {
        var (pivot, place) = (Group.Pivot, Group.AnchoredPosition);
        Group.Pivot = (View.Arrow.AnchoredPosition / Group.Size) + new Vector2(0.5f);
        Group.AnchoredPosition += Group.Size * (Group.Pivot - pivot);
        Group.Scale = Vector2.Zero;
        growth = Group.ScaleTo(1, GrowSeconds).OnComplete(() => (Group.Pivot, Group.AnchoredPosition) = (pivot, place));

        // A tip closed while it grows leaves from its place of rest, which its next showing starts from.
        UntilClosed(() => growth?.Kill(complete: true));
    }

    /// <param name="Overhang">How far the balloon's picture reaches beyond its content on each side.</param>
    /// <param name="ArrowInset">How far the arrow's foot reaches into the balloon, over its border.</param>
    private sealed record Skin(string Name, float Padding, float Overhang, float ArrowInset)
    {
        public static Skin Of(BalloonStyle style) => style switch
        {
            BalloonStyle.Hollow => new("hollow", 4.5f, 2, 6),
            BalloonStyle.TreasureBoxAllReward => new("reward", 0, 17, 0),
            BalloonStyle.RaceSkin => new("race", 0, 18, 0),
            _ => new("hollow", 0, 0, 6),
        };
    }
}
