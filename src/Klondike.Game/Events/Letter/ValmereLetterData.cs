namespace Klondike.Game.Events.Letter;

/// <summary>The saved state of the letter hunt.</summary>
public sealed class ValmereLetterData : SaveRecord
{
    public bool IsUnlock;
    public List<ValmereWord> ValmereWords = []; // the words of the current round
    public List<ValmereWord> GameSessionValmereWords = []; // the words as they stood at the start of the current game
    public List<SessionLetterInfo> GameSessionLetterInfos = []; // the letters placed on cards in the current game
    public bool HasUnlockTip; // the "unlocked" marker still shows on the home button
    public int CurRound;
    public int DataCode; // version of this record, raised by each repair
    public bool HasShowValmereLetterIntro;
    public bool HasShowUnlockEffect;

    public override void Reset()
    {
        base.Reset();
        HasUnlockTip = true;
        CurRound = 1;
        DataCode = 1;
    }
}
