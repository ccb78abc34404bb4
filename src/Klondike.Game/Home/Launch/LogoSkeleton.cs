/*
 * Builds the logo from nested nodes and defines the four clips that move them. The constructor
 * lays out the cloth, the logo group and the row of suits, then writes each clip's keys as time,
 * value and optional easing. LoadingPage plays the clips by their names, in the order LogoShow,
 * Show, looping Idle, Open.
 */
namespace Klondike.Game.Home.Launch;

/// <summary>The logo on its cloth: four aces fan out behind the name, and the suits hop over a word while the game loads.</summary>
public sealed class LogoSkeleton : Skeleton
{
    public const string LogoShow = nameof(LogoShow), Show = nameof(Show), Idle = nameof(Idle), Open = nameof(Open);

    private const float FanStep = 20;
    private const float SuitGap = 120;

    private static readonly string[] Suits = ["club", "diamond", "spade", "heart"];

    public LogoSkeleton()
    {
        // Each picture sits 470 above its node's origin, so turning the node swings the ace about
        // a point below it. The four angles are 30, 10, -10 and -30.
        List<Node> aces = [.. Suits.Select((suit, i) =>
            Look.Area(0, 0, new Image($"Logo/ace_{suit}").At(0, 470)).At(0, -200).Rotated(Spread(i) * -FanStep))];
        List<Image> pips = [.. Suits.Select((suit, i) =>
            Look.Icon($"Signs/{suit}", 76).At(Spread(i) * SuitGap, 0).Set(pip => pip.Color = Colors.Gold))];
        var (name, crown) = (new Image("Logo/wordmark").At(0, -70), Look.Icon(Icons.Crown, 200).At(0, 560));
        var light = Look.Glow(1250, Color.Hex(0xc8ffb0, 0.45f)).At(0, 190);
        var logo = Look.Area(0, 0, light).With(aces).With(crown, name).At(0, 90);
        // The word under the hopping suits, so that even a still moment of the loop reads as the game getting ready.
        var word = Look.Text("StartLoadingText", Styles.Light with { Size = 44, Color = Colors.Gold }).At(0, -110);
        var row = Look.Area(0, 0, pips).With(word).At(0, -500);
        var cloth = new Image("Logo/cloth");
        this.Sized(cloth.Width, cloth.Height).With(cloth, logo, row);

        var logoShow = new Clip(LogoShow, 1.5f)
            .Fade(logo, (0, 0), (0.5f, 0), (0.8f, 1))
            .Scale(name, (0, 0.4f), (0.5f, 0.4f), (1, 1, Ease.OutBack))
            .Scale(crown, (0, 0), (1.1f, 0), (1.5f, 1, Ease.OutBack))
            .Fade(row, (0, 0), (1.2f, 0), (1.5f, 1));
        // Starts and ends at scale 1, so it joins LogoShow and Idle without a jump.
        var show = new Clip(Show, 0.5f).Scale(name, (0, 1), (0.2f, 1.05f), (0.5f, 1));
        var idle = new Clip(Idle, 1.4f);
        var open = new Clip(Open, 0.7f)
            .Scale(logo, (0, 1), (0.25f, 0.96f), (0.7f, 1.35f, Ease.InQuad))
            .Fade(logo, (0, 1), (0.25f, 1), (0.55f, 0))
            .Fade(row, (0, 1), (0.3f, 0))
            .Fade(cloth, (0, 1), (0.35f, 1), (0.7f, 0));
        for (int i = 0; i < Suits.Length; i++)
        {
            // The hops start at 0.05, 0.23, 0.41 and 0.59 seconds. The last lands at 0.99, which
            // leaves a rest before the 1.4 second loop repeats.
            float hop = 0.05f + (i * 0.18f);
            // The end key reads the angle set above, so changing FanStep also changes the
            // animation.
            logoShow.Rotate(aces[i], (0, 0), (0.75f, 0), (1.3f, aces[i].Rotation, Ease.OutBack));
            idle.Y(pips[i], (0, 0), (hop, 0), (hop + 0.2f, 40, Ease.OutQuad), (hop + 0.4f, 0, Ease.InQuad));
        }

        AddAnimations(logoShow, show, idle, open);
    }

    /// <summary>
    /// Centres the indexes on zero: four suits give -1.5, -0.5, 0.5 and 1.5.
    /// </summary>
    private static float Spread(int index) => index - ((Suits.Length - 1) / 2f);
}
