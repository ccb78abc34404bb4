namespace Klondike.Game.Tutorial.Tutor;

/// <summary>The sheet that guided overlays are drawn on. It is always open, and empty between them.</summary>
public sealed class TutorMainPage : GamePage<TutorMainUI>
{
    protected override void Init() => IsOperateByFullPage = IsShowAnim = false;
}

public sealed class TutorMainUI : BaseUI
{
    public TutorMainUI() : base(hasBackdrop: false) => Content = Look.FullScreen();
}
