namespace Klondike.Tests.UI;

/// <summary>A name on a tile leaves some of the tile to be seen on either side of it, rather than running edge to edge.</summary>
public sealed class TileWordsTests
{
    private const float Margin = 14;

    private static readonly Dictionary<string, Func<GameSession, IEnumerable<(Node Tile, LangText Words)>>> Tiles = new()
    {
        ["DataRecover"] = game => game.Find<DataRecoverPage>()!.View.Other.GetAll<Box>()
            .SelectMany(tile => tile.Children.OfType<LangText>().Select(words => ((Node)tile, words))),
        ["DcDiary-SecondPage"] = game => game.Find<DcDiaryPage>()!.View.EmojiLoopList.GetAll<EmojiItem>()
            .Select(item => ((Node)item, item.Desc)),
    };

    public static TheoryData<string, int, int> Shots => Screens.AtEachShape([.. Tiles.Keys]);

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_tiles_words_keep_a_margin_from_its_sides(string shot, int width, int height)
    {
        using var game = ScreenShapeTests.Staged(shot, width, height);
        var shown = Tiles[shot](game).Where(pair => pair.Words.IsShown && pair.Words.Text.Length > 0).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, pair =>
        {
            var (tile, ink) = (pair.Tile.WorldRect, ScreenShapeTests.Ink(pair.Words));
            float unit = tile.Size.X / pair.Tile.Size.X;
            float sides = Math.Min(ink.Min.X - tile.Min.X, tile.Max.X - ink.Max.X) / unit;
            Assert.True(sides >= Margin, $"\"{pair.Words.Text}\" stands {sides:F0} units from its tile's side");
        });
    }

    /// <summary>The progress tiles' captions read as one row: a long one does not shrink alone below its neighbours.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_progress_captions_share_one_size(int width, int height)
    {
        using var game = ScreenShapeTests.Staged("DataRecover", width, height);
        var captions = game.Find<DataRecoverPage>()!.View.Captions;
        Assert.Single(captions.Select(caption => caption.Layout.FontSize).Distinct());
        Assert.All(captions, caption => Assert.False(caption.IsOverflowing, $"\"{caption.Text}\" overflows"));
    }
}
