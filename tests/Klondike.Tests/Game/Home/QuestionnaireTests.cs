/*
 * Takes the questionnaire from its start letter through its questions to the reported answers, and
 * checks its layout and the download of a newer questionnaire file. OpenBuiltIn and OpenFreeAnswer
 * bring a session to the first and the last question of the built-in set. The download test builds
 * its own small binary file, serves it from a loopback server and relaunches, because a fetched
 * file is taken up only by a later launch.
 */
namespace Klondike.Tests.Game.Home;

public sealed class QuestionnaireTests
{
    private const string FileName = "Questionnaire.bytes";
    /// <summary>
    /// Shaping may place a glyph a hair left of the box's edge; this much, in world units, is not
    /// counted as cut off.
    /// </summary>
    private const float ShapedTextTolerance = 0.01f;

    /// <summary>
    /// Where a downloaded file is kept between launches; the download test overwrites it to damage
    /// it on disk.
    /// </summary>
    private static string Kept => Folders.Data($"Questionnaire/{FileName}");

    [Fact]
    public void The_built_in_questionnaire_reports_each_answer_and_is_offered_once()
    {
        using var game = GameSession.Start(save => save.General.LiveDayCount = 9);
        int finishes = 0;
        var view = OpenBuiltIn(game, () => finishes++);

        // Each row holds the choices tapped on one question, counted from 0. The first question
        // takes a single choice, so tapping 2 replaces 0; the second takes several and reports
        // them in order, so 3 then 1 becomes "1,3".
        foreach (int[] taps in (int[][])[[0, 2], [3, 1]])
        {
            // Every new question starts unanswered, so the button must be locked again after the
            // one before it was sent.
            Assert.False(view.Sure.Interactable);
            Array.ForEach(taps, index => game.Tap(view.Choices[index]));
            game.Tap(view.Sure);
        }

        game.Tap(view.InputField);
        game.Type("More dogs");
        game.Tap(view.Sure);
        game.WaitForClose<QuestionnairePage>();

        // One event is sent per question, with "void" in whichever of the two fields that question
        // does not use.
        Assert.Equal(
            ["2 void", "1,3 void", "void More dogs"],
            game.Kit.Analytics.Named("questionnaire_finish").Select(sent => $"{sent["choice"]} {sent["answer"]}"));
        game.Relaunch();
        QuestionnaireHandler.ShowQuestionnaireStart(() => finishes++);
        // A finished questionnaire opens no page again, but the callback still runs at once, which
        // brings the count to 2. A caller that waits for it would otherwise hang.
        Assert.Equal((2, false), (finishes, UIMgr.Inst.IsOpen(UIType.QuestionnaireStart)));
    }

    /// <summary>Each question keeps its count on a line of its own under it, whole in its box, so that a wrapped question
    /// never leaves its last word alone with the count.</summary>
    [Fact]
    public void Each_question_shows_its_count_on_a_line_of_its_own()
    {
        using var game = GameSession.Start(save => save.General.LiveDayCount = 9);
        var view = OpenBuiltIn(game, null);
        foreach (int step in new[] { 1, 2, 3 })
        {
            game.Run(0.5f);
            var layout = view.Quest.Layout;
            Assert.False(layout.Overflows, view.Quest.Text);
            // The count must be all that the last line holds, such as "(1/3)"; the check after it
            // makes sure that no earlier line carries it too.
            Assert.Equal($"({step}/3)", layout.Text[layout.Lines[^1].Start..layout.Lines[^1].End].Trim());
            Assert.All(layout.Lines.SkipLast(1), line => Assert.DoesNotContain("/3", layout.Text[line.Start..line.End]));
            if (step < 3)
            {
                game.Tap(view.Choices[0]);
                game.Tap(view.Sure);
            }
        }
    }

    // The offer and its answers share a tall screen out with the logo below them, and every shape has room for the logo.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_start_questionnaire_leaves_no_wide_bare_band_under_its_answers(int width, int height)
    {
        using var game = Screens.Start(width, height);
        var view = game.Open<StartQuestionnairePage>(new CallbackUiInfo("homepage_scr")).View;
        game.Run(1);

        var screen = UIMgr.Inst.GetPfxRoot().WorldRect;
        // World Y grows upwards, so this is the room from the answers' lower edge down to the
        // logo's top. On a screen 20 units high it may be at most 5, and it must stay above 0 or
        // the two touch.
        float band = view.YesButton.WorldRect.Min.Y - view.Logo.WorldRect.Max.Y;
        Assert.True(view.Logo.Active);
        Assert.True(band > 0 && band <= 0.25f * screen.Size.Y, $"{band / screen.Size.Y:P0} of the screen bare under the answers");
    }

