/*
 * Plays the effects and sounds of card moves. A collected card shows its suit's effect at the
 * foundation and then goes through PlayComboSound, which picks a note by the time since the last
 * one. PlayCardMoveSound thins out the sound of auto-fill. Both work from counters kept between
 * calls.
 */
namespace Klondike.Game.Table;

// The sounds and effects that go with the cards' moves.
public sealed partial class ChessViewMgr
{
    private const float ComboRestSeconds = 0.28f;
    private const float ComboBreakSeconds = 8;
    private const int ComboLoopLength = 5;
    private const int AutoFillMovesPerSound = 3;

    private double lastComboTime = double.NegativeInfinity;
    private int comboIndex;
    private int autoFillMoves;

    public void ShowCollectCardEffect(CardStyle suit, HolderId foundation)
    {
        var type = suit switch
        {
            CardStyle.Club => PfxType.CardClubValmere,
            CardStyle.Heart => PfxType.CardHeartValmere,
            CardStyle.Diamond => PfxType.CardDiamondValmere,
            CardStyle.Spade => PfxType.CardSpadeValmere,
            _ => PfxType.None,
        };
        PfxMgr.Inst.Show(new(type) { OriginPos = ResultView.GetHolderPosition(foundation), Duration = 1 });
        PlayComboSound();
    }

    /// <summary>Cards that reach the foundations in quick succession climb a scale, and then circle its top notes.</summary>
    public void PlayComboSound()
    {
        double pause = Clock.Time - lastComboTime;
        // A card this close behind a note stays silent and leaves lastComboTime alone: of cards at
        // 0, 0.2 and 0.4 s, the first and third sound.
        if (pause < ComboRestSeconds)
        {
            return;
        }

        var notes = AudioDefine.ComboSoundList;
        // With 8 notes the index climbs from 0 to 7, drops to 3 and circles 3 to 7. The first
        // card's pause is infinite, so it starts at 0.
        comboIndex = pause > ComboBreakSeconds ? 0
            : comboIndex + 1 < notes.Count ? comboIndex + 1
            : Math.Max(notes.Count - ComboLoopLength, 0);
        lastComboTime = Clock.Time;
        AudioMgr.Inst.PlaySound(notes[comboIndex]);
    }

    public void PlayCardMoveSound(CardOperateType operate)
    {
        // Auto-fill sounds on its 3rd, 6th and 9th move; another kind of move resets the count to
        // 0 and so sounds at once.
        autoFillMoves = operate == CardOperateType.AutoFill ? autoFillMoves + 1 : 0;
        if (autoFillMoves % AutoFillMovesPerSound == 0)
        {
            AudioMgr.Inst.PlaySound(SoundIndex.CardMove);
        }
    }
}
