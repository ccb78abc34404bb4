namespace Klondike.Game.Events.Adventure;

/// <summary>The sea under the adventure's pages, and the small motions that bring their groups in.</summary>
public static class AdventureLook
{
    public static readonly Color SeaTop = Color.Hex(0x62d6f2), SeaBottom = Color.Hex(0x0f6aa8);

    /// <summary>The open sea, with a few crests of waves on it.</summary>
    public static Box Sea()
    {
        const int Crests = 15;
        var sea = Look.Wallpaper(SeaTop, SeaBottom);
        for (int i = 0; i < Crests; i++)
        {
            // Scattered by a fixed stride, so that every page shows the same sea.
            float x = (i * 347 % 920) - 460, y = 880 - (i * 124);
            sea.Add(new Image("Adventure/wave") { Alpha = 0.3f }.At(x, y).Scaled(0.7f + (i * 3 % 5 * 0.12f)));
        }

        return sea;
    }

    /// <summary>A group that pops up from nothing.</summary>
    public static ClipPlayer PopIn(Node node, float seconds = 0.35f) =>
        node.Attach(new ClipPlayer(new Clip("PopIn", seconds).Scale(node, (0, 0), (seconds, 1, Ease.OutBack)).Fade(node, (0, 0), (seconds * 0.4f, 1))));

    /// <summary>A group that drops in from above.</summary>
    public static ClipPlayer DropIn(Node node, float seconds = 0.4f) =>
        node.Attach(new ClipPlayer(new Clip("DropIn", seconds).Y(node, (0, node.Y + 160), (seconds, node.Y, Ease.OutBack)).Fade(node, (0, 0), (seconds * 0.5f, 1))));

    /// <summary>The timer of a round in its clock badge.</summary>
    public static Counter Clock(out CustomTimer timer)
    {
        var clock = Look.Counter(Icons.Clock, 300);
        timer = clock.Label.Attach(new CustomTimer());
        timer.SetFormatter(new CustomTimer.HourMaxFormat());
        return clock;
    }
}
