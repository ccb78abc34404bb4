namespace Klondike.Game.Table.Win;

/// <summary>The off-screen stage of the falling cards: a picture over the table that keeps all that was drawn into it.</summary>
public sealed class GameSceneManager
{
    private const int SortingOrder = (int)UILayer.Panel - 1;

    public GameSceneManager()
    {
        RtRoot = App.Current.Root.Add(new Node(nameof(RtRoot)).With(new Canvas { SortingOrder = SortingOrder }).Hidden());
        EffectTrans = RtRoot.Add(new RenderTarget(nameof(EffectTrans)) { KeepsLastFrame = true, BlocksPointer = false });
    }

    public static GameSceneManager Instance => PerRun.State<GameSceneManager>();

    /// <summary>Switching it off wipes the picture.</summary>
    public Node RtRoot { get; }

    /// <summary>The parent of whatever is to leave a track.</summary>
    public Node EffectTrans { get; }
}
