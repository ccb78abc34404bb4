namespace Klondike.Engine.Scene;

/// <summary>A node that covers the screen and measures it in design units rather than pixels.</summary>
public sealed class RootCanvas : Node
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public RootCanvas(string name = "Canvas") : base(name) => Fit();

    /// <summary>The size of the screen that the pages are designed for.</summary>
    public Vector2 Reference
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = ReferenceSize;

    /// <summary>0 keeps the reference width on any screen, 1 the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Screen pixels per design unit.</summary>
    public float ScaleFactor { get; private set; }

    protected internal override void OnEnable()
    {
        Screen.CameraChanged += Fit;
        Fit();
    }

    protected internal override void OnDisable() => Screen.CameraChanged -= Fit;

    private void Fit()
    {
        var ratio = Screen.Size / Reference;
        ScaleFactor = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        Size = Screen.Size / ScaleFactor;
        Scale = new(ScaleFactor / Screen.PixelsPerWorldUnit);
    }
}
