namespace Klondike.Game.Table.Win;

/// <summary>The off-screen stage of the falling cards: a picture over the table that keeps all that was drawn into it.</summary>
public sealed class GameSceneManager
{
    private const int SortingOrder = (int)UILayer.Panel - 1;

    public GameSceneManager()
    {
        RtRoot = App.Current.Root.Add(new Node(nameof(RtRoot)).With(new Canvas { SortingOrder = SortingOrder }).Hidden());
        Felt = RtRoot.Add(new Node(nameof(Felt)));
        Felt.Attach(new RectMask());
        EffectTrans = Felt.Add(new RenderTarget(nameof(EffectTrans)) { KeepsLastFrame = true, BlocksPointer = false });
    }

    public static GameSceneManager Instance => PerRun.State<GameSceneManager>();

    /// <summary>Switching it off wipes the picture.</summary>
    public Node RtRoot { get; }

    /// <summary>The parent of whatever is to leave a track.</summary>
    public Node EffectTrans { get; }

    /// <summary>Where the tracks show: the whole screen, or below a ceiling in the world.</summary>
    public Node Felt { get; }

    public void ShowBelow(float ceiling)
    {
        var (low, high) = (Screen.ToWorld(Vector2.Zero), Screen.ToWorld(Screen.Size));
        float top = Math.Min(ceiling, high.Y);
        Felt.Sized(high.X - low.X, top - low.Y).At((low.X + high.X) / 2, (low.Y + top) / 2);
    }
}
