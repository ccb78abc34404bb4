/*
 * Builds the corgi's animations as clips of keys on its joints. Ears keys both ears alike, Hop
 * gives Waving and Cheering their leap, and Lying turns a depth from 0 (sitting) to 1 (lying) into
 * the whole dozing pose. LyingDown ends at the depth where Dozing starts, and WakingUp ends at 0,
 * the sitting pose, so a pose value changed in one clip has to be changed in its neighbours as
 * well.
 */
namespace Klondike.Game.Tutorial.Corgi;

public sealed partial class CorgiSkeleton
{
    /// <summary>
    /// CorgiController plays the clips by these names, and each clip below is built with one of
    /// them.
    /// </summary>
    public const string Idle1 = "idle1", Idle2 = "idle2", Welcome = "welcome", Help = "help", Win = "win";
    public const string Idle1To2 = "idle1_to_2", Idle2To1 = "idle2_to_1", Touch = "touch";

    // The dozing pose, which the two bridges lead into and out of.
    private const float DozeHeadY = 40, DozeTilt = -7, DozeEar = -44, DozePawY = 16;

    /// <summary>Goes from one value to the other and back, so many times over the clip.</summary>
    private static ClipKey<float>[] Swing(float length, int times, float from, float to) =>
        [.. Enumerable.Range(0, (times * 2) + 1).Select(i => (length * i / (times * 2), i % 2 == 0 ? from : to))];

    /// <summary>
    /// Loops, so the swings are whole: three over 6 seconds put keys at 0, 1, 2 and so on to 6, and
    /// end on the value they began with. The left ear's own twitch fits into the gap between the
    /// shared keys at 0 and 4.6, and leaves from and returns to the angle held there.
    /// </summary>
    private Clip Sitting() => Ears(new(Idle1, 6), (0, -EarTilt), (4.6f, -EarTilt), (4.75f, -26), (4.95f, -10), (5.1f, -EarTilt))
        .Rotate(leftEar, (1.9f, -EarTilt), (2, -36), (2.1f, -10), (2.2f, -30), (2.35f, -EarTilt))
        .ScaleY(trunk, Swing(6, 3, 1, 1.03f))
        .Y(collar, Swing(6, 3, 4, 7))
        .Y(head, Swing(6, 3, HeadY, HeadY + 5))
        .Rotate(head, (2.4f, 0), (2.9f, 8, Ease.OutBack), (4.2f, 7), (4.8f, 0))
        .X(features, (2.4f, 0), (2.8f, 6), (4.2f, 6), (4.7f, 0))
        .ScaleY(eyes, (1.1f, 1), (1.18f, 0.08f), (1.3f, 1), (4.3f, 1), (4.38f, 0.08f), (4.5f, 1), (4.58f, 0.08f), (4.7f, 1))
        .ScaleY(mouth, Swing(6, 9, 1, 0.86f))
        .Rotate(tail, Swing(6, 8, -10, 12));

    /// <summary>
    /// Breathing is a dip in depth from 1 to 0.95, which never nears 0.5, so the lying body stays
    /// shown. The snore has faded by 2.9 and shrunk to nothing by 3, which hides its return to the
    /// start of the loop.
    /// </summary>
    private Clip Dozing() => Lying(new(Idle2, 3.2f), (0, 1), (1.6f, 0.95f), (3.2f, 1))
        .Show(eyes, (0, false)).Show(sleepyEyes, (0, true))
        .Scale(snore, (0.3f, 0), (1.4f, 1), (2.9f, 1.3f), (3, 0))
        .Move(snore, (0.3f, new(96, 170)), (1.6f, new(122, 215)), (3, new(112, 270)))
        .Fade(snore, (2.2f, 1), (2.9f, 0));

    /// <summary>
    /// The yawn and the closing eyes come first; the body only starts down at 0.8. Here as
    /// elsewhere, the two kinds of eyes switch at the same times, or the face would show both or
    /// neither.
    /// </summary>
    private Clip LyingDown() => Lying(new(Idle1To2, 1.5f), (0.8f, 0), (1.5f, 1))
        .ScaleY(mouth, (0, 1), (0.4f, 1.45f), (0.7f, 1.45f), (1, 0))
        .Y(features, (0, 58), (0.4f, 68), (0.7f, 68), (1.1f, 58))
        .Show(eyes, (0, true), (0.2f, false)).Show(sleepyEyes, (0, false), (0.2f, true));

    /// <summary>
    /// The depth overshoots to -0.12 for a stretch on waking. float.Lerp does not clamp, so the
    /// trunk grows to 1.024 of its height before it settles at 1.
    /// </summary>
    private Clip WakingUp() => Lying(new(Idle2To1, 0.7f), (0.1f, 1), (0.35f, -0.12f), (0.55f, 0.04f), (0.7f, 0))
        .Show(eyes, (0, false), (0.12f, true)).Show(sleepyEyes, (0, true), (0.12f, false))
        .Scale(eyes, (0.12f, 1), (0.3f, 1.1f), (0.7f, 1));

