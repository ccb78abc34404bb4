namespace Klondike.Game.Analytics.Catalogue;

/// <summary>
/// An event of the catalogue. Its public fields are its parameters, sent in the order of their declaration under their
/// names in snake case, so renaming a field changes what the backend receives.
/// </summary>
public interface IAnalyticsBundle
{
    string Name { get; }

    /// <summary>Adds the parameters to an open transaction.</summary>
    bool MakeTransaction(long transactionId) =>
        OrvaneKit.AnalyzeModule.MakeHandleTransaction(transactionId, EventLayout.PairsOf(this));
}
