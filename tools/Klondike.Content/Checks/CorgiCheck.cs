/*
 * Makes sure that the rows the mascot's code asks for by id exist, and that the winning streak
 * guide carries a usable number.
 */
namespace Klondike.Content.Checks;

/// <summary>The mascot's guides, tips and presents.</summary>
public sealed class CorgiCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        report.RequireRows<ConfCorgiCondition>(1, 2, 3);
        report.RequireRows<ConfCorgiFeedbackConstant>(1);
        if (report.RequireRows<ConfCorgiGuide>(CorgiHandler.WinStreakGuideId, CorgiHandler.FailGuideId))
        {
            var guide = ConfCorgiGuide.Data[CorgiHandler.WinStreakGuideId];
            // Text that is no whole number fails to parse, and 0 or less fails the comparison.
            report.Require(int.TryParse(guide.ExtraInfo, out int streak) && streak > 0, guide, nameof(guide.ExtraInfo),
                "must be the winning streak that brings the guide");
        }
    }
}
