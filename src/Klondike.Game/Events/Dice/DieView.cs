using SkiaSharp;

namespace Klondike.Game.Events.Dice;

/// <summary>
/// One die: a rounded ivory cube seen from above and in front, turned by Euler angles and lit from the upper left. Its
/// faces are drawn flat by a parallel projection, so each is the square of the model under an affine map.
/// </summary>
public sealed class DieView : Graphic, IDisposable
{
    // Steep enough that the face thrown up fills most of the die, so the throw reads at a glance; low enough to keep it a cube.
    private const float CameraElevation = 64 * MathF.PI / 180, CameraYaw = 18 * MathF.PI / 180;
    private const float Corner = 0.2f, PipRadius = 0.1f, Ambient = 0.58f, Diffuse = 0.42f;

    // Half the cube's edge, as a share of the node's shorter side.
    private const float HalfEdge = 0.36f;

    private static readonly Vector3 Light = Vector3.Normalize(new(-0.5f, 0.8f, 0.35f));
    private static readonly SKColor Ivory = new(0xff, 0xfd, 0xf5), Cream = new(0xea, 0xd9, 0xb5), Rim = new(0xa4, 0x8a, 0x58);
    private static readonly SKColor Ink = new(0x1d, 0x23, 0x30), Red = new(0xc8, 0x20, 0x2f);

    // Face f carries f pips and lies on the side whose outward normal is given; opposite faces add up to seven.
    private static readonly (int Pips, Vector3 Normal, Vector3 Right, Vector3 Down)[] Faces =
    [
        (1, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (6, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (2, Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY),
        (5, -Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY),
        (3, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY),
        (4, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY),
    ];

    private static readonly Dictionary<int, Vector2[]> PipPlaces = new()
    {
        [1] = [new(0, 0)],
        [2] = [new(-0.5f, -0.5f), new(0.5f, 0.5f)],
        [3] = [new(-0.5f, -0.5f), new(0, 0), new(0.5f, 0.5f)],
        [4] = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f)],
        [5] = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0), new(-0.5f, 0.5f), new(0.5f, 0.5f)],
        [6] = [new(-0.5f, -0.55f), new(0.5f, -0.55f), new(-0.5f, 0), new(0.5f, 0), new(-0.5f, 0.55f), new(0.5f, 0.55f)],
    };

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The turn that shows a face, in degrees about x, y and z, applied z first and y last.</summary>
    public Vector3 FaceAngles { get; set => Change(ref field, value); }

    /// <summary>A tumble laid over the face's turn, as a roll plays it: degrees about <see cref="TumbleAxis"/>.</summary>
    public float Tumble { get; set => Change(ref field, value); }

    public Vector3 TumbleAxis { get; set; } = Vector3.UnitX;

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }

    /// <summary>How far over its middle the cube as it is turned now reaches on the screen, in the node's units.</summary>
    public float Reach
    {
        get
        {
            var turn = Orientation();
            float highest = 0;
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1);
                highest = Math.Max(highest, View(Vector3.Transform(point, turn)).Y);
            }

            return highest * Math.Min(Width, Height) * HalfEdge;
        }
    }

    /// <summary>Which face points up now, for a die at rest.</summary>
    public int FaceUp() => Faces.MaxBy(face => Vector3.Transform(face.Normal, Orientation()).Y).Pips;

    protected override bool HasPathEdges => true;

    protected override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        float half = Math.Min(bounds.Width, bounds.Height) * HalfEdge;
        var centre = new Vector2(bounds.MidX, bounds.MidY);
        var turn = Orientation();
        byte alpha = (byte)(context.Tint.A * 255);
        foreach (var face in Faces)
        {
            var normal = Vector3.Transform(face.Normal, turn);
            var toCamera = View(normal);
            if (toCamera.Z <= 0.02f)
            {
                continue;
            }

            // The face's own square, from (-1, -1) to (1, 1), as the screen sees it.
            var origin = View(normal) * half;
            var right = View(Vector3.Transform(face.Right, turn)) * half;
            var down = View(Vector3.Transform(face.Down, turn)) * half;
            var matrix = new SKMatrix(
                right.X, down.X, centre.X + origin.X,
                -right.Y, -down.Y, centre.Y - origin.Y,
                0, 0, 1);
            float light = Ambient + (Diffuse * Math.Max(0, Vector3.Dot(normal, Light)));
            DrawFace(context.Canvas, matrix, face.Pips, light, alpha);
        }
    }

    private static Vector3 View(Vector3 world)
    {
        // The table's y points up and its z at the camera, which looks down on it from the front: x and y of the result
        // are the screen's, and z says how far the point comes towards the viewer.
        var yawed = Vector3.Transform(world, Quaternion.CreateFromAxisAngle(Vector3.UnitY, CameraYaw));
        float cos = MathF.Cos(CameraElevation), sin = MathF.Sin(CameraElevation);
        return new(yawed.X, (yawed.Y * cos) - (yawed.Z * sin), (yawed.Y * sin) + (yawed.Z * cos));
    }

    private static SKColor Shade(SKColor color, float light) => new(
        (byte)Math.Min(255, color.Red * light), (byte)Math.Min(255, color.Green * light), (byte)Math.Min(255, color.Blue * light));

    private Quaternion Orientation()
    {
        const float toRadians = MathF.PI / 180;
        var (x, y, z) = (FaceAngles.X * toRadians, FaceAngles.Y * toRadians, FaceAngles.Z * toRadians);
        var face = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, x)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(TumbleAxis), Tumble * toRadians) * face;
    }

    private void DrawFace(SKCanvas canvas, SKMatrix matrix, int pips, float light, byte alpha)
    {
        // Drawn in the face's own square, so that rim, highlight and pips foreshorten with it.
        canvas.Save();
        canvas.Concat(in matrix);
        var square = new SKRect(-1, -1, 1, 1);
        fill.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, -1),
            new SKPoint(0, 1),
            [Shade(Ivory, light * 1.08f).WithAlpha(alpha), Shade(Cream, light).WithAlpha(alpha)],
            SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(square, Corner * 2, Corner * 2, fill);
        fill.Shader.Dispose();
        fill.Shader = null;

        (stroke.Color, stroke.StrokeWidth) = (Rim.WithAlpha(alpha), 0.07f);
        canvas.DrawRoundRect(square, Corner * 2, Corner * 2, stroke);
        (stroke.Color, stroke.StrokeWidth) = (SKColors.White.WithAlpha((byte)(alpha * 0.55f * Math.Min(1, light))), 0.05f);
        canvas.DrawRoundRect(SKRect.Inflate(square, -0.18f, -0.18f), Corner * 1.6f, Corner * 1.6f, stroke);

        fill.Color = Shade(pips == 1 ? Red : Ink, 0.7f + (light * 0.4f)).WithAlpha(alpha);
        float radius = pips == 1 ? PipRadius * 2 : PipRadius * 1.25f;
        foreach (var place in PipPlaces[pips])
        {
            canvas.DrawOval(place.X, place.Y, radius, radius, fill);
        }

        canvas.Restore();
    }
}
