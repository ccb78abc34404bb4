namespace Klondike.Tests.Game.Economy;

public sealed class DrawPageShapeTests
{
    /// <summary>
    /// The one card is the page's middle, with what it brings said under it, and the Collect button stands under that as
    /// close as the title above the card, at every shape: the page leaves no bare band above or under.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_one_drawn_card_and_what_it_brings_fill_the_page_between_the_title_and_the_button(int width, int height)
    {
        using var shaped = Screens.Start(width, height);
        var card3 = ConfDeckPacket.Get(3)!;
        var draw = new DeckPacketLotteryResult { Diamond = ConfDeckPacketLevel.Get(card3.LevelId)!.Diamonds };
        draw.Results.Add(new('k', 3, card3.LevelId, IsDuplicate: true));
        var view = shaped.Open<DeckDrawOnePage>(new DrawCardUIInfo(new(0, -600), draw, null) { IsShowLocalAnim = true }).View;
        shaped.RunUntil(() => view.CollectBtn.Interactable);
        shaped.Run(0.5f);

        // The card with its tag, without the glow behind it; the diamonds and the words under it.
        var (card, tag) = (view.CardItem.WorldRect, view.CardItem.GetAll<Badge>().Single(badge => badge.IsShown).WorldRect);
        var (payout, note, screen) = (view.Payout.WorldRect, view.Note.WorldRect, view.WorldRect);
        Assert.True(view.Payout.IsShown && view.Note.IsShown && view.Note.Text.Length > 0);
        Assert.True(payout.Max.Y < card.Min.Y && note.Max.Y < payout.Min.Y, $"card {card}, its diamonds {payout}, the words {note}");
        Assert.InRange(payout.Center.X - screen.Center.X, -0.01f * screen.Width, 0.01f * screen.Width);

        float above = view.TitleBg.WorldRect.Min.Y - Math.Max(card.Max.Y, tag.Max.Y);
        float below = note.Min.Y - view.CollectBtn.WorldRect.Max.Y;
        Assert.True(above > 0 && below > 0, $"{above} above the card, {below} below what it brings");
        Assert.True(below <= 2 * above && below <= 0.09f * screen.Size.Y, $"{below / screen.Size.Y:P0} of the screen over the button, {above / screen.Size.Y:P0} above the card");
        float top = screen.Max.Y - view.PropCount.WorldRect.Max.Y, foot = view.CollectBtn.WorldRect.Min.Y - screen.Min.Y;
        Assert.True(top < 0.06f * screen.Size.Y && foot < 0.16f * screen.Size.Y, $"{top / screen.Size.Y:P0} bare above, {foot / screen.Size.Y:P0} under");

        // The counter that the diamonds will fly to stands alone, so in the middle.
        Assert.False(view.DeckIcon.IsShown);
        Assert.InRange(view.PropCount.WorldRect.Center.X - screen.Center.X, -0.01f * screen.Width, 0.01f * screen.Width);
    }
}
