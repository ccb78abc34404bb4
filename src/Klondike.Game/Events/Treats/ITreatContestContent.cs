namespace Klondike.Game.Events.Treats;

/// <summary>A tab's content on the treat page.</summary>
public interface ITreatContestContent
{
    /// <param name="isPrepare">The page is opening, rather than changing tabs.</param>
    void Enter(bool isPrepare);

    void Exit();

    void AfterInAnim();

    void OnActivityStart();

    void OnActivityEnd();
}
