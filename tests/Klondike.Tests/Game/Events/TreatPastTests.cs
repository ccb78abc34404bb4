/*
 * Starts the game from a generated save whose player took a paid place last week, and checks that
 * the prize offer at home names that place.
 */
using Klondike.Workbench.Saves;

namespace Klondike.Tests.Game.Events;

public sealed class TreatPastTests
{
    [Fact]
    public void A_past_that_won_a_paid_place_in_the_last_week_is_offered_its_prize_at_home()
    {
        using var folder = new ScratchFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        Career.Write(options, new(140, HasContestPrize: true));

        // The first visit of the day brings the daily reward, and the next one the prize.
        using var game = GameSession.Start(options: options);
        var treats = GemDataManager.Instance;
        Assert.True(treats.TipUnclaimedReward);
        Assert.InRange(treats.LastRank, 1, GemDataManager.PaidPlaces);
        game.Relaunch();
        var offer = game.WaitFor<TreatContestUnclaimedRewardPage>();
        Assert.Equal($"icon_medal_{treats.LastRank}", offer.View.RankIcon.Sprite?.Name);
        // The fallback's "rd" is right for third place alone, which holds because the rank was
        // checked above to lie within the paid places.
        string place = treats.LastRank switch { 1 => "1st", 2 => "2nd", _ => $"{treats.LastRank}rd" };
        Assert.StartsWith($"You came <color=#fee899>{place}</color> in last week's contest.", offer.View.RewardDesc.Text, StringComparison.Ordinal);
    }
}
