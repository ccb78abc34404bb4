/*
 * Stages the random challenge's offer by counting game wins until the current challenge is of the
 * PaddingOne kind, and only then opens the start page, so the picture shows that kind.
 */
namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The offer of the random challenge.</summary>
public sealed class RandomChallengeScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.RandomChallengeStart, game =>
        {
            RandomChallengeDataManager.Inst.IsOpen = true;
            while (RandomChallengeDataManager.Inst.GetCurRandomChallenge() is not { PlayType: PlayType.PaddingOne })
            {
                RandomChallengeHandler.OnGameWin();
            }

            game.Open<RandomChallengeStartPage>(new RandomChallengeStartInfo("homepage_scr", null));
        }),
    ];
}
