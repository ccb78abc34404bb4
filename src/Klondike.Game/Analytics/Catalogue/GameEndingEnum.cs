/*
 * Lists the values of `GameEnd.EndingType`. There is no conversion from a string, so another
 * ending needs an explicit `new`.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>How a game ended.</summary>
public readonly record struct GameEndingEnum(string? Value) : IValueList<string?>
{
    public static readonly GameEndingEnum
        EndingTypeFail = new("fail"), EndingTypeReplay = new("replay"), EndingTypeSkip = new("skip"), EndingTypeWin = new("win");
}
