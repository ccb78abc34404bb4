namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>One active buff. <paramref name="IsTone"/> is true for a bonus and false for a restriction.</summary>
public sealed record BuffDesc(bool IsTone, int IntDesc, string Name, int BuffId);

/// <summary>The rule modifiers of the game in play; none outside the daily challenge.</summary>
public sealed class BuffDataMgr : Singleton<BuffDataMgr>
{
    private readonly List<ConfBuff> buffs = [];

    /// <summary>The limit that the buffs put on the game. Its size comes with the deal.</summary>
    public PassLimitType LimitType =>
        HasGameBuff(BuffTarget.Move) ? PassLimitType.LimitStep
        : HasGameBuff(BuffTarget.CardReset) ? PassLimitType.LimitCardReset
        : PassLimitType.None;

    public static BuffDataMgr Create() => new();

    /// <summary>Whether buffs with this target change a rule of the game rather than a prop.</summary>
    public static bool IsGameRule(BuffTarget target) => target is BuffTarget.Move or BuffTarget.CardReset or BuffTarget.NoAuto;

    public void SetBuff(IEnumerable<int> ids)
    {
        ClearBuff();
        foreach (int id in ids)
        {
            if (ConfBuff.Get(id) is { } buff)
            {
                buffs.Add(buff);
            }
            else
            {
                D.Error("[BuffDataMgr] ConfBuff does not have id {0}", id);
            }
        }
    }

    public void ClearBuff() => buffs.Clear();

    public BuffDesc? GetBuff(BuffTarget target) =>
        buffs.Find(buff => buff.Target == target) is { } row ? new(row.Tone, row.IntDesc, row.NameKey, row.ID) : null;

    public bool HasGameBuff(BuffTarget target) => buffs.Exists(buff => buff.Target == target);

    public bool HasNoPropsBuff() => buffs.Exists(buff => IsGameRule(buff.Target));
}
