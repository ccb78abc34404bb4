/*
 * Plays the logo's clips as routines the caller steps through. ShowLogoAnim brings the logo in and
 * leaves it idling, and ShowOpenAnim plays it out while the version fades.
 */
namespace Klondike.Game.Home.Launch;

/// <summary>Covers the screen while the managers are created.</summary>
public sealed class LoadingPage : GamePage<LoadingUI>
{
    private LogoSkeleton Anim => View.Anim;

    public IEnumerator<Wait> ShowLogoAnim()
    {
        yield return Play(LogoSkeleton.LogoShow);

        Anim.SetAnimation(LogoSkeleton.Show);
        Anim.QueueAnimation(LogoSkeleton.Idle, loop: true);
    }

    public IEnumerator<Wait> ShowOpenAnim()
    {
        if (Anim.Current?.Clip.Name == LogoSkeleton.Show)
        {
            yield return Wait.Frame;
        }

        Anim.ClearTracks();
        View.TextVersion.FadeTo(0, Anim[LogoSkeleton.Open].Length).Eased(Ease.OutExpo);
        yield return Play(LogoSkeleton.Open);
    }

    protected override void Init() => (IsShowAnim, IsRemove, IsOperateByFullPage) = (false, true, false);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // Holds the entrance's first pose, with the logo and the suits still transparent, until
        // ShowLogoAnim starts.
        Anim[LogoSkeleton.LogoShow].Sample(0);
        View.TextVersion.SetText($"v{BuildSettings.Version} {AbTestMgr.GetGroupId()}");
    }

    /// <summary>
    /// Waits by the clip's length, so LogoShow holds its routine for 1.5 seconds.
    /// </summary>
    private Wait Play(string animation) => Wait.Seconds(Anim.SetAnimation(animation).Clip.Length);
}
