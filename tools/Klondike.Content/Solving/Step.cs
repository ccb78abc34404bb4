namespace Klondike.Content.Solving;

/// <summary>One thing a player does: draw, reset the stock, or move a card with the cards lying on it.</summary>
/// <param name="To">A tableau pile from 0, or <see cref="Position.Foundations"/>.</param>
public readonly record struct Step(int CardId, int To)
{
    public static Step Draw => new(-1, 0);

    public static Step Reset => new(-2, 0);

    public bool IsToFoundation => To == Position.Foundations;

    /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
    public static Step Parse(string token) => token switch
    {
        "+" => Draw,
        "=" => Reset,
        [var letter, 'F'] => new(CardUtil.GetCardIndex(letter), Position.Foundations),
        [var letter, >= '1' and <= '7' and var column] => new(CardUtil.GetCardIndex(letter), column - '1'),
        _ => throw new FormatException($"\"{token}\" is not a step."),
    };

    public override string ToString() => this == Draw ? "+"
        : this == Reset ? "="
        : $"{CardUtil.GetCardCharCode(CardId)}{(IsToFoundation ? 'F' : (char)('1' + To))}";
}
