/*
 * Builds ready-made tweens from a getter, a setter, an end value and a length in seconds. The
 * getter runs at the tween's first step, not at the call here, so a tween that waits in a sequence
 * starts from the value it finds then. Targeting ties the tween to its object, by which KillTweens
 * finds it. A new tween does not stop an earlier one of the same property: while both play by
 * themselves, both write each frame and the one made later wins.
 */
namespace Klondike.Engine.Tweens;

/// <summary>Tweens of a node's properties, each with the node as its target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves to a place in the world.</summary>
        public Tween MoveTo(Vector2 world, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, world, seconds).Targeting(node);

        // Only X is replaced, in the position read anew at each step, so an X and a Y tween can
        // run together with different lengths and eases.
        public Tween MoveXTo(float worldX, float seconds) =>
            Tween.To(() => node.Position.X, x => node.Position = node.Position with { X = x }, worldX, seconds).Targeting(node);

        public Tween MoveYTo(float worldY, float seconds) =>
            Tween.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, worldY, seconds).Targeting(node);

        /// <summary>Changes the anchored position.</summary>
        public Tween SlideTo(Vector2 anchored, float seconds) =>
            Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, anchored, seconds).Targeting(node);

        public Tween SlideXTo(float x, float seconds) => Tween.To(() => node.X, value => node.X = value, x, seconds).Targeting(node);

        public Tween SlideYTo(float y, float seconds) => Tween.To(() => node.Y, value => node.Y = value, y, seconds).Targeting(node);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Tween.To(() => node.Scale, value => node.Scale = value, scale, seconds).Targeting(node);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        // With the default OutQuad, going from 1 to 0 shows 0.25 at half time, as the ease has
        // reached 0.75 by then.
        public Tween ScaleXTo(float scale, float seconds) =>
            Tween.To(() => node.Scale.X, x => node.Scale = node.Scale with { X = x }, scale, seconds).Targeting(node);

        public Tween ScaleYTo(float scale, float seconds) =>
            Tween.To(() => node.Scale.Y, y => node.Scale = node.Scale with { Y = y }, scale, seconds).Targeting(node);

        /// <summary>Turns by the plain difference, so 720 from 0 is two full turns.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            Tween.To(() => node.Rotation, value => node.Rotation = value, degrees, seconds).Targeting(node);

        public Tween SizeTo(Vector2 sizeDelta, float seconds) =>
            Tween.To(() => node.SizeDelta, value => node.SizeDelta = value, sizeDelta, seconds).Targeting(node);

        /// <summary>Fades the node together with everything below it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(() => node.Alpha, value => node.Alpha = value, alpha, seconds).Targeting(node);

        // Steps of a sequence are passed over, since the runner matches only tweens that play by
        // themselves; the sequence needs this node as its own target to be found.
        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);
    }

    extension(Graphic graphic)
    {
        // Sets the whole colour, alpha included, so it works against a FadeColorTo running on the
        // same graphic.
        public Tween ColorTo(Color color, float seconds) =>
            Tween.To(() => graphic.Color, value => graphic.Color = value, color, seconds).Targeting(graphic);

        /// <summary>Fades the alpha of the graphic's own colour.</summary>
        public Tween FadeColorTo(float alpha, float seconds) =>
            Tween.To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), alpha, seconds).Targeting(graphic);
    }

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, seconds).Targeting(image);
}
