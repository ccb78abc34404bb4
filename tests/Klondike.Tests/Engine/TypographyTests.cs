/*
 * Checks how labels measure, wrap, shrink and colour their text, and how input fields edit it.
 * Layout tests read a label's Layout without drawing, while the colour and stroke tests look at
 * pixels of the headless host's picture. The field tests go through the host's taps and keys, as
 * focus and caret depend on them. Most start from the Plain style, in which a line of size 40 is
 * 50 high.
 */
namespace Klondike.Tests.Engine;

public sealed class TypographyTests : IDisposable
{
    private static readonly TextStyle Plain = new(FontWeight.SemiBold, 40, Color.White);

    private readonly HeadlessHost host = HeadlessHost.Launched();
    private readonly RootCanvas canvas;

    public TypographyTests() => canvas = host.App.Root.Add(new RootCanvas());

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_label_follows_its_text_until_it_is_sized()
    {
        var label = new Label("one two three", Plain);
        Assert.Equal(new(label.PreferredWidth, 50), label.Size);

        // Setting the width alone makes the text wrap, while the height goes on following it: two
        // lines of 50.
        label.Width = 160;
        Assert.Equal(["one two ", "three"], label.Layout.Lines.Select(line => label.Text[line.Start..line.End]));
        Assert.Equal(100, label.Height);

        // Once the height is set as well, the text can overflow. Best fit shrinks the font until
        // both lines fit, but not below the minimum, so a minimum of 32 brings the overflow back.
        label.Height = 50;
        Assert.True(label.IsOverflowing);
        label.BestFit = true;
        Assert.False(label.IsOverflowing);
        Assert.InRange(label.Layout.FontSize, 20, 30);
        label.MinFontSize = 32;
        Assert.True(label.IsOverflowing);
    }

    [Theory]
    [InlineData("You have 3/10 wins, in place 2.", "You have 3/10 wins, in place", new[] { "You have 3/10 wins, in ", "place 2." })]
    [InlineData("Tap a card\nor drag it to its place", "or drag it to its", new[] { "Tap a card\n", "or drag it to ", "its place" })]
    [InlineData("one two three", "one two", new[] { "one two ", "three" })]
    public void A_paragraphs_last_word_takes_the_one_before_it_down(string text, string fits, string[] lines)
    {
        // The width is taken from the words that should just fit, with 4 to spare, so the cases do
        // not depend on the font's exact widths. In the first, "place" would fit on the upper line
        // but goes down so that "2." does not stand alone.
        var label = new Label(text, Plain) { Width = new Label(fits, Plain).PreferredWidth + 4 };
        Assert.Equal(lines, label.Layout.Lines.Select(line => label.Text[line.Start..line.End]));
    }

    [Theory]
    [InlineData("a<color=#ff0000>b<size=80>c</size></color>d", true, "abcd")]
    [InlineData("<a href=terms>x</a> < 3 <b></color>", true, "x < 3 <b></color>")]
    [InlineData("<color=nonsense>x", true, "<color=nonsense>x")]
    [InlineData("<size=80>me</size>", false, "<size=80>me</size>")]
    public void Only_well_formed_tags_are_taken_out(string text, bool isRich, string shown) =>
        Assert.Equal(shown, new Label(text, Plain) { RichText = isRich }.Layout.Text);

