/*
 * Builds one timed clip for the versus scene in the constructor, and Play runs it from the start.
 * Plates, centre, bolts and sparkles each get their own keys on that clip, and all are gone or off
 * screen at MatchSeconds. Faces and names are hung on the two anchors from outside, so they move
 * with the plates without keys of their own.
 */
namespace Klondike.Game.Progress.Battle;

/// <summary>The two racers' plates sweep in from either side, the burst between them flares, and all of it sweeps off.</summary>
public sealed class BattleMatchFigure : Skeleton
{
    public const string Match = "battle_match";

    /// <summary>As long as the deal waits before it starts.</summary>
    public const float MatchSeconds = 3.233f;

    /// <summary>
    /// The exit fills the clip's last 0.3 seconds, from 2.933 to 3.233, so a change to MatchSeconds
    /// moves it along.
    /// </summary>
    private const float PlateY = 330, OffScreen = 1300, LeaveAt = MatchSeconds - 0.3f;

    public BattleMatchFigure()
    {
        MixSeconds = 0;
        var top = Plate("Battle/match_plate_blue", PlayerAnchor, -1);
        var bottom = Plate("Battle/match_plate_red", FakePlayerAnchor, 1);
        var burst = new Image("Battle/vs_burst");
        var versus = Look.Text("BattleVersus", Styles.Hero with { Size = 150 });
        var centre = new Node().Sized(0).With(burst, versus.At(0, 6));
        var bolts = new[] { Bolt(-250, 150, -20), Bolt(250, -150, 160) };
        var sparkles = new[] { Look.Sparkle(110).At(-170, -110), Look.Sparkle(80).At(180, 130), Look.Sparkle(64).At(40, -190) };
        this.Fill().With(top.At(0, PlateY), bottom.At(0, -PlateY), centre).With(bolts).With(sparkles);

        // The upper plate enters from the left, drifts from 0 to 30 while it is read, then leaves
        // to the right; the lower one mirrors it.
        var clip = new Clip(Match, MatchSeconds)
            .X(top, (0, -OffScreen), (0.35f, 0, Ease.OutBack), (LeaveAt, 30), (MatchSeconds, OffScreen, Ease.InCubic))
            .X(bottom, (0, OffScreen), (0.35f, 0, Ease.OutBack), (LeaveAt, -30), (MatchSeconds, -OffScreen, Ease.InCubic))
            .Scale(centre, (0, 0), (0.3f, 0), (0.55f, 1.2f, Ease.OutBack), (0.7f, 1), (1.6f, 1.06f), (2.4f, 1), (LeaveAt, 1.06f),
                (MatchSeconds, 0, Ease.InBack))
            .Rotate(burst, (0, -30), (0.55f, 0, Ease.OutCubic), (MatchSeconds, 40));
        foreach (var (index, bolt) in bolts.Index())
        {
            float at = 0.45f + (index * 0.1f);
            clip.Scale(bolt, (0, 0), (at, 0), (at + 0.15f, 1.15f, Ease.OutBack), (at + 0.3f, 1), (LeaveAt, 1), (MatchSeconds, 0));
        }

        foreach (var (index, sparkle) in sparkles.Index())
        {
            // Starts fall at 0.6, 0.95 and 1.3, and each sparkle blinks twice over 1.8 seconds.
            // The last ends at 3.1, inside the clip; a fourth would end at 3.45, past it.
            float at = 0.6f + (index * 0.35f);
            clip.Scale(sparkle, (0, 0), (at, 0), (at + 0.25f, 1), (at + 0.6f, 0), (at + 1.2f, 0), (at + 1.45f, 0.8f), (at + 1.8f, 0));
        }

        AddAnimations(clip);
        Advance(0);
    }

    /// <summary>Carries the player's face and name along with the upper plate.</summary>
    public Node PlayerAnchor { get; } = new Node().Sized(0);

    /// <summary>Carries the opponent's along with the lower plate.</summary>
    public Node FakePlayerAnchor { get; } = new Node().Sized(0);

    public void Play()
    {
        SetAnimation(Match);
        Advance(0);
    }

    /// <summary>
    /// Only the image is mirrored for side -1. The anchor is its sibling, so the face and name on
    /// it stay readable.
    /// </summary>
    private static Node Plate(string sprite, Node anchor, int side) =>
        new Node().Sized(0).With(new Image(sprite).Set(plate => plate.Scale = new(side, 1)), anchor.At(side * 150, 20));

    private static Image Bolt(float x, float y, float angle) => new Image("Battle/bolt").At(x, y).Rotated(angle);
}