    /// <summary>
    /// The hop is over at 0.8, and the paw, already rising from 0.45, waves on until 1.9.
    /// </summary>
    private Clip Waving() => Hop(new(Welcome, 2), start: 0, height: 46)
        .Rotate(rightLeg, (0.45f, 0), (0.7f, 118), (0.9f, 84), (1.1f, 120), (1.3f, 84), (1.5f, 118), (1.9f, 0))
        .Move(rightLeg, (0.45f, new(27, 78)), (0.7f, new(56, 96)), (1.5f, new(56, 96)), (1.9f, new(27, 78)))
        .Rotate(head, (0.5f, 0), (0.8f, 10), (1.5f, 10), (1.9f, 0))
        .Show(eyes, (0, true), (0.7f, false), (1.55f, true)).Show(happyEyes, (0, false), (0.7f, true), (1.55f, false))
        .Rotate(tail, Swing(2, 6, -14, 18));

    /// <summary>
    /// Two barks, at 0.62 and 0.97, on which body, mouth and bark mark peak together.
    /// CorgiController's BarkTime of 0.6 sets the sound just ahead of the first, so the two have to
    /// move together.
    /// </summary>
    private Clip Barking() =>
        Ears(new(Help, 1.6f), (0, -EarTilt), (0.45f, -32), (0.62f, 0), (0.8f, -20), (0.97f, 0), (1.5f, -EarTilt))
        .ScaleY(figure, (0, 1), (0.45f, 0.9f), (0.62f, 1.07f), (0.8f, 0.96f), (0.97f, 1.05f), (1.3f, 1))
        .Rotate(head, (0, 0), (0.45f, -6), (0.62f, 9), (0.8f, 2), (0.97f, 9), (1.5f, 0))
        .Move(features, (0.4f, new(0, 54)), (0.62f, new(8, 66)), (1.05f, new(8, 64)), (1.5f, new(0, 58)))
        .ScaleY(mouth, (0, 1), (0.3f, 0), (0.5f, 0), (0.62f, 1.35f), (0.8f, 0.1f), (0.97f, 1.3f), (1.3f, 1))
        .Scale(bark, (0.55f, 0), (0.68f, 1.1f), (0.82f, 0.4f), (1, 1.1f), (1.25f, 0))
        .Rotate(tail, Swing(1.6f, 5, -12, 16));

    /// <summary>
    /// Loops while the corgi cheers. The hop starts at 0.1 and needs 0.8 seconds, which fills the
    /// 0.9 exactly; a shorter clip would cut the landing. CorgiController also passes this length
    /// to its ribbons.
    /// </summary>
    private Clip Cheering()
    {
        var clip = Hop(new(Win, 0.9f), start: 0.1f, height: 84)
            .Rotate(head, (0, 0), (0.3f, 7), (0.6f, -7), (0.9f, 0))
            .Show(eyes, (0, false)).Show(happyEyes, (0, true))
            .ScaleY(mouth, Swing(0.9f, 1, 1, 1.25f))
            .Rotate(tail, Swing(0.9f, 4, -16, 20));
        foreach (var (leg, foot) in new[] { (leftLeg, leftFoot), (rightLeg, rightFoot) })
        {
            clip.Rotate(leg, (0.15f, 0), (0.42f, 108), (0.55f, 100), (0.78f, 0))
                .Move(leg, (0.15f, new(27, 78)), (0.42f, new(54, 96)), (0.55f, new(54, 96)), (0.78f, new(27, 78)))
                .Rotate(foot, (0.2f, 0), (0.35f, -34), (0.55f, 24), (0.7f, 0));
        }

        return clip;
    }

    /// <summary>
    /// CorgiController ignores SetState until this clip ends, so a longer clip also holds off other
    /// states for longer.
    /// </summary>
    private Clip Wriggling() => Ears(new(Touch, 1.4f), (0, -EarTilt), (0.15f, -52), (1, -40), (1.2f, -6), (1.4f, -EarTilt))
        .ScaleY(figure, (0, 1), (0.12f, 0.88f), (0.35f, 1.04f), (0.55f, 1))
        .ScaleX(figure, (0, 1), (0.12f, 1.08f), (0.35f, 0.98f), (0.55f, 1))
        .Rotate(head, (0, 0), (0.3f, 13), (0.55f, -12), (0.8f, 11), (1.05f, -7), (1.35f, 0))
        .Show(eyes, (0, false), (1.2f, true)).Show(happyEyes, (0, true), (1.2f, false))
        .Rotate(rightFoot, Swing(1.4f, 6, 0, 24))
        .Rotate(tail, Swing(1.4f, 6, -16, 20))
        .Scale(heart, (0.15f, 0), (0.45f, 1.2f, Ease.OutBack), (1.3f, 1.2f), (1.35f, 0))
        .Y(heart, (0.15f, 240), (1.3f, 320))
        .Fade(heart, (0.95f, 1), (1.3f, 0));

