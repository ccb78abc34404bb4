using Klondike.Workbench.Damage;

namespace Klondike.Tests.Workbench;

public sealed class GrantAccountTests
{
    // Props, diamonds, the day's free diamonds, gift boxes, cards.
    private static readonly string[] Launch = ["1 2 3", "2000", "False", "", "1|"];
    private static readonly string[] Drawn = ["1 2 3", "1900", "False", "", "1|57"];
    private static readonly string[] Boxed = ["1 2 3", "2200", "False", "1", "1|57"];

    // A kill at rest must find the last grant whole. One during a grant may find each kind as before it or as after it,
    // but never a kind that the game did not hold whole: diamonds paid twice, or cards that were never drawn.
    [Theory]
    [InlineData(false, "1 2 3|1900|False||1|57", null)]
    [InlineData(false, "1 2 3|2000|False||1|", "diamonds: 2000, though the game held 1900; cards: 1|, though the game held 1|57")]
    [InlineData(true, "1 2 3|1900|False||1|57", null)]
    [InlineData(true, "1 2 3|2200|False|1|1|57", null)]
    [InlineData(true, "1 2 3|1900|False|1|1|57", null)]
    [InlineData(true, "1 2 3|2400|False|1|1|57", "diamonds: 2400, though the game held 1900 and then 2200")]
    [InlineData(true, "1 2 3|1900|False||1|5", "cards: 1|5, though the game held 1|57")]
    public void A_start_after_a_kill_holds_each_kind_wholly_before_or_after_the_grant(bool isDuringGrant, string found, string? told)
    {
        var account = new GrantAccount();
        string[] drawn = [GrantAccount.Granting + "ten cards drawn for diamonds", GrantAccount.Line(GrantAccount.Now, Drawn)];
        string[] boxing = [GrantAccount.Granting + "the day's gift box", GrantAccount.Line(GrantAccount.Now, Boxed)];
        string[] lines =
        [
            GrantAccount.Line(GrantAccount.Held, Launch), .. drawn, GrantAccount.Line(GrantAccount.Held, Drawn),
            .. isDuringGrant ? boxing : [],
        ];
        Array.ForEach(lines, account.Read);

        Assert.Equal((isDuringGrant, 1), (account.IsUnderWay, account.Grants));
        Assert.Equal(told, account.Judge(found.Split('|', 5)));
    }
}
