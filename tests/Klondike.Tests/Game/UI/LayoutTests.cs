/*
 * Checks how the table's layout follows the screen's shape and the player's hand, how arrangement
 * files are read, and how layout items are told of a change. The first test builds a bare table
 * from named nodes and switches hands on it. The last one goes through the static register, so it
 * needs a running game, while the reading test uses a LayoutHelper of its own.
 */
using Klondike.Workbench;

namespace Klondike.Tests.Game.UI;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1080, 1920, 10.24f, 1)]
    [InlineData(1000, 1580, 10.24f, 1)]
    [InlineData(1280, 1920, 7.68f, 1.1f)]
    [InlineData(1000, 1400, 7.68f, 1.15f)]
    [InlineData(1440, 1920, 7.68f, 1.15f)]
    public void ThePilesFitTheScreenWithoutTouchingInEitherHand(int width, int height, float cameraSize, float cardScale)
    {
        using var game = Screens.Start(width, height);
        // Order matters below: index 0 is checked as the stock and index 1 as the waste, these two
        // go into HideZone, and the four results after them go into ResultZone.
        Node[] piles = Nodes(["Pool", "Flip", .. Numbered("Result", 4)]), columns = Nodes(Numbered("Holder", 7));
        Node[] zones = Nodes(["HideZone", "ResultZone", "PlayZone", "DrawBtn"]);
        var canvas = game.App.Root.Add(new RootCanvas { Match = DeviceDefine.IsLowAspectRatio() ? 1 : 0 });
        canvas.With(zones[0].With([.. piles[..2], zones[3]]), zones[1].With(piles[2..]), zones[2].With(columns));
        var head = canvas.Attach(new TableHead("CardTable", [.. piles, .. columns, .. zones]));
        // The scale is read before any layout change is invoked, so attaching the TableHead must
        // already have arranged the piles.
        Assert.Equal((cameraSize, cardScale), (Screen.CameraHalfHeight, piles[0].Scale.X));

        foreach (bool isLeftHand in (bool[])[false, true])
        {
            StoreRoot.Inst.Settings.IsLeftHand = isLeftHand;
            LayoutRegister.InvokeLayoutChanged(head);
            Assert.Equal(isLeftHand, piles[0].Position.X < 0);

            // The waste fans out by one world unit, away from the stock.
            var waste = piles[1].WorldRect;
            // The waste's rectangle grows by one in width; for the right hand its left edge also
            // moves by one, so the extra unit lies on the left.
            var fan = new Rect(waste.Min - new Vector2(isLeftHand ? 0 : 1, 0), waste.Size + Vector2.UnitX);
            Rect[] places = [fan, .. piles.Concat(columns).Except([piles[1]]).Select(pile => pile.WorldRect)];
            var screen = canvas.WorldRect;
            Assert.All(places, place => Assert.True(screen.Contains(place.Min) && screen.Contains(place.Max)));
            // A place overlaps itself, so exactly one overlap means that it touches none of the
            // other twelve.
            Assert.All(places, place => Assert.Single(places, place.Overlaps));
        }

        static IEnumerable<string> Numbered(string name, int count) => Enumerable.Range(0, count).Select(i => name + i);

        static Node[] Nodes(IEnumerable<string> names) => [.. names.Select(name => new Node(name))];
    }

    /// <summary>
    /// A faulty record must neither throw nor leave a half-read arrangement: the name "A" then
    /// yields an empty collection, not null.
    /// </summary>
    [Theory]
    [InlineData("01 00000000", true)]
    [InlineData("02 00000000 01000000 0000803F", true)]
    [InlineData("05 00000000 FFFFFFFF 00 00000000", false)]
    [InlineData("02 00000000 FFFFFF7F", false)]
    [InlineData("04 0000", false)]
    public void ShortRecordsAreReadAndFaultyFilesIgnored(string record, bool isRead)
    {
        // One arrangement, named "A" in UTF-8, of one record.
        var helper = new LayoutHelper();
        helper.LoadConfig(Convert.FromHexString($"01000000 FEFFFFFF 01000000 41 01000000 {record}".Replace(" ", "")));
        Assert.Equal(isRead ? 1 : 0, helper.GetConfig("A").Count);
    }

    [Fact]
    public void ItemsAreToldTwiceAndAFailingOrRemovedOneStopsNobody()
    {
        using var game = GameSession.Start();
        List<string> heard = [];
        var removed = new Item(() => heard.Add("removed"), heard);
        var last = new Item(() => heard.Add("last"), heard);
        // One item tests two disturbances: it removes a later item in the middle of the round,
        // then throws.
        var first = new Item(() =>
        {
            LayoutRegister.Remove(removed);
            throw new InvalidOperationException();
        }, heard);
        // The failing item comes first, so that its removal and its exception both happen before
        // the others' turn. The second "last" is refused with an error and must not be heard
        // twice.
        Array.ForEach([first, removed, last, last], item => LayoutRegister.Add(item));
        game.ExpectError("Duplicate registration of waiting layout item");

        LayoutMgr.Inst.OnRectTransformDimensionsChange();
        Assert.Equal(["last"], heard);
        game.Step();
        // The second telling comes a frame later and reaches the failing item too: two "after" for
        // first and last, none for the removed one.
        Assert.Equal(["last", "after", "after"], heard);
        game.ExpectError("Failure to execute layout changed");
    }

    private sealed class Item(Action changed, List<string> heard) : ILayoutItem
    {
        public void OnLayoutChanged(AbstractLayoutManager manager) => changed();

        public void OnAfterLayoutChanged(AbstractLayoutManager manager) => heard.Add("after");
    }
}
