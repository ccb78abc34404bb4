/*
 * Wraps a GemRewardButton as a home widget, taking its size from the button and passing Apply and
 * DisApply on to it, the button before the base.
 */
namespace Klondike.Game.Home;

/// <summary>Puts the treat contest's icon among the home's widgets.</summary>
public sealed class GemIconControllerWidget : BehaviourWidget
{
    private readonly GemRewardButton gemRewardButton = new();

    public GemIconControllerWidget() => this.Sized(gemRewardButton.Width, gemRewardButton.Height).With(gemRewardButton);

    public override void Apply() => gemRewardButton.Apply();

    public override void DisApply()
    {
        gemRewardButton.DisApply();
        base.DisApply();
    }
}
