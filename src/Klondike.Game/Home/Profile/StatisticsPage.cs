/*
 * Fills the profile with the stored records and lets the player change name and avatar. Prepare
 * writes the numbers once per opening, whereas OnUpdate derives what shows on the card from the
 * field's focus, its text and refusedUntil. A finished edit goes through Rename to
 * StatisticsDataMgr and comes back through ShowName, so that the field shows what was stored. A
 * new avatar is announced by a message, and ShowHead redraws it.
 */
using System.Globalization;

namespace Klondike.Game.Home.Profile;

/// <summary>The player's profile and records. The name is edited in place.</summary>
public sealed class StatisticsPage : GamePage<StatisticsUI>
{
    private const float RefusedSeconds = 3;

    /// <summary>
    /// A point on Clock.Time, in seconds. At its initial 0 no warning shows, and a further refusal
    /// starts the three seconds anew.
    /// </summary>
    private double refusedUntil;

    private static StatisticsDataMgr Data => StatisticsDataMgr.Inst;

    public override void OnUpdate()
    {
        bool isEditing = View.InputField.IsFocused;
        View.Pencil.Active = !isEditing;
        View.NameCount.Active = isEditing;
        // Stands in for an empty field only while nobody types, so clearing the name during an
        // edit does not bring it up.
        View.DefaultName.Active = !isEditing && View.InputField.Text.Length == 0;
        View.NameRefused.Active = Clock.Time < refusedUntil;
        View.Since.Active = !View.NameRefused.Active;
    }

    protected override void Init()
    {
        View.InstallDate.SetText(EnvDataMgr.Inst.InstallTime.ToString("MM/yyyy", CultureInfo.InvariantCulture));
        (View.InputField.CharacterLimit, View.InputField.LimitsSigns) = (StatisticsDataMgr.MaxNameLength, true);
        UIMgr.Inst.AddTransform("PlayerInfoMarkLight1", View.PlayerCard);
        UIMgr.Inst.AddTransform("PlayerInfoMarkLight2", View.Records);
        UIMgr.Inst.AddTransform(TutorDefine.ProfileTotals, View.Totals);
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.TotalWins.SetText(StatisticsText.Count(Data.TotalWins));
        View.TotalTime.SetText(StatisticsText.Duration(Data.TotalTime));
        ShowRibbon(View.WinsRibbon, StatisticsText.WinsPercent(Data.TotalWins));
        ShowRibbon(View.TimeRibbon, StatisticsText.TimePercent(Data.TotalTime));
        View.BestTime.SetText(ChessViewMgr.GetDisplayTime(Data.BestWinningTime));
        View.AvgTime.SetText(ChessViewMgr.GetDisplayTime((int)Data.AvgWinningTime));
        View.BestMoves.SetText($"{Data.BestWinningMoves}");
        View.AvgMoves.SetText($"{Data.AvgWinningMoves}");
        View.BestStreak.SetText($"{Data.BestWinningStreak}");
        ShowName();
        ShowHead();
        // Opened out first, because TryShowGuide may fold the totals again for the guide.
        View.FoldTotals(false);
        TryShowGuide();
        AnalyzeMgr.SendScreenShow("profile_scr", "homepage_scr");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, () =>
        {
            AnalyzeMgr.SendBtnClick("close_btn", "statistic_scr");
            Close();
        });
        OnClick(View.HeadButton, () => UIMgr.Inst.OpenPage(UIType.PlayerHeadSelect));
        OnClick(View.Pencil, View.InputField.Activate);
        Listen(MessageCmd.OnPlayerHeadChange, ShowHead);
        View.InputField.ValueChanged += _ => View.NameCount.ShowCountOf(View.InputField);
        View.InputField.EndEdit += Rename;
        View.InputField.Refused += _ => refusedUntil = Clock.Time + RefusedSeconds;
        UntilClosed(View.InputField.Deactivate);
        UntilClosed(View.InputField.ClearListeners);
    }

    private void TryShowGuide()
    {
        if (!Data.HasShowPlayerInfoGuide)
        {
            // Marked before the guide opens, so that a guide cut short does not start again on the
            // next visit.
            Data.MarkHasShowPlayerInfoGuide();
            View.FoldTotals(true);
            TutorMgr.Inst.Open(TutorType.PlayerInfoGuide, () => View.FoldTotals(false));
            AnalyzeMgr.SendGuideShow(GuideNameEnum.GuideNameProfileStatistic);
        }
    }

    private static void ShowRibbon(LangText ribbon, string percent) =>
        ribbon.Lang("StatisticsText10", $"<size=42><color=#a92b17>{percent}</color></size>");

    private void ShowHead() => View.Head.SetIcon(isRealPlayer: true, StatisticsHandler.GetPlayerHeadIcon());

    /// <summary>
    /// The manager ignores an empty name and cuts one that is too long, so ShowName must follow to
    /// put the kept name back in the field.
    /// </summary>
    private void Rename(string name)
    {
        Data.SetPlayerName(name);
        ShowName();
    }

    private void ShowName()
    {
        View.DefaultName.LangInfo(StatisticsHandler.GetPlayerName());
        View.InputField.SetTextWithoutNotify(Data.PlayerName ?? "");
        View.InputField.CaretPosition = 0;
        // Setting the text without notifying raises no ValueChanged, so the counter has to be
        // refreshed by hand.
        View.NameCount.ShowCountOf(View.InputField);
        // Applies the visibility rules to the new text at once instead of at the next update.
        OnUpdate();
    }
}
