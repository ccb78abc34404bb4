namespace Klondike.Game.Economy.Store;

/// <summary>
/// Sits on the diamond counter that a dialog pins above itself: while one is on screen, the home's own counter under the
/// dimming is hidden, so that the player never reads two counts of the same diamonds.
/// </summary>
public sealed class HomeDiamondsGiveWay : Component
{
    private bool isCounted;

    // A closed page stays in the scene, only hidden, so whether it is on screen is watched rather than told.
    protected override void Update() => Count(Node.IsShown);

    protected override void OnDisable() => Count(false);

    private void Count(bool isShown)
    {
        if (isShown == isCounted)
        {
            return;
        }

        isCounted = isShown;
        var pinned = PerRun.State<Pinned>();
        pinned.Count += isShown ? 1 : -1;
        if (PerRun.Find<UIMgr>()?.FindTransform(UIGameDefine.HomeDiamondLabel) is { } home)
        {
            home.Alpha = pinned.Count > 0 ? 0 : 1;
        }
    }

    private sealed class Pinned
    {
        public int Count;
    }
}
