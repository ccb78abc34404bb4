/*
 * Runs text widgets and a button on a headless host, checking what they show after a translation,
 * a tap, a run of frames or a layout. xUnit builds the class anew for each case, so the
 * constructor gives each its own host and canvas, and Dispose ends that host. Tests that depend on
 * time advance the host's frames themselves.
 */
namespace Klondike.Tests.UI;

public sealed class TextTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launched();
    private readonly RootCanvas canvas;

    public TextTests()
    {
        canvas = host.App.Root.Add(new RootCanvas());
        LangText.TranslateEvent += LocaleMgr.Translate;
        LocaleMgr.Create();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_label_translates_itself_again_unless_it_was_given_a_plain_text()
    {
        LangText numbers = new(), nested = new(), plain = new();
        canvas.With(numbers, nested.Hidden(), plain);
        numbers.Lang("DailytaskText2", 1, 3);
        // The arguments are looked up too: "YesBtn" becomes "Yes", while "x" stays as it is.
        nested.LangLang("DailytaskText2", "YesBtn", "x");
        plain.Lang("YesBtn");
        // Setting plain text drops the key, so the refresh leaves "YesBtn" standing although it is
        // also a key.
        plain.SetText("YesBtn");

        // The wording arrives after the labels were set, so the refresh must fetch it, for the
        // hidden label too. Its quoted field holds doubled quotes and a line break.
        LocaleMgr.Import("Key,English\nDailytaskText2,\"{0}, \"\"or\"\"\n{1}\"\n");
        LangText.RefreshAllLang();
        Assert.Equal(["1, \"or\"\n3", "Yes, \"or\"\nx", "YesBtn"], [numbers.Text, nested.Text, plain.Text]);
    }

    [Fact]
    public void A_link_is_hit_on_its_own_glyphs_after_markup_and_across_lines()
    {
        var text = canvas.Add(new HyperlinkText(Styles.Body).Wide(400));
        text.Text = "<size=50>I</size> do  agree: <a href=terms>the whole terms</a> ok";
        List<string> opened = [];
        text.HrefClicked += opened.Add;
        Assert.Equal(2, Assert.Single(text.HrefInfos).Boxes.Count);

        // The taps land just before the link, on its first letter, on its last letter and just
        // after it; only the middle two may open it.
        foreach (string word in new[] { ":", "the", "s ok", "ok" })
        {
            var box = text.Layout.CharacterBox(text.Layout.Text.IndexOf(word, StringComparison.Ordinal));
            host.Tap(Screen.FromWorld(text.ToWorld(box.Center)));
            opened.Add("|");
        }

        Assert.Equal("|terms|terms||", string.Concat(opened));
    }

    [Fact]
    public void The_typewriter_waits_and_then_types_two_visible_characters_a_frame()
    {
        var text = canvas.Add(new LangText());
        var writer = text.Attach(new TypeWriterEffect());
        // The tags are not counted: 20 visible characters take ten frames. The first shows 2,
        // eight more reach 18, and the next ends the typing.
        writer.SetText(LangInfo.Plain("0123456789<color=#ff0000>0123456789</color>"), delay: 0.4f);
        host.Run(0.65f);
        Assert.Equal(0, text.VisibleCharacters);
        host.RunUntil(() => text.VisibleCharacters > 0);
        host.Step(8);
        Assert.True(writer.IsTyping);
        host.Step();
        Assert.False(writer.IsTyping);
    }

    /// <summary>
    /// The characters sit at 0-1 and 4-5, with line breaks at 2 and 3. A range may run backwards or
    /// past the end, but the empty line gets no piece.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 2)]
    [InlineData(5, 1, 2)]
    [InlineData(2, 2, 0)]
    [InlineData(40, 50, 0)]
    public void An_underline_has_a_piece_on_each_line_where_its_range_shows(int x, int y, int pieces)
    {
        List<(Rect, Color)> bars = [];
        new TextUnderLine { CustomLineIndexArray = [(x, y)] }.Decorate(new Label("ab\n\ncd").Layout, bars);
        Assert.Equal(pieces, bars.Count);
    }

    [Fact]
    public void A_self_sizing_text_stops_shrinking_at_its_estimate() =>
        Assert.Equal(24, new ResizeText(Styles.Number) { Text = "WWWWWWWWWW" }.Sized(100).Layout.FontSize);

    [Fact]
    public void A_copied_button_has_a_face_and_a_label_of_its_own()
    {
        var original = canvas.Add(Look.Button("YesBtn", Tone.Green));
        var copy = original.Copy(canvas);
        // Only the copy is changed, so a shared face or label would show on the original.
        copy.Interactable = false;
        copy.Label.Lang("NoBtn");
        host.Step();
        Assert.Equal(("Yes", Tone.Green.Top), (original.Label.Text, original.Face.Gradient?.Top));
        Assert.Equal((copy.Label.Width, Tone.Grey.Top), (copy.Row.Width, copy.Face.Gradient?.Top));
    }
}
