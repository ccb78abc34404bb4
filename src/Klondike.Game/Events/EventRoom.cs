namespace Klondike.Game.Events;

/// <summary>
/// An event board's room between its header and the way into a game: its parts one under another, the board last (the
/// dig's gardens, boxes and bed; the dice's box, bar and board). On a screen of the usual height each keeps the place it
/// is given. A taller screen first grows the parts, as far as the screen's width lets each grow, then opens the gaps
/// between them a little and gives what is left to the sky above the first, or, where that sky would be too short for
/// its scenery, shares it out evenly over the first part and between the parts; the board stays as close to the button under
/// it as on the usual screen, and the horizon keeps its place on the part it crosses. The page's scenery for that sky is
/// stretched over the whole of it, so that what it holds can stand on its foot or hang from its top. The button under the
/// room stands at the events' common rise over the page's foot at every shape, and a room left shorter than the board
/// needs, by a device's bar, shrinks the board rather than letting it meet the button.
/// </summary>
public static class EventRoom
{
    /// <summary>A part, how far its middle lies under the room's top on the usual screen, and the most it may grow.</summary>
    public readonly record struct Part(Node Node, float Depth, float MostGrowth);

    /// <summary>Where the title's ribbon hangs over the room, a little clear of the screen's top edge.</summary>
    public const float RibbonY = -104;

    // Of the height left once the parts have grown, each gap between two parts takes this share; the sky takes the rest.
    private const float GapShare = 0.1f;

    // The extra height at which the parts reach their most growth: a tall phone's, 1080 by 2640.
    private const float FullGrowthAt = 720;

    /// <param name="foot">The band at the page's foot, at its height on the usual screen, which holds the way into a game
    /// under the room. A page laid out shorter than the usual screen, as on a wide one, takes the height it lacks out of
    /// it, as far as it still holds the button at its rise with room over it; a device's bar under it makes it taller.</param>
    /// <param name="button">The way into a game in the foot, which stands at the events' common rise over the page's foot.</param>
    /// <param name="sky">What fills the open sky over the first part, shown once the sky is as tall as it is made.</param>
    public static Node Build(
        float header, Node foot, Node button, (Box Ground, float Depth) ground, Node sky, params IReadOnlyList<Part> parts)
    {
        var room = new Room(header, foot, button, RootCanvas.ReferenceSize.Y - header - foot.Height, foot.Height);
        var area = new Node().Fill(0, header, 0, foot.Height);
        area.With([ground.Ground, sky, .. parts.Select(part => part.Node)]);
        float leastSky = sky.Height;
        area.Attach(new SizeWatcher(() => Lay(area, room, ground, (sky, leastSky), parts)));
        Lay(area, room, ground, (sky, leastSky), parts);
        return area;
    }

    private static void Lay(Node area, Room room, (Box Ground, float Depth) ground, (Node Node, float Least) sky, IReadOnlyList<Part> parts)
    {
        // Before the room has a page, the parts take their places on the usual screen.
        float page = area.Parent is { Height: > 0 } parent ? parent.Height : RootCanvas.ReferenceSize.Y;
        float lacking = Math.Max(RootCanvas.ReferenceSize.Y - page, 0);
        float bottom = Math.Max(GameButtonGroupUI.FootBand(page), room.UsualFoot - lacking);
        room.Foot.Band(Anchor.Bottom, bottom);
        room.Button.Dock(Anchor.Bottom, 0, GameButtonGroupUI.FootRise(page));
        area.Fill(0, room.Header, 0, bottom);

        float height = page - room.Header - bottom;
        // Rounding leaves the usual screen a hair taller than the room now and then; a part scaled by a hair draws blurred.
        float extra = height - room.Usual > 1 ? height - room.Usual : 0, reach = Math.Min(extra / FullGrowthAt, 1);
        var scales = parts.Select(part => 1 + ((part.MostGrowth - 1) * reach)).ToArray();
        var grown = parts.Select((part, i) => part.Node.Height * (scales[i] - 1)).ToArray();
        float left = Math.Max(extra - grown.Sum(), 0), gap = left * GapShare;
        float shift = left - (gap * (parts.Count - 1));

        // A sky too short for its scenery would stand as a bare band: the height is then shared out evenly over the
        // first part and between the parts instead.
        float firstTop = parts[0].Depth - (parts[0].Node.Height / 2);
        if (firstTop + shift < sky.Least)
        {
            gap = shift = left / parts.Count;
        }

        // A room too short for the last part, the board, shrinks it from its foot, its top kept where it was.
        var last = parts[^1].Node;
        float squeeze = Math.Clamp(parts[^1].Depth + (last.Height / 2) - height, 0, last.Height);
        if (squeeze > 0)
        {
            scales[^1] *= 1 - (squeeze / last.Height);
            grown[^1] = (last.Height * scales[^1]) - last.Height;
        }

        // Each part moves down by the sky, the growth of the parts over it, the gaps over it and half its own growth.
        var depths = new float[parts.Count];
        for (int i = 0; i < parts.Count; i++)
        {
            depths[i] = parts[i].Depth + shift + (grown[i] / 2);
            parts[i].Node.Scale = new(scales[i]);
            parts[i].Node.At(0, (height / 2) - depths[i]);
            shift += grown[i] + gap;
        }

        // The horizon keeps its place on the part over it, which on the usual screen it crosses.
        int over = Math.Max(parts.Count(part => part.Depth <= ground.Depth) - 1, 0);
        float horizon = depths[over] + ((ground.Depth - parts[over].Depth) * scales[over]);
        ground.Ground.At(0, (height / 2) - horizon);

        // Its gradient runs from the horizon down to the foot of the screen, however tall, so that no seam shows.
        ground.Ground.Height = height + bottom - horizon;

        float skyDepth = depths[0] - (parts[0].Node.Height * scales[0] / 2);
        sky.Node.Active = skyDepth >= sky.Least;
        if (sky.Node.Active)
        {
            sky.Node.Height = skyDepth;
            sky.Node.At(0, (height / 2) - (skyDepth / 2));
        }
    }

    /// <summary>The header's height, the foot and its button, and the room and the foot's height on the usual screen.</summary>
    private sealed record Room(float Header, Node Foot, Node Button, float Usual, float UsualFoot);
}
