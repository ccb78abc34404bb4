namespace Klondike.Game.Events;

/// <summary>What an opponent is made from: a row of the capacity table and the shape of its progress.</summary>
public readonly record struct FakePlayerInfo(int Capacity, FakePlayerCharacter Character);

/// <summary>Makes the opponents of one competition and advances them with the time.</summary>
public sealed class FakePlayerData
{
    private const int FallbackStep = 10;
    private const int FallbackMaxMinutes = 6 * 24 * 60;

    private readonly List<int> usedNames = [];
    private int namesBeforeField;
    private int stepMinutes;

    public static float Curve(FakePlayerCharacter character, float share) => character switch
    {
        FakePlayerCharacter.SlowThenFast => share * share,
        FakePlayerCharacter.FastThenSlow => MathF.Sqrt(share),
        _ => share,
    };

    /// <summary>Begins a field of opponents whose time counts in whole steps of that length.</summary>
    public void Init(int step)
    {
        if (step <= 0)
        {
            D.Error("[FakePlayerData] the value of StepMinutes is illegal!!");
        }

        stepMinutes = step > 0 ? step : FallbackStep;
        namesBeforeField = usedNames.Count;
    }

    public void Release() => (stepMinutes, namesBeforeField) = (-1, usedNames.Count);

    public FakePlayer GenerateFakePlayer(FakePlayerInfo info) => new()
    {
        Name = GetOnePlayerDesc()?.Name,
        Character = info.Character,
        CapacityRatio = ConfFakePlayerCapacity.Get(info.Capacity) is { } row
            ? Rng.Range(row.MinCapacityRatio, row.MaxCapacityRatio)
            : 1,
    };

    /// <summary>A name not yet handed out. When they run out, all but the current field's are forgotten.</summary>
    public ConfFakePlayerDesc? GetOnePlayerDesc()
    {
        var all = ConfFakePlayerDesc.Data;
        if (usedNames.Count >= all.Count)
        {
            usedNames.RemoveRange(0, namesBeforeField > 0 ? namesBeforeField : usedNames.Count);
            namesBeforeField = 0;
        }

        if (all.Count == 0)
        {
            return null;
        }

        usedNames.Add(Rng.Pick([.. all.Keys.Except(usedNames)]));
        return all[usedNames[^1]];
    }

    public void UpdateFakePlayerProgress(FakePlayer? player, int curMinutes, int maxMinutes)
    {
        if (player is null)
        {
            D.Error("[FakePlayerData] FakePlayer is NULL!!");
            return;
        }

        if (maxMinutes <= 0)
        {
            D.Error("[FakePlayerData] the value of MaxMinutes is illegal!!");
            maxMinutes = FallbackMaxMinutes;
        }

        int steps = stepMinutes == 0 ? 0 : Math.Clamp(curMinutes, 0, maxMinutes) / stepMinutes;
        float share = (float)stepMinutes * steps / maxMinutes;
        player.Progress = MathF.Max(player.Progress, Curve(player.Character, share) * player.CapacityRatio);
    }
}
