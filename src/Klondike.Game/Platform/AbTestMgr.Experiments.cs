/*
 * Holds the experiment values and the three passes that write them. SetData copies the kit's
 * answers into the marked properties by reflection, SetLogicData then overrides those that have
 * ended, and SetBaselineGroupData puts all of them back to control values for baseline players.
 * Init runs the passes in that order, and each overwrites the one before.
 */
using System.Reflection;

namespace Klondike.Game.Platform;

// The experiments, named as the kit names them. Only members marked as one can be set from outside.
public sealed partial class AbTestMgr
{
    private const string ControlGroup = "0101";

    /// <summary>
    /// Keyed by the exact, case-sensitive property name, so renaming a property cuts it off from
    /// the kit's experiment. GetProperties finds public ones only, so a private property would be
    /// missed even if marked.
    /// </summary>
    private static readonly Dictionary<string, PropertyInfo> Experiments = typeof(AbTestMgr).GetProperties()
        .Where(property => property.IsDefined(typeof(ExperimentAttribute)))
        .ToDictionary(property => property.Name);

    [Experiment] public bool JourneyDiffTestV2 { get; set; }
    [Experiment] public long ResultSimple { get; set; }
    [Experiment] public bool EventAdjustV3 { get; set; }
    [Experiment] public bool PveEventDistribution { get; set; }
    [Experiment] public string? Plan { get; set; }
    [Experiment] public bool UpdateUserAdTest { get; set; }
    [Experiment] public long ClassicTalviTestV4 { get; set; }
    [Experiment] public long PrivacyScr { get; set; }
    [Experiment] public bool RandomReward { get; set; }
    [Experiment] public long EventFeatureUnlockAD { get; set; }
    [Experiment] public string? ItsTest { get; set; }
    [Experiment] public bool ResolutionOptimize { get; set; }
    [Experiment] public bool PushOptimize { get; set; }
    [Experiment] public long AttUpdate1 { get; set; }
    [Experiment] public string? ItsLowTest { get; set; }
    [Experiment] public long RandomRewardTest { get; set; }
    [Experiment] public string? PropNumConfig { get; set; }
    [Experiment] public bool DeckLarge { get; set; }
    [Experiment] public long GuideTest { get; set; }
    [Experiment] public bool DailyReward { get; set; }
    [Experiment] public bool RookieTutorial { get; set; }

    private void SetData()
    {
        foreach (var (name, value) in OrvaneKit.AbTestModule.GetAllExperiments())
        {
            // Names with no marked property here are passed over without an error.
            if (!Experiments.TryGetValue(name, out var experiment))
            {
                continue;
            }

            // Switches arrive from the kit as numbers, so a bool property expects a long: 1 turns
            // it on, 0 turns it off. A null or a value of another type is logged and leaves the
            // property as it was.
            bool isSwitch = experiment.PropertyType == typeof(bool);
            var expected = isSwitch ? typeof(long) : experiment.PropertyType;
            if (value?.GetType() == expected)
            {
                experiment.SetValue(this, isSwitch ? (long)value > 0 : value);
            }
            else
            {
                D.Error("[AbTestMgr] Failed to set {0}, {1}", name, $"'{value}' is not of type {expected.Name}");
            }
        }
    }

    /// <summary>Experiments that have ended, for everybody or for installs from some version on.</summary>
    private void SetLogicData()
    {
        (ResultSimple, AttUpdate1) = (0, 0);
        (EventAdjustV3, JourneyDiffTestV2) = (false, false);
        (PushOptimize, DeckLarge) = (true, true);
        // And-assignment can only switch a test off, never on: an install from 1.41.9 keeps the
        // kit's answer, one from 1.42.0 gets false.
        UpdateUserAdTest &= InstallVersion < UpdateUserAdTestEnd;
        RandomReward &= InstallVersion < RandomRewardEnd;
        RookieTutorial &= !IsInTutorialTestDisableCountry;
        // The "0201" given to ItsTest here makes IsItsTest false, since that asks for "0202".
        if (InstallVersion >= LatestTestsEnd)
        {
            (EventFeatureUnlockAD, ClassicTalviTestV4, RandomRewardTest) = (0, 0, 0);
            (ItsTest, PropNumConfig) = ("0201", ControlGroup);
        }
    }

    private void SetBaselineGroupData()
    {
        foreach (var experiment in Experiments.Values)
        {
            var type = experiment.PropertyType;
            // CreateInstance yields false for a bool and 0 for a long; string has no parameterless
            // constructor, so it takes the control group instead.
            experiment.SetValue(this, type == typeof(string) ? ControlGroup : Activator.CreateInstance(type));
        }
    }

    [AttributeUsage(AttributeTargets.Property)]
    private sealed class ExperimentAttribute : Attribute;
}
