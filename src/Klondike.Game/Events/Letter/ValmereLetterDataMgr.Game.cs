using Klondike.Game.Rules.Commands;

namespace Klondike.Game.Events.Letter;

// The letters of one game. They are marked in a copy of the words, which only a win makes the real ones.
public sealed partial class ValmereLetterDataMgr
{
    public const int NoWord = -1;

    public List<ValmereWord> GameSessionValmereWords => Data.GameSessionValmereWords;

    public List<SessionLetterInfo> GameSessionLetterInfos => Data.GameSessionLetterInfos;

    public bool IsValmereLetterActive() => IsUnlock && IsCollectionActive;

    public void UpdateCollectionState() => IsCollectionActive = !IsAllWordsCollected();

    public int GetSessionCollectedNum() => GameSessionLetterInfos.Count(placed => placed.IsCollectd);

    /// <summary>The words completed in this game whose boxes are still shut.</summary>
    public int GetSessionNewWordNum() => GameSessionLetterInfos.Count(placed => placed.NewWordIndex >= 0);

    public bool HasNewReward() => GetSessionNewWordNum() > 0;

    public void CopyValmereWordsToGameSession() => Data.GameSessionValmereWords = CopyValmereWordList(ValmereWords);

    public void CopyGameSessionToValmereWords() => Data.ValmereWords = CopyValmereWordList(GameSessionValmereWords);

    public void CleanUpGameSessionData()
    {
        GameSessionValmereWords.Clear();
        GameSessionLetterInfos.Clear();
    }

    /// <summary>Draws some of the missing letters for a new game, favouring the words with more weight.</summary>
    public List<char> GetRandomLetters()
    {
        var pools = ValmereWords.ConvertAll(word => word.Word.FindAll(letter => !letter.IsCollected));
        int missing = pools.Sum(pool => pool.Count);
        int least = AbTestMgr.Inst.IsPveEventLow ? 2 : 1;
        int count = Rng.Range(Math.Min(missing, least), Math.Min(missing, least + 1) + 1);
        List<char> letters = [];
        for (int draw = 0; draw < count; draw++)
        {
            var choice = new CustomRandom();
            foreach (var (index, _) in pools.Index().Where(pool => pool.Item.Count > 0))
            {
                choice.AddCandidate(index, ValmereWords[index].Probability);
            }

            if (choice.GetResult() is { } word)
            {
                var letter = Rng.Pick(pools[word]);
                pools[word].Remove(letter);
                letters.Add(letter.Letter);
            }
        }

        return letters;
    }

    /// <summary>Collects the letter under a pile that was cleared, if there is one and a word needs it.</summary>
    public LetterAnimInfo? TryCollectLetter(HolderId fromHolder)
    {
        if (GameSessionLetterInfos.Find(placed => placed.HolderIndex == (int)fromHolder) is not { IsCollectd: false } found)
        {
            return null;
        }

        found.IsCollectd = true;
        int index = CollectLetterToWords(found.Letter);
        if (index == NoWord)
        {
            return null;
        }

        var word = GameSessionValmereWords[index];
        bool isComplete = IsWordCollected(word);
        found.NewWordIndex = isComplete ? index : NoWord;
        return new(fromHolder, Vector2.Zero, TransLateLetter(found.Letter, isCollected: true), isComplete ? Spell(word) : null);
    }

    private static List<ValmereWord> CopyValmereWordList(List<ValmereWord> words) => words.ConvertAll(word => new ValmereWord
    {
        Word = word.Word.ConvertAll(letter => new ValmereLetterInfo { Letter = letter.Letter, IsCollected = letter.IsCollected }),
        HasGetReward = word.HasGetReward,
        Probability = word.Probability,
    });

    // A letter fills the first gap that it fits, whichever word it was drawn from.
    private int CollectLetterToWords(char letter)
    {
        foreach (var (index, word) in GameSessionValmereWords.Index())
        {
            if (!word.HasGetReward && word.Word.Find(place => !place.IsCollected && place.Letter == letter) is { } gap)
            {
                gap.IsCollected = true;
                return index;
            }
        }

        return NoWord;
    }
}
