using Klondike.Content.Solving;

namespace Klondike.Workbench.Monkeys;

// What it does. Nothing here reaches past the player's hands, except the short cut to a game's last cards.
public sealed partial class Monkey
{
    private const int SearchEffort = 500;
    private const int MostCardsLeft = 4;
    private const int MostDraws = 200;
    private const int MostGuidedTries = 120;
    private const int MostMovesPlayedOut = 150, RecentlyMoved = 4;

    private static readonly string[] Texts = ["a", "Mia", " ", "12", "<b>{0}</", "\"\\\n", "żółć 猫 🙂", new('W', 300)];
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];

    private void TapControl() => Tap(controls.Find());

    private void TapAnywhere() => Tap(controls.AnyPixel());

    private void TapUntried() => Tap(controls.FindUntried());

    /// <summary>Two taps within one frame, on the same control or on two.</summary>
    private void TapTwice()
    {
        var first = controls.Find();
        var second = random.OneIn(2) ? first : controls.Find();
        HostInput.PointerDown(first);
        HostInput.PointerUp(first);
        Tap(second);
    }

    private void Tap(Vector2 pixel)
    {
        game.PointerDown(pixel, random.Pick(PointerKind.Mouse, PointerKind.Touch));
        game.PointerUp(pixel);
    }

    private void Drag()
    {
        var to = Hold(controls.Find(), random.OneIn(2) ? controls.Find() : controls.AnyPixel());
        game.PointerUp(to);
    }

    /// <summary>The pointer stays down through whatever comes next, maybe outside the window.</summary>
    private void Hold() => Hold(controls.Find(), (controls.AnyPixel() * 2) - (Screen.Size / 2));

    private Vector2 Hold(Vector2 from, Vector2 to)
    {
        game.PointerDown(from);
        game.PointerMove(Vector2.Lerp(from, to, 0.5f));
        game.PointerMove(to);
        return to;
    }

    private void TurnWheel()
    {
        HostInput.Wheel(controls.AnyPixel(), random.Next(-20, 21));
        game.Step();
    }

    private void PressEscape() => game.Press(Key.Escape);

    private void Type()
    {
        game.Type(random.Pick(Texts));
        game.Press(random.Pick(Keys));
    }

    private void Wait()
    {
        game.FrameSeconds = random.Pick(LongFrame, LongestFrame);
        game.Step(random.Next(1, 8));
    }

    private void MoveCard()
    {
        if (!CanMove)
        {
            Wait();
            return;
        }

        var movable = Model.CacheCards.Where(card => card.IsUnlock && Model.CheckNextTarget(card) is not null);
        Node[] targets = [Stock, .. movable.Select(GameSession.NodeOf)];
        Tap(HeadlessHost.FindReachablePixel(random.Pick(targets)) ?? controls.AnyPixel());
    }

    /// <summary>Runs into the limits of moves and resets, which single taps would hardly ever reach.</summary>
    private void LeafThroughStock()
    {
        for (int left = random.Next(MostDraws); left > 0 && CanMove; left--)
        {
            Tap(HeadlessHost.PixelOf(Stock));
            game.Settle();
        }
    }

    /// <summary>Taps a card that has nowhere to go, again and again, as a newcomer does before the rules make sense.</summary>
    private void Fumble()
    {
        for (int taps = random.Next(1, 7); taps > 0 && CanMove; taps--)
        {
            var stuck = Model.PlayData.AllCards.Where(card => card.IsUnlock && Model.CheckNextTarget(card) is null).ToList();
            if (stuck.Count == 0)
            {
                return;
            }

            Tap(HeadlessHost.PixelOf(GameSession.NodeOf(stuck[random.Next(stuck.Count)])));
            game.Settle();
        }
    }

    private void Win()
    {
        if (ChessMgr.Inst.IsInTutorialGame)
        {
            PlayAlong();
            return;
        }

        if (!CanMove)
        {
            return;
        }

        game.Settle();
        if (CanMove && Model.ResultData.GetCardsCount() < Model.CacheCards.Count - MostCardsLeft)
        {
            Invariants.CheckRestingCards();
            game.SkipToLastCards(random.Next(MostCardsLeft) + 1);
        }

        for (int i = 0; i < MostCardsLeft && CanMove && game.Solve(SearchEffort) is [var move, ..]; i++)
        {
            Make(move);
        }
    }

    /// <summary>
    /// Goes through the guided deal as a newcomer does: now the move that wins, now any card that could go somewhere.
    /// The script lets only its own move through.
    /// </summary>
    private void PlayAlong()
    {
        for (int tries = random.Next(MostGuidedTries); tries > 0 && CanMove && ChessMgr.Inst.IsInTutorialGame; tries--)
        {
            if (random.OneIn(2) && game.Solve(SearchEffort) is [var move, ..])
            {
                Make(move);
            }
            else
            {
                MoveCard();
                game.Settle();
            }
        }
    }

    /// <summary>Makes any move there is, one after another, which leads many deals into a dead end, and then asks for a hint.</summary>
    private void PlayOut()
    {
        // A card that has just moved would mostly go back, round and round.
        var lately = new Queue<int>();
        for (int moves = random.Next(MostMovesPlayedOut); moves > 0 && CanMove; moves--)
        {
            var movable = Model.PlayData.AllCards.Append(Model.HideData.WasteTop).OfType<CardData>()
                .Where(card => card.IsUnlock && !lately.Contains(card.Index) && Model.CheckNextTarget(card) is not null)
                .ToList();
            if (movable.Count == 0)
            {
                Tap(HeadlessHost.PixelOf(Stock));
            }
            else
            {
                var card = movable[random.Next(movable.Count)];
                lately.Enqueue(card.Index);
                Tap(HeadlessHost.PixelOf(GameSession.NodeOf(card)));
                if (lately.Count > RecentlyMoved)
                {
                    lately.Dequeue();
                }
            }

            game.Settle();
        }

        if (CanMove && UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour) is { IsOpening: true } hud)
        {
            Tap(HeadlessHost.PixelOf(hud.View.PropBar.Hint));
            game.Settle();
        }
    }

    private void Make(Step move)
    {
        var card = Model.GetCardDataById(move.CardId);
        Tap(HeadlessHost.PixelOf(card is null ? Stock : GameSession.NodeOf(card)));
        game.Settle();
    }

    private void Pause()
    {
        bool wasPaused = game.App.IsPaused;
        game.App.SetPaused(true);
        game.Time.Advance(TimeSpan.FromSeconds(random.Next(600)));
        game.Step(random.Next(3));
        game.App.SetPaused(wasPaused && game.Video is not null);
    }

    private void JumpClock() => game.Time.Now = OtherTime();

    /// <summary>The connection comes back or goes away, as on a train. Nothing else ends the notice that it is gone.</summary>
    private void TurnConnection() => game.Kit.Settings.Reachable = !game.Kit.Settings.Reachable;

    private void Relaunch()
    {
        // What the player holds is on disk by the end of each frame, so a kill loses none of it, unless the launch finds a day
        // gone by that the game had not yet noticed, which takes the day's gifts away.
        string? held = null;
        if (random.OneIn(2))
        {
            held = GameMgr.InstOrNull is { HasInit: true } ? GameSession.Holdings : null;
            game.Kill();
        }

        game.Quit();
        if (random.OneIn(2))
        {
            (game.Time.Now, held) = (OtherTime(), null);
        }

        if (Launch() && held is not null && EnvDataMgr.Inst.LaunchCrossDay == 0 && GameSession.Holdings != held)
        {
            throw new InvalidOperationException($"The player held\n  {held}\nbefore a kill, and the next start has\n  {GameSession.Holdings}");
        }
    }

    private DateTime OtherTime()
    {
        var now = game.Time.Now;
        var justBefore = TimeSpan.FromSeconds(-random.Next(10));
        return random.Pick(
            now.AddMinutes(random.Next(1, 600)),
            now.Date.AddHours(now.Hour + 1) + justBefore,
            now.Date.AddDays(1) + justBefore,
            Next(DayOfWeek.Thursday) + justBefore,
            Next(DayOfWeek.Thursday).AddHours(12) + justBefore,
            Next(DayOfWeek.Monday) + justBefore,
            now.Date.AddDays(1 - now.Day).AddMonths(1) + justBefore,
            now.AddHours(random.Next(24 * 70)),
            now.AddMinutes(-random.Next(1, 600)),
            now.AddHours(-random.Next(24 * 40)));

        DateTime Next(DayOfWeek day) => now.Date.AddDays(7 - ((now.DayOfWeek - day + 7) % 7));
    }
}
