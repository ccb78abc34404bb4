namespace Klondike.Game.Table.Win;

/// <summary>The outlines that the cards can circle along.</summary>
public enum WinEffectPathType
{
    Star,
    Club,
    Diamond,
    Spade,
}

/// <summary>A closed outline in the world, with one point for each card.</summary>
/// <param name="TimeInterval">Seconds from one point to the next.</param>
/// <param name="EnterSpeed">How much faster than that a card approaches the outline.</param>
/// <param name="LastDelayTime">Seconds from the last card's start until the animation may end.</param>
public sealed record WinEffectPathData(
    float TimeInterval, float EnterSpeed, float LastDelayTime, IReadOnlyList<Vector2> WayPoints);

/// <summary>The four outlines and their timings.</summary>
public static class WinEffectPathDefine
{
    private const int PointsPerEdge = 13;
    private static readonly Vector2[] DiamondCorners = [new(3.5f, 0), new(0, 4.5f), new(-3.5f, 0), new(0, -4.5f)];

    private static readonly (float X, float Y)[] Star =
    [
        (2.76f, 1.34f), (3.09f, 1.24f), (3.27f, 1.09f), (2.9f, 0.78f), (2.53f, 0.46f), (2.15f, 0.15f),
        (1.78f, -0.17f), (1.46f, -0.5f), (1.58f, -0.97f), (1.69f, -1.45f), (1.81f, -1.92f), (1.92f, -2.39f),
        (2.04f, -2.87f), (1.68f, -2.67f), (1.27f, -2.41f), (0.86f, -2.15f), (0.44f, -1.89f), (0.03f, -1.63f),
        (-0.38f, -1.73f), (-0.79f, -1.99f), (-1.2f, -2.26f), (-1.61f, -2.52f), (-2.02f, -2.78f), (-2.17f, -2.68f),
        (-2.06f, -2.2f), (-1.94f, -1.73f), (-1.83f, -1.26f), (-1.71f, -0.78f), (-1.74f, -0.35f), (-2.1f, -0.03f),
        (-2.46f, 0.3f), (-2.82f, 0.63f), (-3.18f, 0.96f), (-3.33f, 1.21f), (-2.84f, 1.26f), (-2.36f, 1.31f),
        (-1.87f, 1.36f), (-1.39f, 1.41f), (-0.99f, 1.58f), (-0.8f, 2.03f), (-0.61f, 2.48f), (-0.41f, 2.92f),
        (-0.22f, 3.37f), (-0.03f, 3.52f), (0.17f, 3.07f), (0.36f, 2.63f), (0.55f, 2.18f), (0.75f, 1.73f),
        (1.05f, 1.45f), (1.54f, 1.45f), (2.02f, 1.44f), (2.51f, 1.44f),
    ];

    private static readonly (float X, float Y)[] Spade =
    [
        (0, -1.33f), (0.29f, -1.78f), (0.87f, -2.05f), (1.51f, -2.15f), (2.16f, -2.24f), (2.8f, -2.12f),
        (3.37f, -1.81f), (3.82f, -1.34f), (4.1f, -0.75f), (4.19f, -0.11f), (4.07f, 0.54f), (3.77f, 1.11f),
        (3.33f, 1.6f), (2.89f, 2.08f), (2.43f, 2.54f), (1.92f, 2.95f), (1.41f, 3.35f), (0.92f, 3.79f),
        (0.46f, 4.25f), (0, 4.72f), (-0.46f, 4.26f), (-0.91f, 3.79f), (-1.4f, 3.36f), (-1.91f, 2.95f),
        (-2.42f, 2.54f), (-2.89f, 2.08f), (-3.33f, 1.6f), (-3.76f, 1.11f), (-4.07f, 0.54f), (-4.19f, -0.1f),
        (-4.1f, -0.75f), (-3.82f, -1.33f), (-3.37f, -1.8f), (-2.8f, -2.12f), (-2.16f, -2.24f), (-1.52f, -2.16f),
        (-0.87f, -2.05f), (-0.32f, -1.7f), (0.06f, -1.77f), (0.21f, -2.4f), (0.36f, -3.04f), (0.61f, -3.64f),
        (0.89f, -4.23f), (1.17f, -4.82f), (0.96f, -5.11f), (0.31f, -5.11f), (-0.34f, -5.11f), (-1, -5.11f),
        (-1.16f, -4.79f), (-0.91f, -4.18f), (-0.65f, -3.58f), (-0.4f, -2.98f),
    ];

