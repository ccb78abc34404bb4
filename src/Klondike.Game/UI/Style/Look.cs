namespace Klondike.Game.UI.Style;

/// <summary>The pieces that pages are made of. This file has the surfaces and the ways to arrange things on them.</summary>
public static partial class Look
{
    public const float DialogWidth = 920;

    /// <summary>Leaves room between the ribbon's tails and the close button on the dialog's corner.</summary>
    public const float DialogRibbonWidth = 740;

    /// <summary>The width inside a dialog's margins.</summary>
    public const float ContentWidth = 780;

    /// <summary>Where a dialog of about half the screen's height stands when it opens over the home, a little below the middle.</summary>
    public const float OverHomeButtonsY = -60;

    /// <summary>
    /// Stands a dialog over the home at that height, moved by the least that hides each of the home's mode buttons whole or
    /// leaves it whole below the dialog's foot, wherever the screen puts them.
    /// </summary>
    public static T OverHomeButtons<T>(this T dialog, float y = OverHomeButtonsY) where T : Node =>
        dialog.At(0, y).With(new HomeButtonsCover(y));

    /// <summary>A framed sheet of paper under a ribbon, as high as its rows. A close button may be among them.</summary>
    public static ColumnGroup Dialog(LangText? title, params IEnumerable<Node> rows)
    {
        var dialog = new ColumnGroup(44).Wide(DialogWidth).Behind(Panel());
        if (title is not null)
        {
            dialog.Add(Ribbon(title, DialogRibbonWidth).Floating().From(Anchor.Top, 0, -6));
        }

        return dialog.With(rows).Padded(new Padding(0, title is null ? 84 : 124, 0, 76));
    }

    /// <summary>The rounding of a <see cref="Panel"/>'s outer corners, as its art draws them.</summary>
    public const float PanelRadius = 64;

    /// <summary>A sheet of paper in a golden frame.</summary>
    public static Node Panel(float width = DialogWidth, float height = DialogWidth) =>
        new Node { RaycastTarget = true }.Sized(width, height).With(new Image("Look/panel").Fill(-4, 0, -4, -26));

    /// <summary>A red banner around a <see cref="Title"/>.</summary>
    public static Image Ribbon(LangText title, float width = 780) =>
        new Image("Look/ribbon").Wide(width).With(title.Fill(116, 14, 116, 42));

    /// <summary>A hollow in the paper that sets its content apart.</summary>
    public static Box Well(float width, float height) =>
        new Box(Color.Hex(0xebd3a3), Color.Hex(0xf4e2bc), 30).Bordered(Colors.DarkSand.WithAlpha(0.6f), 3).Sized(width, height);

    /// <summary>How round a list row's corners are.</summary>
    public const float RowRadius = 30;

    /// <summary>A raised card for one entry of a list; a highlighted one is the player's own.</summary>
    public static Node ListRow(float width = ContentWidth, float height = 140, bool isHighlighted = false)
    {
        var (top, bottom, edge) = isHighlighted ? Tone.Of(0xfff6c9, 0xffdf80, 0xeaa11e) : Tone.Of(0xffffff, 0xfff7e6, 0xe2c896);
        return new Node().Sized(width, height).With(
            new Box(edge, RowRadius).Fill(), new Box(top, bottom, RowRadius).Bordered(edge, 3).Fill(0, 0, 0, 6));
    }

    public static Box Divider(float width = ContentWidth) => new Box(Colors.DarkSand, Box.Round).Sized(width, 4);

    /// <summary>The whole screen, for a page that is more than a dialog.</summary>
    public static Node FullScreen(params IEnumerable<SceneObject> parts) => new Node().Fill().With(parts);

    /// <summary>A screenful of colour that keeps the pointer from the pages below.</summary>
    public static Box Wallpaper(Color top, Color bottom) => new Box(top, bottom) { RaycastTarget = true }.Fill();

    /// <summary>The dark band along the top of a full page. Its buttons dock to the left and the right.</summary>
    public static Box Header(LangText title, params IEnumerable<Node> buttons)
    {
        title.Apply(Styles.On(Colors.Ink.WithAlpha(0.6f), Styles.Title.Size));
        return new Box(Color.Black.WithAlpha(0.25f)).Band(Anchor.Top, 160).With(title.Fill(170, 0, 170, 0)).With(buttons);
    }

    public static RowGroup Row(float gap, params IEnumerable<Node> items) => new(gap, items);

    public static ColumnGroup Column(float gap, params IEnumerable<Node> items) => new(gap, items);

    /// <summary>An empty area in which things are placed by hand, or extra room in a row or a column.</summary>
    public static Node Area(float width, float height, params IEnumerable<SceneObject> parts) =>
        new Node().Sized(width, height).With(parts);

    /// <summary>
    /// Ground from a horizon down, for an event's room, which lowers it with the part nearest to it: its gradient as deep as it reaches on a screen of the usual
    /// height, and its lower colour on below that.
    /// </summary>
    public static Box Ground(Color top, Color bottom, float depth)
    {
        float width = RootCanvas.ReferenceSize.X * 3;
        return new Box(top, bottom).Sized(width, depth).Pivoted(Anchor.Top).With(
            new Box(bottom).Sized(width, RootCanvas.ReferenceSize.Y).Pivoted(Anchor.Top).From(Anchor.Bottom));
    }
}
