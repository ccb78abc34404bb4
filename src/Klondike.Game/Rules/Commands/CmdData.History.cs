/*
 * Turns the live undo record into tokens in the game data and back. EncodeUndo rewrites the token
 * list from undoRecord; DecodeUndo refills undoRecord with as many tokens as SavedTable accepts.
 * DecodeUndo lays out a step as an UndoMarkCmd, its card command and perhaps a FlipCardCmd, and
 * EncodeUndo relies on the mark coming first. Steps in the old one-letter form are converted when
 * CmdData is constructed.
 */
namespace Klondike.Game.Rules.Commands;

// The undo record as it is saved: one token for each step, newest first.
public sealed partial class CmdData
{
    public List<CardCmdToken> UndoToken => root.Game.UndoToken;

    /// <summary>
    /// Walks back from the newest command, so a step's commands are met before the mark that opens
    /// it, and the mark writes the token. The record [mark, draw, mark, move, flip] gives a move
    /// token with the flipped card's id, then a draw token with NoFlip.
    /// </summary>
    public void EncodeUndo()
    {
        UndoToken.Clear();
        BaseCardCmd? main = null;
        int flip = CardCmdToken.NoFlip;
        for (int i = undoRecord.Count - 1; i >= 0; i--)
        {
            switch (undoRecord[i])
            {
                case FlipCardCmd cmd:
                    flip = cmd.Info.Id;
                    break;
                case BaseCardCmd cmd:
                    main = cmd;
                    break;
                default:
                    // A step without a main command, such as a mark alone, gets no token.
                    if (main is not null)
                    {
                        UndoToken.Add(Token(NameOf(main), main.Info, flip));
                    }

                    (main, flip) = (null, CardCmdToken.NoFlip);
                    break;
            }
        }
    }

    /// <summary>Rebuilds the record for the restored table. A step that does not fit it is dropped with all older ones.</summary>
    public void DecodeUndo()
    {
        const CardOperateType operate = CardOperateType.Undo;
        undoRecord.Clear();
        int count = SavedTable.CountUndoable(UndoToken, root);
        if (count < UndoToken.Count)
        {
            D.Error("[CmdData] The saved undo history is damaged; {0} of {1} steps are kept", count, UndoToken.Count);
        }

        // Take keeps the newest tokens and Reverse puts them in record order, oldest first. The
        // commands are created but not run, because the restored table already contains their
        // results.
        foreach (var token in UndoToken.Take(count).Reverse())
        {
            var info = new CardCmdInfo(token.Id, token.FromZone, token.FromHolder, token.ToZone, token.ToHolder);
            undoRecord.Add(CmdFactory.Create<UndoMarkCmd>(operate, root));
            undoRecord.Add(token.Name switch
            {
                CardCmdToken.Draw => CmdFactory.CreateForCard<DrawCardCmd>(operate, root, info),
                CardCmdToken.DrawReset => CmdFactory.CreateForCard<DrawResetCmd>(operate, root, info),
                CardCmdToken.MoveCard => CmdFactory.CreateForCard<MoveCardCmd>(operate, root, info),
                _ => CmdFactory.CreateForCard<MovePlayGroupCmd>(operate, root, info),
            });
            if (token.Flip != CardCmdToken.NoFlip)
            {
                // Comes after the main command so that Undo, which works from the end, turns the
                // card back before it reverses the move.
                undoRecord.Add(CmdFactory.CreateForCard<FlipCardCmd>(operate, root, new(token.Flip)));
            }
        }
    }

    private static string NameOf(BaseCardCmd cmd) => cmd switch
    {
        DrawCardCmd => CardCmdToken.Draw,
        DrawResetCmd => CardCmdToken.DrawReset,
        MoveCardCmd => CardCmdToken.MoveCard,
        _ => CardCmdToken.MovePlayGroup,
    };

    private static CardCmdToken Token(string? name, CardCmdInfo info, int flip) => new()
    {
        Name = name,
        Id = info.Id,
        FromZone = info.FromZone,
        FromHolder = info.FromHolder,
        ToZone = info.ToZone,
        ToHolder = info.ToHolder,
        Flip = flip,
    };

    /// <summary>
    /// The letter fixes both zones, and also the holders when they are the stock or the waste; HolF
    /// and HolT supply the others. An unknown letter gives a token with a null name.
    /// </summary>
    private static CardCmdToken Upgrade(OldUndoToken old)
    {
        const HolderId stock = HideZoneData.StockId, waste = HideZoneData.WasteId;
        (string? Name, CardCmdInfo Info) step = old.Name switch
        {
            "a" => (CardCmdToken.Draw, new(old.Id, Zone.Hide, stock, Zone.Hide, waste)),
            "b" => (CardCmdToken.DrawReset, new(old.Id, Zone.Hide, waste, Zone.Hide, stock)),
            "c" => (CardCmdToken.MoveCard, new(old.Id, Zone.Hide, waste, Zone.Play, old.HolT)),
            "d" => (CardCmdToken.MoveCard, new(old.Id, Zone.Hide, waste, Zone.Result, old.HolT)),
            "e" => (CardCmdToken.MovePlayGroup, new(old.Id, Zone.Play, old.HolF, Zone.Play, old.HolT)),
            "f" => (CardCmdToken.MoveCard, new(old.Id, Zone.Play, old.HolF, Zone.Result, old.HolT)),
            "g" => (CardCmdToken.MoveCard, new(old.Id, Zone.Result, old.HolF, Zone.Play, old.HolT)),
            "h" => (CardCmdToken.MoveCard, new(old.Id, Zone.Result, old.HolF, Zone.Result, old.HolT)),
            _ => (null, new(old.Id)),
        };
        return Token(step.Name, step.Info, old.Flip);
    }

    private void InitUpgradeUndo()
    {
        // The old list runs oldest first, hence the Reverse. Clearing it afterwards keeps the same
        // steps from being converted again.
        UndoToken.AddRange(root.Game.UndoCmd.Select(Upgrade).Reverse());
        root.Game.UndoCmd.Clear();
    }
}
