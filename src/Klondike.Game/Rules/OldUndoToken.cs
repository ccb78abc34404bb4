namespace Klondike.Game.Rules;

/// <summary>One undo step as older versions saved it: a letter for the kind of step, and the two holders.</summary>
public record struct OldUndoToken
{
    public string? Name;
    public int Id;
    public HolderId HolF;
    public HolderId HolT;
    public int Flip;
}
