namespace Klondike.Game.Rules;

/// <summary>A pile within a zone. In the Hide zone, A is the stock and B the waste.</summary>
public enum HolderId
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    None,
}