    public static IReadOnlyDictionary<WinEffectPathType, WinEffectPathData> Paths { get; } =
        new Dictionary<WinEffectPathType, WinEffectPathData>
        {
            [WinEffectPathType.Star] = new(0.08f, 1.8f, 1.2f, Points(Star)),
            [WinEffectPathType.Club] = new(0.12f, 5, 1, Club()),
            [WinEffectPathType.Diamond] = new(0.065f, 2.5f, 1, [.. Enumerable.Range(0, CardUtil.DeckSize).Select(DiamondPoint)]),
            [WinEffectPathType.Spade] = new(0.1f, 2.5f, 1.2f, Points(Spade)),
        };

    private static Vector2[] Points((float X, float Y)[] pairs) => [.. pairs.Select(pair => new Vector2(pair.X, pair.Y))];

    /// <summary>
    /// A club of three round lobes over a stem that curves out to a flat foot. Its right half is traced clockwise from the
    /// top to the middle of the foot, each piece given a whole share of the cards so that one marks every dent where two
    /// lobes meet and each end of the stem; the left half mirrors it, so that the club stands even about its stem.
    /// </summary>
    private static Vector2[] Club()
    {
        const float radius = 1.7f;
        var top = new Vector2(0, 1.9f);
        var side = new Vector2(1.95f, -0.55f);
        var foot = new Vector2(1.2f, -4.6f);
        var waist = new Vector2(0.4f, -2.9f);

        // The outer of the two points where the top lobe's circle crosses the side lobe's.
        var half = (side - top) / 2;
        var dent = top + half + (Vector2.Normalize(new Vector2(-half.Y, half.X)) * MathF.Sqrt((radius * radius) - half.LengthSquared()));

        // The stem leaves the side lobe low on its inner side, so that its cards stand clear of the lobe's.
        float stemAngle = -MathF.PI * 3 / 4;
        var stemTop = side + (radius * new Vector2(MathF.Cos(stemAngle), MathF.Sin(stemAngle)));
        Func<float, Vector2>[] pieces =
        [
            Arc(top, MathF.PI / 2, Angle(top, dent)),
            Arc(side, Angle(side, dent), stemAngle),
            t => Vector2.Lerp(Vector2.Lerp(stemTop, waist, t), Vector2.Lerp(waist, foot, t), t),
            t => Vector2.Lerp(foot, foot with { X = 0 }, t),
        ];

        var traces = pieces.Select(Trace).ToArray();
        float[] lengths = [.. traces.Select(Length)];
        int[] shares = Shares(lengths, CardUtil.DeckSize / 2);
        List<Vector2> right = [.. traces.SelectMany((trace, piece) =>
            Enumerable.Range(0, shares[piece]).Select(step => Along(trace, lengths[piece] * step / shares[piece])))];
        right.Add(foot with { X = 0 });
        return [.. right, .. right[1..^1].AsEnumerable().Reverse().Select(point => point with { X = -point.X })];

        float Angle(Vector2 centre, Vector2 point) => MathF.Atan2(point.Y - centre.Y, point.X - centre.X);

        Func<float, Vector2> Arc(Vector2 centre, float from, float to) => t =>
        {
            float angle = from + ((to - from) * t);
            return centre + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        };
    }

    // A piece drawn finely enough to measure its length and pick points along it.
    private static Vector2[] Trace(Func<float, Vector2> piece) => [.. Enumerable.Range(0, 401).Select(step => piece(step / 400f))];

    private static float Length(Vector2[] trace) => trace.Zip(trace[1..], Vector2.Distance).Sum();

    /// <summary>Splits a count between the pieces by their lengths, at least one each, the rounding given where it errs least.</summary>
    private static int[] Shares(float[] lengths, int count)
    {
        float[] exact = [.. lengths.Select(length => length / lengths.Sum() * count)];
        int[] shares = [.. exact.Select(share => Math.Max(1, (int)MathF.Round(share)))];
        while (shares.Sum() != count)
        {
            int change = shares.Sum() > count ? -1 : 1;
            int piece = Enumerable.Range(0, shares.Length).Where(piece => shares[piece] + change > 0)
                .MinBy(piece => change * (shares[piece] - exact[piece]));
            shares[piece] += change;
        }

        return shares;
    }

    /// <summary>The point that lies the given length along a trace.</summary>
    private static Vector2 Along(Vector2[] trace, float length)
    {
        for (int i = 1; i < trace.Length; i++)
        {
            float step = Vector2.Distance(trace[i - 1], trace[i]);
            if (length <= step)
            {
                return Vector2.Lerp(trace[i - 1], trace[i], length / Math.Max(step, float.Epsilon));
            }

            length -= step;
        }

        return trace[^1];
    }

    private static Vector2 DiamondPoint(int index)
    {
        var (edge, step) = Math.DivRem(index, PointsPerEdge);
        var next = DiamondCorners[(edge + 1) % DiamondCorners.Length];
        return Vector2.Lerp(DiamondCorners[edge], next, (float)step / PointsPerEdge);
    }
}
