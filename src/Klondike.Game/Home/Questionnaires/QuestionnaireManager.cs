/*
 * Keeps one randomly picked questionnaire for each group that still has something to ask, and
 * answers lookups from those picks. LazyInit loads the tables and makes the picks, so until it has
 * run no group is found. Finishing a group records it in the saved data and picks again for the
 * rest. Request only stores a newer file, which LazyInit prefers over the built-in one.
 */
namespace Klondike.Game.Home.Questionnaires;

/// <summary>Picks an unseen questionnaire for each group. A downloaded file takes effect at the next launch.</summary>
public sealed class QuestionnaireManager : Singleton<QuestionnaireManager>
{
    public const int None = -1;

    private const string FileName = "Questionnaire.bytes";
    private const float SecondsBeforeDownload = 7;

    private readonly ContentServerFile file = new("Questionnaire", "1.0.0", FileName);
    /// <summary>
    /// From group id to the picked questionnaire's id. The order of insertion matters: the first
    /// matching group wins.
    /// </summary>
    private readonly OrderedDictionary<int, int> questionnaires = [];

    public static QuestionnaireManager Instance => Inst;

    private static QuestionnaireData Data => StoreRoot.Inst.Questionnaire;

    public static QuestionnaireManager Create() => new();

    public void LazyInit()
    {
        // The kept file is checked again here, and the built-in table stands in when it is absent
        // or does not pass.
        byte[]? bytes = file.ReadKept() is { } kept && Configs.IsQuestionnaire(kept)
            ? kept
            : ResManager.LoadBytes(Configs.QuestionnairePath);
        if (bytes is null)
        {
            D.Error("[QuestionnaireManager] Data is null");
            return;
        }

        Configs.LoadQuestionnaire(bytes);
        InitQuestionnaire();
    }

    public IEnumerator<Wait> Request()
    {
        if (!ContentServerFile.CanDownload)
        {
            yield break;
        }

        yield return Wait.Seconds(SecondsBeforeDownload);
        var download = file.Fetch(FileName);
        yield return download.Done();
        // A body that does not pass the check is dropped, so the file kept earlier stays in use.
        if (download.Body is { } body && Configs.IsQuestionnaire(body))
        {
            file.Keep(body);
        }
    }

    public bool HasQuestionnaire(string langCode, int liveDay) => GetQuestionnaireGroupId(langCode, liveDay) != None;

    /// <summary>
    /// The row's language code must be in lower case, since only the caller's code is lowered. Both
    /// day limits count: with 3 to 7, days 3 and 7 match and day 8 does not. None is given as the
    /// default because FirstOrDefault would otherwise return 0, which callers do not read as "no
    /// group".
    /// </summary>
    public int GetQuestionnaireGroupId(string langCode, int liveDay) => questionnaires.Keys.FirstOrDefault(
        id => ConfQuestionnaireGroup.Data[id] is var group
            && group.LanguageCode.Equals(langCode.ToLowerInvariant(), StringComparison.Ordinal)
            && liveDay >= group.MinLiveDay
            && liveDay <= group.MaxLiveDay,
        None);

    public int GetQuestionnaireId(int groupId) =>
        IsPicked(groupId, "[QuestionnaireManager] Can not get questionnaire id by group {0}") ? questionnaires[groupId] : None;

    public List<ConfQuestion>? GetQuestionConfig(int groupId) =>
        IsPicked(groupId, "[QuestionnaireManager] Questionnaire group {0} is not exist")
            ? [.. ConfQuestionnaire.Data[questionnaires[groupId]].QuestionItems.Select(id => ConfQuestion.Data[id])]
            : null;

    /// <summary>The group and its questionnaire are used up; the other groups pick anew.</summary>
    public void FinishedQuestionnaire(int groupId)
    {
        if (IsPicked(groupId, "[QuestionnaireManager] Can not complete questionnaire {0} that does not exist"))
        {
            Data.FinishedGroup.Add(groupId);
            // The pick has to be read before InitQuestionnaire, which clears the picks.
            Data.FinishedQuestions.Add(questionnaires[groupId]);
            InitQuestionnaire();
        }
    }

    /// <summary>
    /// Needs at least one question and a row for each; GetQuestionConfig relies on this when it
    /// indexes the question table.
    /// </summary>
    private static bool IsWhole(int questionnaireId) =>
        ConfQuestionnaire.Get(questionnaireId) is { QuestionItems: [_, ..] questions }
        && questions.All(ConfQuestion.Data.ContainsKey);

    private bool IsPicked(int groupId, string complaint)
    {
        bool isPicked = questionnaires.ContainsKey(groupId);
        if (!isPicked)
        {
            D.Error(complaint, groupId);
        }

        return isPicked;
    }

    private void InitQuestionnaire()
    {
        questionnaires.Clear();
        var groups = ConfQuestionnaireGroup.Data.Values;
        // Finished questionnaires count across groups: if two groups list 5 and the player
        // finishes it in one, the other no longer offers it. A group listing 5 and 6 would then
        // pick 6.
        foreach (var group in groups.Where(row => row.IsApply && !Data.FinishedGroup.Contains(row.ID)))
        {
            // One with missing rows is passed over but not used up: a later file may mend it.
            var unseen = group.QuestionnaireGroup.Where(id => !Data.FinishedQuestions.Contains(id)).ToList();
            if (unseen.Count == 0)
            {
                // Nothing is left to ask, so the group is closed for good, even if a later table
                // adds to it.
                Data.FinishedGroup.Add(group.ID);
            }
            else if (unseen.FindAll(IsWhole) is [_, ..] whole)
            {
                questionnaires[group.ID] = Rng.Pick(whole);
            }
        }
    }
}
