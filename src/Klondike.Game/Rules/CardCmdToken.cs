namespace Klondike.Game.Rules;

/// <summary>One step of the saved undo history.</summary>
public record struct CardCmdToken
{
    public const string Draw = "dc";
    public const string DrawReset = "dr";
    public const string MoveCard = "mc";
    public const string MovePlayGroup = "mpg";
    public const int NoFlip = -1;

    public string? Name;

    /// <summary>The card that moved; for a draw, the number of cards drawn.</summary>
    public int Id;
    public Zone FromZone;
    public HolderId FromHolder;
    public Zone ToZone;
    public HolderId ToHolder;

    /// <summary>The card that the step turned face up.</summary>
    public int Flip;
}
