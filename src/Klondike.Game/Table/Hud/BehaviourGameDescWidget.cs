/*
 * Shows the rule of the running game as a strip, with either a short text or the moves left. At
 * game start it asks IGameDesc for the description that fits the game type, fills the strip and
 * subscribes to the messages that change it. Those messages lead to Refresh, which rewrites the
 * text and starts or stops the low-move warning.
 */
namespace Klondike.Game.Table.Hud;

/// <summary>The strip that keeps a game's rule in view and counts its limit down, in place of the counters.</summary>
public sealed class BehaviourGameDescWidget : BehaviourWidget
{
    /// <summary>With this many moves left, or fewer, the count warns.</summary>
    public const int MoveTipCount = 10;

    public static readonly Color DefaultMoveColor = Color.Hex(0x70412a);
    public static readonly Color TipMoveColor = Color.Hex(0xc02626);

    /// <summary>
    /// Separate from the inherited set because the messages to hear depend on the game. It is
    /// emptied at game start and in DisApply; the base class clears only its own set.
    /// </summary>
    private readonly Subscriptions perGame = new();
    private readonly Image icon = new Image().Fitted(88);
    private readonly LangText title = Look.Plain("", Styles.Number with { Size = 40, Color = Colors.LightBrown });
    private readonly LangText descMove = Look.Plain("", Styles.Number with { Color = DefaultMoveColor });
    private readonly Node moves;
    private readonly ClipPlayer warning;
    private IGameDesc game = new DefaultGameDesc();
    /// <summary>
    /// The count written last, kept so that Refresh can tell a fall past MoveTipCount from a
    /// further move below it.
    /// </summary>
    private int lastMoveNum;

    public BehaviourGameDescWidget()
    {
        moves = Look.Row(10, DescMoveRuntime, descMove);
        warning = new(new Clip("Warning", 1.5f).Looping()
            .Scale(DescMoveRuntime, (0, 1), (0.75f, 1.2f), (1.5f, 1))
            .Rotate(icon, (0, 0), (0.1f, 12), (0.25f, -12), (0.4f, 8), (0.55f, 0)));
        this.Hidden().With(
            new Box(Colors.Paper, Colors.DarkPaper, Box.Round).Bordered(Colors.DarkGold, 6).Fill(0, 6, 0, 6),
            icon.From(Anchor.Left, 72),
            Look.Row(22, title, Desc, moves).At(6, 0),
            Info.From(Anchor.Right, -62),
            warning);
        Info.AddListener(OnClickInfo);
    }

    public Button Info { get; } = Look.InfoButton().Scaled(0.8f);

    public LangText Desc { get; } = Look.Plain("", Styles.Number with { Color = DefaultMoveColor }).AtMost(280);

    /// <summary>The moves that are left.</summary>
    public LangText DescMoveRuntime { get; } = Look.Plain("", Styles.Number with { Size = 72 });

    public override void Apply() => Subscriptions.Add(MessageCmd.OnChessGameStart, OnGameStart);

    public override void DisApply()
    {
        perGame.Clear();
        Active = false;
        base.DisApply();
    }

    private void OnGameStart()
    {
        perGame.Clear();
        game = IGameDesc.Of(Contains.NowGameType);
        Active = game.CanUsing;
        if (Active)
        {
            if (!BuffDataMgr.Inst.HasGameBuff(BuffTarget.NoAuto))
            {
                bool isTimed = GameData.Data.NowGameLimitType == PassLimitType.LimitTime;
                // A time limit follows the clock message and other limits follow the move message.
                perGame.Add(isTimed ? MessageCmd.OnRefreshTopTime : MessageCmd.OnRefreshTopMove, Refresh);
                perGame.Add(MessageCmd.OnReFreshCardResetCount, Refresh);
                perGame.Add(MessageCmd.OnRefreshAllLang, Refresh);
            }

            // The rewind has to come before Refresh, which may start the warning for the new game;
            // afterwards it would stop it again.
            warning.Rewind();
            title.Lang(game.TitleKey);
            (icon.Sprite, moves.Active, Desc.Active) = (game.Icon, game.IsMoveLimit, !game.IsMoveLimit);
            Refresh();
        }

        // Stands outside the Active check because a game without a strip can still have a long
        // text, as DefaultGameDesc has for a hard deal.
        TryShowLongDesc();
    }

    private void Refresh()
    {
        if (!game.IsMoveLimit)
        {
            Desc.SetText(game.GetShortDesc());
            return;
        }

        int left = GameData.Data.RuntimeLimitValue;
        // From 11 moves to 10 the last count is still above the limit, so the clip and the sound
        // start. From 10 to 9 it is not, and the looping clip runs on without a second sound. A
        // count back above 10 rewinds the clip and makes the warning ready to start again.
        if (left > MoveTipCount)
        {
            warning.Rewind();
        }
        else if (lastMoveNum > MoveTipCount)
        {
            warning.Play();
            AudioMgr.Inst.PlaySound(SoundIndex.MagicTip);
        }

        // Also stores the new count, which must happen after the comparison with the old one
        // above.
        DescMoveRuntime.SetText($"{lastMoveNum = left}");
        DescMoveRuntime.Color = left > MoveTipCount ? DefaultMoveColor : TipMoveColor;
        descMove.SetText($"/{GameData.Data.LimitValue}");
    }

    private void TryShowLongDesc()
    {
        if (game.CanShowLongDesc)
        {
            game.ShowLongDesc();
        }
    }

    private void OnClickInfo()
    {
        TryShowLongDesc();
        AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameGameinfoBtn, BtnClick.SourceEnum.SourceGameScr);
    }
}
