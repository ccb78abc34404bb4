namespace Klondike.Game.Analytics;

/// <summary>Amounts of lifetime ad value that are reported once when passed within some hours of the install.</summary>
/// <param name="NameFormat">The event's name around the label of an amount.</param>
internal sealed record LtvMilestones(string NameFormat, int Hours, int MinWins, float[] Thresholds)
{
    public static readonly IReadOnlyList<LtvMilestones> All =
    [
        new("pemra_3d_ltv_{0}_15", Hours: 72, MinWins: 0,
            [.001f, .005f, .01f, .03f, .05f, .08f, .1f, .15f, .2f, .25f, .3f, .35f, .4f, .5f, .6f, .7f, .9f, 1.2f]),
        new("pemra_7d_ltv_{0}_15", Hours: 168, MinWins: 0,
            [.001f, .005f, .01f, .03f, .05f, .08f, .1f, .15f, .2f, .25f, .3f, .4f, .5f, .7f, .9f, 1, 1.2f, 2]),

        // Named "7d", but the backend has always been sent six days of it.
        new("pemra_7d_win10_ltv_{0}", Hours: 144, MinWins: 10,
            [.05f, .08f, .1f, .15f, .2f, .25f, .3f, .4f, .5f, .7f, .9f, 1, 1.2f, 2]),
    ];

    /// <summary>The events that this lifetime value has earned, sent already or not.</summary>
    public IEnumerable<string> PassedBy(double value) =>
        StoreRoot.Inst.NormalMode.WinCount >= MinWins && AnalyzeMgr.IsInTimeValid(Hours)
            ? Thresholds.Where(threshold => value > threshold).Select(threshold => string.Format(NameFormat, Label(threshold)))
            : [];

    // The digits of the amount without its point: 0.005 is "0005" and 1.2 is "120".
    private static string Label(float amount) => FormattableString.Invariant($"{amount:0.00#}").Replace(".", "");
}
