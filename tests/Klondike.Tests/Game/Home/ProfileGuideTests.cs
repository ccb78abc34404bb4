namespace Klondike.Tests.Game.Home;

public sealed class ProfileGuideTests
{
    // Words far from what they speak of, or over the title, leave a stranger guessing which part is meant: on any shape they
    // stand between the card and the records, both times on the totals, which they hide rather than leave showing round
    // them, in the middle of their room, which closes up round the words rather than leave a bare band, and on the dialog's
    // paper, off its frame's lower edge and the tab bar under it.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_guide_speaks_right_beside_the_card_and_the_records_and_clear_of_the_title(int width, int height)
    {
        const float Frame = 24;
        using var shaped = Screens.Start(width, height);
        var view = shaped.Open<StatisticsPage>().View;
        foreach (var (lit, isBelow) in new[] { (view.PlayerCard, true), (view.Records, false) })
        {
            shaped.Run(2);
            var dialog = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown);
            var (words, corgi) = (dialog.Bubble.WorldRect, dialog.GetAll<CorgiSkeleton>().First().WorldRect);
            var (part, ribbon) = (lit.WorldRect, view.Title.Parent!.WorldRect);
            var screen = TutorMgr.Inst.ActionParent.WorldRect;
            float footRoom = (corgi.Min.Y - screen.Min.Y) * TutorMgr.Inst.ActionParent.Height / screen.Height;
            Assert.True(footRoom >= 36, $"at {width}x{height} the corgi stands {footRoom:0} units over the screen's foot");
            float gap = isBelow ? part.Min.Y - words.Max.Y : words.Min.Y - part.Max.Y;
            Assert.True(gap >= 0, $"at {width}x{height} the words {words} lie on the part {part} that they speak of");
            float unit = screen.Height / TutorMgr.Inst.ActionParent.Height, paper = view.Content!.WorldRect.Min.Y + (Frame * unit);
            Assert.True(MathF.Min(words.Min.Y, corgi.Min.Y) >= paper, $"at {width}x{height} the words {words} or the corgi {corgi} reach the dialog's frame under {paper}");
            Assert.False(words.Overlaps(ribbon), $"at {width}x{height} the words {words} cover the title {ribbon}");
            Assert.True(view.Totals.Alpha == 0 || !words.Overlaps(view.Totals.WorldRect), $"at {width}x{height} the words {words} lie on the totals, which show");
            if (view.Totals.Alpha == 0)
            {
                // Hidden totals leave no bare band: the bubble stands in their middle and, with the corgi, spans their width.
                var totals = view.Totals.WorldRect;
                bool isCovered = Math.Abs(words.Center.Y - totals.Center.Y) <= unit * 12
                    && MathF.Min(words.Min.X, corgi.Min.X) <= totals.Min.X && words.Max.X >= totals.Max.X;
                Assert.True(isCovered, $"at {width}x{height} the hidden totals {totals} leave a bare band beside the words {words}");

                // Nor a bare band over and under the words: the card and the records close up round them.
                Assert.True(words.Min.Y <= totals.Min.Y && words.Max.Y >= totals.Max.Y, $"at {width}x{height} the hidden totals {totals} stand out over and under the words {words}");
            }

            shaped.AnswerTutor();
        }

        // Once the guide has spoken, the totals stand whole between the card and the records.
        shaped.Run(1);
        var (shown, card, records) = (view.Totals.WorldRect, view.PlayerCard.WorldRect, view.Records.WorldRect);
        Assert.True(view.Totals.Alpha == 1 && card.Min.Y >= shown.Max.Y && shown.Min.Y >= records.Max.Y, $"at {width}x{height} the totals {shown} stand out of their room");
        Assert.All(view.Totals.Children, tile => Assert.True(tile.WorldRect.Min.Y >= shown.Min.Y - 0.01f && tile.WorldRect.Max.Y <= shown.Max.Y + 0.01f));
    }

    // A bubble over the totals is as tall as its words and the way on under them, no taller than the corgi beside it, with
    // no bare band over the words or above "Tap to continue", and it keeps as clear of the screen's right edge as the corgi of its left.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_guide_s_words_and_way_on_stand_together_in_the_bubble_clear_of_the_screen_s_edge(int width, int height)
    {
        using var shaped = Screens.Start(width, height);
        shaped.Open<StatisticsPage>();
        for (int step = 0; step < 2; step++)
        {
            shaped.Run(2);
            var dialog = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown);
            var screen = TutorMgr.Inst.ActionParent.WorldRect;
            float unit = screen.Height / TutorMgr.Inst.ActionParent.Height;
            var bubble = dialog.Bubble.WorldRect;
            var wayOn = dialog.Bubble.GetAll<LangText>().Single(text => text != dialog.Text);
            float wordsTop = dialog.Text.WorldRect.Center.Y + (dialog.Text.PreferredHeight * dialog.Text.WorldScale.Y / 2);
            float wayOnFoot = wayOn.WorldRect.Center.Y - (wayOn.PreferredHeight * wayOn.WorldScale.Y / 2);
            float above = (bubble.Max.Y - wordsTop) / unit, below = (wayOnFoot - bubble.Min.Y) / unit;
            Assert.True(Math.Abs(above - below) <= 12, $"at {width}x{height} step {step}: {above:0} units over the words, {below:0} under the way on");
            var corgi = dialog.GetAll<CorgiSkeleton>().First().WorldRect;
            Assert.True(bubble.Height <= corgi.Height, $"at {width}x{height} step {step}: the bubble {bubble} stands taller than the corgi {corgi}");

            float right = (screen.Max.X - bubble.Max.X) / unit;
            Assert.True(right >= 48, $"at {width}x{height} step {step}: the bubble ends {right:0} units short of the screen's edge");
            shaped.AnswerTutor();
        }
    }

    // Words under the card stand over the totals beneath it: a label cut in half ("ames Won") reads as a fault, so each of
    // the totals' lines is covered whole or left whole; so is each tile, for a label shown under a hidden number, or an
    // icon's edge beside the corgi, reads as a fault as well.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_words_under_the_card_cover_the_totals_lines_whole_or_not_at_all(int width, int height)
    {
        using var shaped = Screens.Start(width, height);
        var view = shaped.Open<StatisticsPage>().View;
        shaped.Run(2);
        var words = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect;
        foreach (var line in new Node[] { view.TotalWins, view.TotalTime }.SelectMany(total => total.Parent!.Children.Where(line => IsSeen(line) && line.Height < total.Parent.Height / 2)))
        {
            var rect = line.WorldRect;
            bool isWhole = words.Min.Y <= rect.Min.Y && rect.Max.Y <= words.Max.Y;
            Assert.True(isWhole || !words.Overlaps(rect), $"at {width}x{height} the words {words} cut {line.Name} {rect}");
        }

        foreach (var tile in new Node[] { view.TotalWins, view.TotalTime }.Select(total => total.Parent!).Where(IsSeen))
        {
            Assert.False(words.Overlaps(tile.WorldRect), $"at {width}x{height} the words {words} lie on part of a tile {tile.WorldRect}");
        }

        // Faded out counts as hidden as well.
        static bool IsSeen(Node node) => node.IsShown && Chain(node).All(part => part.Alpha > 0);

        static IEnumerable<Node> Chain(Node node)
        {
            for (Node? part = node; part is not null; part = part.Parent)
            {
                yield return part;
            }
        }
    }
}
