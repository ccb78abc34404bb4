/*
 * Shows a star as two stacked pictures, an empty one and a golden one whose scale alone says on or
 * off. Turning it plays a clip; Reset jumps to off without one.
 */
namespace Klondike.Game.UI.Widgets;

/// <summary>An empty star into which a golden one pops, and out of which it shrinks.</summary>
public sealed class LevelStarItem : Node
{
    private const string PopIn = "vegas_star_plus";
    private const string PopOut = "vegas_star_minus";

    private readonly Image star = new Image("Icons/star").Fill().Scaled(0);
    private readonly ClipPlayer animation;
    private bool isOn;

    public LevelStarItem()
    {
        animation = new(
            new Clip(PopIn, 0.35f).Scale(star, (0, 0), (0.35f, 1, Ease.OutBack)),
            new Clip(PopOut, 0.25f).Scale(star, (0, 1), (0.25f, 0, Ease.InBack)));
        this.With(new Image("Icons/star_empty").Fill(), star, animation);
    }

    public void TurnOnStar() => Turn(true);

    public void TurnOffStar() => Turn(false);

    public void Reset()
    {
        // A clip left running could scale the star up again after the next line.
        animation.Stop();
        (isOn, star.Scale) = (false, Vector2.Zero);
    }

    private void Turn(bool on)
    {
        // Repeating the current state replays nothing.
        if (on != isOn)
        {
            isOn = on;
            animation.Play(on ? PopIn : PopOut);
        }
    }
}