    [Fact]
    public void Tags_colour_the_glyphs_they_enclose_and_a_still_text_costs_nothing()
    {
        var label = canvas.Add(new Label("I<color=#ff0000>I</color>", Plain with { Size = 400 })
            .Sized(900, 900).Aligned(Anchor.TopRight));
        // The indices count the characters shown, not those of the tags: 1 is the red letter.
        var (white, red) = (label.Layout.CharacterBox(0), label.Layout.CharacterBox(1));
        // The label is 900 wide and high around its centre, so text docked at the top right ends
        // at 450 both ways.
        Assert.Equal(450, red.Max.X, 0.01f);
        Assert.Equal(450, red.Max.Y);
        Assert.Equal(Color.White, host.PixelAt(label, white.Center.X, white.Center.Y));
        Assert.Equal(Color.Hex(0xff0000), host.PixelAt(label, red.Center.X, red.Center.Y));

        // The label has been drawn by now, so drawing it unchanged must allocate nothing.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // A letter that the game's fonts lack comes from a font of the system's, often of a single plain weight: in a bold text
    // its strokes grow as much thicker than in a plain one as the game's own letters' do, so that it does not look thin
    // beside them. A stroke's thickness is twice the ink over the length of its edge.
    [Fact]
    public void A_stand_in_letter_grows_as_heavy_in_bold_as_the_games_own_letters()
    {
        const string Lacked = "李";
        // The test needs a system font with this letter; without one it fails here with its reason
        // rather than on a meaningless measurement.
        Assert.True(Typeface.CanDraw(Lacked), "No font of this system draws the letter.");
        float own = Stroke("H", FontWeight.ExtraBold) - Stroke("H", FontWeight.SemiBold);
        float standIn = Stroke(Lacked, FontWeight.ExtraBold) - Stroke(Lacked, FontWeight.SemiBold);
        Assert.True(standIn >= own * 0.9f, $"In bold the stand-in's strokes grow {standIn:0.0} pixels, the game's letters' {own:0.0}.");

        float Stroke(string text, FontWeight weight)
        {
            var label = canvas.Add(new Label(text, Plain with { Weight = weight, Size = 300 }));
            var picture = host.Picture();
            // The picture is taken already; hiding the label keeps it out of the next measurement.
            label.Active = false;
            var (ink, edge) = (0f, 0);
            // The outermost pixels are left out so that the four neighbours looked at below exist.
            for (int y = 1; y < picture.Height - 1; y++)
            {
                for (int x = 1; x < picture.Width - 1; x++)
                {
                    ink += picture.GetPixel(x, y).Red / 255f;
                    bool isInk = picture.GetPixel(x, y).Red > 127;
                    // An ink pixel counts as edge if one of its four neighbours is not ink. A bar
                    // of 100 by 10 has 1000 of ink and 216 edge pixels, giving 9.3, close to its
                    // thickness.
                    edge += isInk && new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }.Any(step => picture.GetPixel(x + step.Item1, y + step.Item2).Red <= 127) ? 1 : 0;
                }
            }

            return 2 * ink / edge;
        }
    }

    [Fact]
    public void A_field_edits_at_its_caret_within_its_limit_and_reports_the_end()
    {
        var field = canvas.Add(new InputField(Plain) { CharacterLimit = 5 }.Sized(400, 100));
        string? ended = null;
        field.EndEdit += text => ended = text;
        host.Tap(field);
        // The tab is dropped, and one Backspace removes the whole emoji although it is two UTF-16
        // units, leaving "ac".
        host.Type("ac\t😀");
        host.Press(Key.Backspace);
        host.Press(Key.Left);
        // With "abbc" there is room for one more unit; the emoji needs two and is refused whole,
        // not cut in half.
        host.Type("bb😀");
        Assert.Null(ended);
        host.Press(Key.Enter);
        Assert.Equal("abbc", ended);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_field_of_several_lines_keeps_its_caret_in_view()
    {
        var field = canvas.Add(new InputField(Plain) { IsMultiLine = true }.Sized(400, 100));
        host.Tap(field);
        host.Type("a\nb");
        // In a field of several lines Enter adds a line instead of ending the edit. The third line
        // makes the text 150 high in a field of 100, so the label moves up by 50 to show the
        // caret.
        host.Press(Key.Enter);
        Assert.Equal(50, field.Label.Y);
        host.Press(Key.Up);
        host.Press(Key.Up);
        host.Press(Key.End);
        host.Type("!");
        // With the caret back on the first line the label has returned to 0, and the typed mark
        // stands at that line's end.
        Assert.Equal(("a!\nb\n", 0f), (field.Text, field.Label.Y));
    }
}
