namespace Klondike.Game.Rules.Commands;

/// <summary>A collected letter, with the word it completed if any. The table fills in where the pile lies.</summary>
public record struct LetterAnimInfo(HolderId FromHolder, Vector2 FromPos, char Letter, string? Word);

/// <summary>Shows the letter that an emptied pile gave.</summary>
public sealed class CollectValmereLetterCmd : BaseCmd
{
    public LetterAnimInfo Info { get; set; }

    public override void Release()
    {
        base.Release();
        Info = default;
    }
}
