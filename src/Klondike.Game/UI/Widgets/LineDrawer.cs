namespace Klondike.Game.UI.Widgets;

/// <summary>A dotted route from this node's place to a target, bent sideways by a curve that starts at 0.</summary>
public sealed class LineDrawer : Node
{
    private readonly Curve curve;
    private readonly float timeStep;
    private readonly Node pointGroup;
    private readonly ItemCache<Image> pointCache;
    private readonly List<Image> points = [];
    private readonly List<PointInfo> curveDistances = [];

    /// <param name="pointTemplate">Builds one dot.</param>
    /// <param name="curve">The sideways shift along the route, from 0 to 1.</param>
    /// <param name="timeStep">How finely the curve is measured.</param>
    public LineDrawer(Func<Image> pointTemplate, Curve curve, float timeStep = 0.01f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(timeStep);
        (this.curve, this.timeStep, Size) = (curve, timeStep, Vector2.Zero);
        pointGroup = Add(new Node("Points").Sized(0));
        pointCache = new(pointTemplate, pointGroup);
        CalculateCurveDistance();
    }

    public Node? TargetPoint { get; set; }

    /// <summary>Given to the dots in turn.</summary>
    public Sprite[] RoutePointSprites { get; init; } = [];

    public required float PointInterval { get; init; }

    /// <summary>What a curve's value of 1 stands for.</summary>
    public float Offset { get; init; }

    public void Init() => Exit();

    /// <summary>Adds the dots. Clear an earlier route with <see cref="Exit"/> first.</summary>
    public void Enter()
    {
        if (TargetPoint is null || Parent is null)
        {
            return;
        }

        var way = Parent.ToLocal(TargetPoint.Position) - LocalPosition;
        float length = way.Length();
        bool takesEverySample = length / PointInterval >= curveDistances.Count - 1;
        for (int i = 1, placed = 0; i < curveDistances.Count; i++)
        {
            if (takesEverySample || length * curveDistances[i].Distance >= (placed + 1) * PointInterval)
            {
                PlacePoint(placed++, curveDistances[i - 1].Time, curveDistances[i].Time, length);
            }
        }

        pointGroup.WorldRotation = float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
    }

    public void Exit()
    {
        points.ForEach(pointCache.Push);
        points.Clear();
    }

    /// <summary>Samples the curve at about even distances along itself.</summary>
    public void CalculateCurveDistance()
    {
        curveDistances.Clear();
        curveDistances.Add(default);
        for (float step = timeStep, time = step, previous = 0; time <= 1; time += step)
        {
            float value = curve.Evaluate(time);
            float segment = float.Hypot(step, value - previous);
            curveDistances.Add(new(time, curveDistances[^1].Distance + segment));
            (step, previous) = (timeStep * step / segment, value);
        }
    }

    private void PlacePoint(int number, float timeBefore, float time, float length)
    {
        var point = pointCache.Pop();
        points.Add(point);
        if (RoutePointSprites.Length > 0)
        {
            point.Sprite = RoutePointSprites[number % RoutePointSprites.Length];
            point.SetNativeSize();
        }

        point.AnchoredPosition = new(curve.Evaluate(time) * Offset, length * time);
        float sideways = point.X - (curve.Evaluate(timeBefore) * Offset);
        point.Rotation = -float.RadiansToDegrees(MathF.Atan2(sideways, length * (time - timeBefore)));
    }

    private readonly record struct PointInfo(float Time, float Distance);
}

/// <summary>The routes at or below its node.</summary>
public sealed class LineDrawerGroup : Component
{
    public IEnumerable<LineDrawer> LineDrawers => Node.GetAll<LineDrawer>();
}
