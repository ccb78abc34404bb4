namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The letter hunt's page through a day of rounds, and its button on the home.</summary>
public sealed class LetterScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.ValmereLetter, game => Open(game, 1, "CaT", "bELL", "apple", "KiTTeN")) { Save = Unlock },
        new(UIType.ValmereLetter, "Ready", game => Open(game, 2, "SUN", "BIRD+", "hOnEY", "gaRDEN")) { Save = Unlock },
        new(UIType.ValmereLetter, "NextRound", game => Open(game, 1, "FOX+", "GIFT+", "CLOUD+", "PICNIC+")) { Save = Unlock },
        // The last word still sliding in as the others have come to rest.
        new(UIType.ValmereLetter, "NewRound", StartRound) { Save = Unlock, Seconds = 0.75f },
        new(UIType.ValmereLetter, "LongWords", game => Open(game, 3, "BREEZE", "FOREST", "cherRY", "sunset")) { Save = Unlock },
        new(UIType.ValmereLetter, "Done", game => Open(game, 3, "OWL+", "KITE+", "MAGIC+", "BREEZE+")) { Save = Unlock },
        new(UIType.ValmereLetter, "Guide", game => Open(game, 1, "joy", "nest", "pearl", "cherry"))
        {
            Save = save => (save.NormalMode.WinCount, save.ValmereLetter.IsUnlock) = (80, true),
            Seconds = 1.5f,
        },
        // A player hunting letters has looked into the events that opened before, so none of them says it is new.
        new(UIType.Home, "Letters", game =>
        {
            Array.ForEach([.. HomeScenes.LongOpen, GemHandler.MarkHasUnlockTip], mark => mark());
            game.Relaunch();
            Spell(1, "PIE", "TREE+", "tulIp", "violet");
        }) { Save = Unlock, Seconds = 2 },
    ];

    /// <summary>Sets the round and its words: a capital is a letter found, and a word ending in + has had its box opened.</summary>
    public static void Spell(int round, params string[] words)
    {
        var data = StoreRoot.Inst.ValmereLetter;
        data.CurRound = round;
        data.ValmereWords = [.. words.Select(word => new ValmereWord
        {
            Word = [.. word.TrimEnd('+').Select(letter => new ValmereLetterInfo
            {
                Letter = char.ToLowerInvariant(letter),
                IsCollected = char.IsUpper(letter),
            })],
            HasGetReward = word.EndsWith('+'),
            Probability = 0.25f,
        })];
        ValmereLetterDataMgr.Inst.UpdateCollectionState();
        Messager.Dispatch(MessageCmd.OnWordsRefresh);
    }

    public static void Unlock(StoreRoot save)
    {
        save.NormalMode.WinCount = 80;
        var letters = save.ValmereLetter;
        (letters.IsUnlock, letters.HasShowValmereLetterIntro, letters.HasUnlockTip) = (true, true, false);
    }

    private static ValmereLetterPage Open(GameSession game, int round, params string[] words)
    {
        Spell(round, words);
        return game.Open<ValmereLetterPage>(new ValmereLetterPageInfo("homepage_scr"));
    }

    private static void StartRound(GameSession game)
    {
        var page = Open(game, 1, "ACE+", "CAKE+", "LEMON+", "ORANGE+");
        game.Run(0.5f);
        game.Tap(page.View.NextRoundBtn);
    }
}