    private Clip Ears(Clip clip, params ClipKey<float>[] angles) => clip.Rotate(leftEar, angles).Rotate(rightEar, angles);

    /// <summary>A crouch, a leap with the ears trailing, and a soft landing.</summary>
    private Clip Hop(Clip clip, float start, float height)
    {
        // All moments hang on the start: from 0 the crouch is at 0.1, the top at 0.35, the landing
        // at 0.58 and rest at 0.8. The clip must therefore last at least 0.8 seconds beyond the
        // start.
        float crouch = start + 0.1f, top = start + 0.35f, down = start + 0.58f, rest = start + 0.8f;
        return Ears(clip, (crouch, -EarTilt), (top - 0.08f, -38), (down, -2), (rest, -EarTilt))
            .Y(figure, (crouch, 0), (top, height, Ease.OutQuad), (down, 0, Ease.InQuad))
            .ScaleY(figure, (start, 1), (crouch, 0.88f), (top - 0.1f, 1.06f), (down, 1), (down + 0.08f, 0.9f), (rest, 1))
            .ScaleX(figure, (start, 1), (crouch, 1.07f), (top - 0.1f, 0.96f), (down, 1), (down + 0.08f, 1.06f), (rest, 1))
            .Scale(shadow, (crouch, 1), (top, 0.7f), (down, 1));
    }

    /// <summary>Keys every joint of the dozing pose by how far down the corgi is: 0 sits, 1 lies.</summary>
    private Clip Lying(Clip clip, params ClipKey<float>[] depths)
    {
        // Keeps each key's time and replaces its value only: a depth of 0.95 between 1 and 0.8
        // gives 0.81.
        ClipKey<float>[] Between(float sitting, float lying) =>
            [.. depths.Select(key => key with { Value = float.Lerp(sitting, lying, key.Value) })];

        // The sitting body gives way to the lying one once the corgi is halfway down, while the head is still on its way.
        var lies = Switches(depths);
        // The same moments with the opposite value, so exactly one of the two bodies is shown at
        // any time.
        ClipKey<bool>[] Sits() => [.. lies.Select(key => key with { Value = !key.Value })];
        foreach (var part in new[] { trunk, leftLeg, rightLeg, leftFoot, rightFoot })
        {
            clip.Show(part, Sits());
        }

        // The sitting ends for ears, trunk, head, collar and mouth equal the values Sitting starts
        // from, so waking up runs into it without a jump. At the swap, depth 0.5, the loaf is
        // still 1.15 tall and then sinks to 1.
        return Ears(clip.Show(loaf, lies).Show(paws, lies), Between(-EarTilt, DozeEar))
            .ScaleY(trunk, Between(1, 0.8f))
            .ScaleY(loaf, Between(1.3f, 1))
            .Y(head, Between(HeadY, DozeHeadY))
            .Rotate(head, Between(0, DozeTilt))
            .Y(collar, Between(4, -66))
            .ScaleY(mouth, Between(1, 0))
            .X(tail, Between(72, 116))
            .Y(tail, Between(40, 22))
            .Rotate(tail, Between(0, -44));
    }

    /// <summary>Whether the corgi lies, from the start and at each moment its depth passes halfway.</summary>
    private static ClipKey<bool>[] Switches(ClipKey<float>[] depths)
    {
        // Needs at least one depth. The key at 0 settles which body shows before the first depth
        // key, which LyingDown has only at 0.8.
        List<ClipKey<bool>> switches = [new(0, depths[0].Value >= 0.5f)];
        foreach (var (from, to) in depths.Zip(depths.Skip(1)))
        {
            // Exactly 0.5 counts as lying. Neighbours on different sides cannot be equal, so the
            // division below never has a zero divisor.
            if (from.Value >= 0.5f != to.Value >= 0.5f)
            {
                // The share of the way at which a straight line between the two keys meets 0.5.
                // LyingDown goes from 0 at 0.8 to 1 at 1.5, so it switches at 1.15; WakingUp falls
                // from 1 at 0.1 to -0.12 at 0.35, so it switches at about 0.21.
                var along = (0.5f - from.Value) / (to.Value - from.Value);
                switches.Add(new(float.Lerp(from.Time, to.Time, along), to.Value >= 0.5f));
            }
        }

        return [.. switches];
    }
}
