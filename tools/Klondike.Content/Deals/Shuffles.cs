namespace Klondike.Content.Deals;

/// <summary>Numbered random deals. The same seed and number give the same deal on any thread.</summary>
public static class Shuffles
{
    /// <summary>A source of chance of its own for one numbered piece of work.</summary>
    public static Random Source(int seed, int number)
    {
        // Neighbouring seeds give related sequences, so the two numbers are stirred first.
        ulong mixed = (((ulong)(uint)seed << 32) | (uint)number) * 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        return new Random((int)(mixed >> 33));
    }

    public static string Deal(Random random)
    {
        char[] letters = [.. Enumerable.Range(0, CardUtil.DeckSize).Select(CardUtil.GetCardCharCode)];
        random.Shuffle(letters);
        return new string(letters);
    }
}
