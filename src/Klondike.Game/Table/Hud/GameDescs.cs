using System.Globalization;

namespace Klondike.Game.Table.Hud;

/// <summary>What the strip and the drop-in panel say about one type of game.</summary>
public interface IGameDesc
{
    /// <summary>The game has a rule for the strip to show.</summary>
    bool CanUsing { get; }

    bool CanShowLongDesc { get; }

    bool IsMoveLimit => false;

    string TitleKey => "";

    Sprite? Icon => null;

    /// <summary>The strip's text when the limit is not one of moves.</summary>
    string GetShortDesc() => "";

    void ShowLongDesc();

    static IGameDesc Of(GameType type) => type switch
    {
        GameType.DailyChallenge => new BuffDcGameDesc(),
        GameType.Journey => new JourneyGameDesc(),
        _ => new DefaultGameDesc(),
    };
}

/// <summary>A daily challenge's rule. Of several, the last in this list is shown.</summary>
public sealed class BuffDcGameDesc : IGameDesc
{
    private static readonly Rule[] Rules =
    [
        new(BuffTarget.Move, "MovesInfo", "SuccessTitle2"),
        new(BuffTarget.NoAuto, "BuffnameTitle", "SuccessTitle3"),
        new(BuffTarget.CardReset, "RoundsInfo", "SuccessTitle1"),
    ];

    private readonly Rule rule = Array.FindLast(Rules, rule => BuffDataMgr.Inst.HasGameBuff(rule.Target)) ?? Rules[0];

    public bool CanUsing => DcHandler.CanUsing();

    public bool CanShowLongDesc => DcHandler.CanShowLongDesc();

    public bool IsMoveLimit => rule.Target == BuffTarget.Move;

    public string TitleKey => rule.TitleKey;

    public Sprite? Icon => BuffHandler.GetBuffIcon(rule.Target);

    public string GetShortDesc() => rule.Target == BuffTarget.NoAuto
        ? LocaleMgr.Translate("BuffText7")
        : $"<size=72>{GameData.Data.RuntimeLimitValue}</size>/{GameData.Data.LimitValue}";

    public void ShowLongDesc()
    {
        var challenge = DcDataManager.Inst;
        new GamePlayDescUIInfo(Text("DcstageBtn", challenge.GameStage), Text(rule.LongKey, ChessDataMgr.Inst.GetLimitedValue()))
        {
            DescExtra = challenge.GameDate.TimeLocalization(),
        }.Show();
    }

    private static string Text([TextKey] string key, int number) =>
        string.Format(CultureInfo.InvariantCulture, LocaleMgr.Translate(key), number);

    private sealed record Rule(BuffTarget Target, [TextKey] string TitleKey, [TextKey] string LongKey);
}

/// <summary>A journey level's move limit.</summary>
public sealed class JourneyGameDesc : IGameDesc
{
    public bool CanUsing => JourneyHandler.CanUsing();

    public bool CanShowLongDesc => JourneyHandler.CanShowLongDesc();

    public bool IsMoveLimit => true;

    public string TitleKey => "MovesInfo";

    public Sprite? Icon => BuffHandler.GetBuffIcon(BuffTarget.Move);

    public void ShowLongDesc() => JourneyHandler.ShowGameDesc();
}

/// <summary>No strip; only the warning before a hard deal.</summary>
public sealed class DefaultGameDesc : IGameDesc
{
    public bool CanUsing => false;

    public bool CanShowLongDesc => RandomChallengeDataManager.Inst.IsRandomChallengeOn;

    public void ShowLongDesc() => new GamePlayDescUIInfo(
        LocaleMgr.Translate("HardLevelTutorialTitle"), LocaleMgr.Translate("HardLevelTutorialText")).Show();
}