    // The letter's corgi stands about where the home's sits; no dimmed part of the home's pokes out beside it, and the home's
    // is back once the letter has gone.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_letters_corgi_stands_alone_over_the_home(int width, int height)
    {
        using var game = GameSession.Start(save => save.General.LiveDayCount = 9, options: new() { ScreenSize = new(width, height) });
        var home = game.WaitFor<BaseHomePage>().View;
        QuestionnaireHandler.ShowQuestionnaireStart(null);
        game.Run(1);
        var letter = game.WaitFor<QuestionnaireStartPage>().View;
        // Single fails as well if the letter shows two corgis, or none.
        var brought = letter.CorgiParent.GetAll<CorgiController>().Single(corgi => corgi.IsShown).WorldRect;
        var own = home.Corgi.WorldRect;
        // The home's corgi may stay shown only if it lies wholly behind the letter's. Both
        // rectangles are upright, so holding two opposite corners means holding all of it.
        Assert.False(
            home.Corgi.IsShown && !(brought.Contains(own.Min) && brought.Contains(own.Max)),
            $"at {width}x{height} the home's corgi {own} shows beside the letter's {brought}");

        game.Tap(letter.Close);
        game.WaitForClose<QuestionnaireStartPage>();
        Assert.True(home.Corgi.IsShown);
    }

    [Fact]
    public void A_free_answer_wraps_and_breaks_with_every_line_whole()
    {
        using var game = GameSession.Start(save => save.General.LiveDayCount = 9);
        var view = OpenFreeAnswer(game);

        var field = view.InputField;
        game.Tap(field);

        // One character at a time, as a keyboard sends them. Blanks do not wrap, so these run past the first line's edge.
        const string Typed = "Please give us more dogs and cats      Please tell us more";
        // Feeding the keys singly lays the text out again after each one, which a single long Type
        // would not exercise.
        Array.ForEach([.. Typed], key => game.Type(key.ToString()));
        AssertLinesWhole(field);
        game.Press(Key.Enter);
        game.Type("Thanks");
        // Moving the caret up and to a line's end can scroll the field, and no line may lose its
        // start by that.
        foreach (var key in new[] { Key.Up, Key.Up, Key.End })
        {
            game.Press(key);
            AssertLinesWhole(field);
        }

        // Wrapping is only drawn: the stored text gains no break but the one typed with Enter.
        Assert.Equal($"{Typed}\nThanks", field.Text);
    }

    // What is recorded of a free answer ends after 200 characters, so the field ends there too, and says how near it is.
    [Fact]
    public void A_free_answer_stops_where_its_record_stops_and_shows_its_count()
    {
        using var game = GameSession.Start(save => save.General.LiveDayCount = 9);
        var view = OpenFreeAnswer(game);

        game.Tap(view.InputField);
        Assert.Equal("0/200", view.AnswerCount.Text);
        // Thirty words of seven characters make 210, ten more than the field takes. The first 150
        // fit, of the other 60 only 50 do, and the "!" after them is dropped.
        string typed = string.Concat(Enumerable.Range(0, 30).Select(word => $"dog{word:D2}, "));
        game.Type(typed[..150]);
        Assert.Equal("150/200", view.AnswerCount.Text);
        game.Type(typed[150..]);
        game.Type("!");
        Assert.Equal((typed[..200], "200/200"), (view.InputField.Text, view.AnswerCount.Text));
        var (field, count) = (view.InputField.WorldRect, view.AnswerCount.WorldRect);
        Assert.True(view.AnswerCount.IsShown && field.Contains(count.Min) && field.Contains(count.Max));

        game.Tap(view.Sure);
        game.WaitForClose<QuestionnairePage>();
        var sent = game.Kit.Analytics.Named("questionnaire_finish")[^1];
        // The record spreads a long answer over two fields, so only both together give the full
        // 200 characters.
        Assert.Equal(typed[..200], $"{sent["answer"]}{sent["answer2"]}");
    }

