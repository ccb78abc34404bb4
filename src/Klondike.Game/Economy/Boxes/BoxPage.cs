namespace Klondike.Game.Economy.Boxes;

/// <summary>What the pages that open a box share: they appear at once, fade away, and call their opener back.</summary>
public abstract class BoxPage<TView, TArg> : GamePage<TView, TArg> where TView : BaseUI
{
    protected const float ButtonsShowSeconds = 0.66f;

    private const float HidingSeconds = 0.5f;

    protected override void Init() => IsShowAnim = false;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.Content!.Active = true;
        View.Content.Alpha = View.BlackImage!.Alpha = 1;
    }

    protected override void Clear()
    {
        View.Content!.Active = false;
        base.Clear();
    }

    /// <summary>Waits for the next frame, when this page has closed, so that the opener may open it for another box.</summary>
    protected static void CallBack(Action? callback)
    {
        if (callback is not null)
        {
            App.Current.Post(callback);
        }
    }

    protected static Tween Fade(Node node, float alpha, float seconds) => node.FadeTo(alpha, seconds);

    protected Tween FadeAway(float delay = 0)
    {
        Fade(View.BlackImage!, 0, HidingSeconds).Delayed(delay);
        return Fade(View.Content!, 0, HidingSeconds).Delayed(delay);
    }
}
