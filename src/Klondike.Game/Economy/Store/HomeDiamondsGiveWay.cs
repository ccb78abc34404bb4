namespace Klondike.Game.Economy.Store;

/// <summary>
/// Sits on the diamond counter that a dialog pins above itself: while one is on screen, the home's own counter under the
/// dimming is hidden, so that the player never reads two counts of the same diamonds, and so is the decks' title where the
/// counter would lie over its letters.
/// </summary>
public sealed class HomeDiamondsGiveWay : Component
{
    private bool isCounted, isCovering;

    // A closed page stays in the scene, only hidden, so whether it is on screen is watched rather than told.
    protected override void Update()
    {
        Count(Node.IsShown);
        var title = PerRun.Find<UIMgr>()?.FindTransform(UIGameDefine.DeckCollectionTitle);
        Cover(Node.IsShown && title is { IsShown: true } && Node.WorldRect.Overlaps(title.WorldRect), title);
    }

    protected override void OnDisable()
    {
        Count(false);
        Cover(false, null);
    }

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

    // The title hidden is kept, so that it shows again even once its page has closed meanwhile.
    private void Cover(bool covers, Node? title)
    {
        if (covers == isCovering)
        {
            return;
        }

        isCovering = covers;
        var pinned = PerRun.State<Pinned>();
        pinned.Covering += covers ? 1 : -1;
        pinned.Title = title ?? pinned.Title;
        if (pinned.Title is { } hidden)
        {
            hidden.Alpha = pinned.Covering > 0 ? 0 : 1;
        }
    }

    private sealed class Pinned
    {
        public int Count, Covering;

        public Node? Title;
    }
}