    [Fact]
    public void A_download_counts_from_the_next_launch_and_a_damaged_one_never()
    {
        using var server = new LoopbackServer();
        using var game = GameSession.Start(kit: new { contentServer = server.Address });
        byte[] good = FileWithOneWholeQuestionnaire();

        Fetch(game, server, good);
        Assert.Contains($"/valmere-solitaire/Questionnaire/release/Android/1.0.0/{FileName}", server.Requests);
        // The good file has arrived, but the running launch goes on with what it had loaded.
        Assert.False(QuestionnaireHandler.IsShowQuestionnaire());
        // An empty body, a file cut short by three bytes and a web page in place of the file: none
        // of them may replace the good one already kept.
        foreach (byte[] damaged in (byte[][])[[], good[..^3], "<html>Sign in</html>"u8.ToArray()])
        {
            Fetch(game, server, damaged);
        }

        game.Relaunch();
        // Group 7 is passed over because one of its questions is missing, which leaves 8. Asking
        // for "EN" finds the file's "en", so case does not matter.
        Assert.Equal(8, QuestionnaireManager.Instance.GetQuestionnaireGroupId("EN", 1));
        Assert.Empty(StoreRoot.Inst.Questionnaire.FinishedGroup);

        // Here the kept file itself is damaged, so the next launch has to fall back on the
        // built-in questionnaire and its group 1.
        File.WriteAllBytes(Kept, good[..^3]);
        game.Relaunch();
        Assert.Equal(1, QuestionnaireManager.Instance.GetQuestionnaireGroupId("en", 9));
    }

    /// <summary>
    /// Compares the left edge of each line's first character with the left edge of the viewport,
    /// both in world units. It says nothing of the right edge.
    /// </summary>
    private static void AssertLinesWhole(InputField field)
    {
        var layout = field.Label.Layout;
        float edge = field.Viewport.ToWorld(field.Viewport.Rect.Min).X;
        // With a single line the text would not have wrapped and the check would prove nothing.
        Assert.True(layout.Lines.Count >= 2);
        Assert.All(layout.Lines, line => Assert.True(
            field.Label.ToWorld(layout.CharacterBox(line.Start).Min).X >= edge - ShapedTextTolerance,
            $"The line \"{field.Text[line.Start..line.End]}\" starts outside the box."));
    }

    /// <summary>
    /// Goes through the letter as a player does. The callback may be null when a test does not care
    /// how the questionnaire ends.
    /// </summary>
    private static QuestionnaireUI OpenBuiltIn(GameSession game, Action? finished)
    {
        QuestionnaireHandler.ShowQuestionnaireStart(finished);
        game.Run(1);
        game.Tap(game.WaitFor<QuestionnaireStartPage>().View.SureBtn);
        return game.WaitFor<QuestionnairePage>().View;
    }

    /// <summary>The built-in questionnaire at its last question, which is answered in words.</summary>
    private static QuestionnaireUI OpenFreeAnswer(GameSession game)
    {
        var view = OpenBuiltIn(game, null);
        // The first two questions are answered by a choice, and one tap is enough for either; the
        // third takes text.
        for (int question = 0; question < 2; question++)
        {
            game.Tap(view.Choices[0]);
            game.Tap(view.Sure);
        }

        return view;
    }

    private static void Fetch(GameSession game, LoopbackServer server, byte[] body)
    {
        server.Serve(FileName, body);
        var steps = QuestionnaireManager.Instance.Request();

        // Past the opening wait, so that the launch's own download does not come between.
        steps.MoveNext();
        // The routine goes on with the same enumerator from where MoveNext left it, so the wait is
        // not served again.
        var request = GameMgr.Inst.StartRoutine(steps);
        LoopbackServer.Await(game, () => !request.IsRunning);
    }

    /// <summary>Group 7 lacks a question's row; group 8 is whole.</summary>
    private static byte[] FileWithOneWholeQuestionnaire()
    {
        using var file = new ByteArray();
        // Writes one table as its name, its number of rows and a block of cells. The cells follow
        // each other without separators or types, so their order in a row has to match what the
        // reader expects.
        void Table(string name, params object[][] rows)
        {
            using var data = new ByteArray();
            foreach (object cell in rows.SelectMany(row => row))
            {
                // Whatever is neither a number nor text is written as the byte 1. That suits true,
                // the only such value used here, but false would come out as 1 too.
                Action write = cell switch
                {
                    int number => () => data.WriteInt(number),
                    string text => () => data.WriteUTF(text),
                    _ => () => data.WriteByte(1),
                };
                write();
            }

            file.WriteUTF(name);
            file.WriteInt(rows.Length);
            file.WriteBlock(data.ToArray());
        }

        // Group 7 leads to questionnaire 70, whose two questions are 1 and 99, and the question
        // table has no row 99. Group 8 leads to questionnaire 80, which needs question 1 alone.
        Table("questionnairegroup", [7, 1, 70, true, "en", 0, 9], [8, 1, 80, true, "en", 1, 1]);
        Table("questionnaire", [70, 2, 1, 99], [80, 1, 1]);
        Table("question", [[1, true, 3, "Why?", 0]]);
        return file.ToArray();
    }
}
