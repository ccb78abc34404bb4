/*
 * Supplies the effect manager with what is particular to this game: the root node, and the loading
 * of effects and stored motions by way of the PfxDefine paths. Create registers the one instance
 * that Inst returns, so it has to run before Inst is used.
 */
namespace Klondike.Game.Assets.Effects;

/// <summary>The game's effects manager. It also shows a ripple under every tap outside a game.</summary>
public sealed class PfxMgr : AbstractPfxManager
{
    public static PfxMgr Inst => PerRun.Get<PfxMgr>();

    public override Node PfxRoot { get; } = UIMgr.Inst.GetPfxRoot();

    public static PfxMgr Create(Node owner)
    {
        // UIMgr.Inst must be ready by now, because constructing the manager reads PfxRoot from it.
        var manager = PerRun.Set(owner.Attach(new PfxMgr()));
        InputMgr.Inst.OnTap += manager.ShowScreenPfx;
        return manager;
    }

    public override PfxInfoAsset? GetInfoAsset(PfxInfoAssetType type)
    {
        string? path = PfxDefine.InfoAssetPath.GetValueOrDefault(type);
        var asset = path is null ? null : ResManager.LoadInfoAsset(path);
        // None has no path by design, so it returns null without a report.
        if (asset is null && type != PfxInfoAssetType.None)
        {
            Report(path is null ? $"Info asset {(int)type} path is null" : $"Loading info asset {(int)type} failed");
        }

        return asset;
    }

    protected override PfxBehaviour? Load(PfxType type, Node parent)
    {
        string? path = PfxDefine.PfxPath.GetValueOrDefault(type);
        var behaviour = path is null ? null : ResManager.Load<PfxBehaviour>(path, parent);
        if (behaviour is null)
        {
            Report(path is null ? $"Pfx {(int)type} asset path is null" : $"Loading pfx {(int)type} failed");
        }

        return behaviour;
    }

    private void ShowScreenPfx(Vector2 screenPosition)
    {
        // A tap ripples when there is no ChessDataMgr, or when there is one but the game state is
        // None.
        if (ChessDataMgr.InstOrNull is null || GameData.Data.GameState == StateGame.None)
        {
            Show(new(PfxType.ClickEffect) { OriginPos = Screen.ToWorld(screenPosition), Duration = 1 });
        }
    }
}
