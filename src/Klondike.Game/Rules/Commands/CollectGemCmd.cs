namespace Klondike.Game.Rules.Commands;

/// <summary>Collects the treat on a card that was turned face up. An undo does not give it back.</summary>
public sealed class CollectGemCmd : BaseNumberCmd
{
    public int CardId => Number;

    public int GemNum => 1;

    public bool HasRewardAfter { get; private set; }

    /// <summary>This treat made a reward due.</summary>
    public bool IsGemRewardStateChange { get; private set; }

    public override void DoCmd()
    {
        var treats = GemDataManager.Instance;
        bool hadReward = treats.HasReward(isInGame: true);
        treats.AddRewardGem(GemNum, isInGame: true);
        HasRewardAfter = treats.HasReward(isInGame: true);
        IsGemRewardStateChange = HasRewardAfter != hadReward;
        if (treats.IsOpen && HasRewardAfter)
        {
            int level = treats.GetRewardCurLevel(isInGame: true);
            GemHandler.SyncGemReward(level, level, isInGame: true);
        }
    }

    public override void Release()
    {
        base.Release();
        HasRewardAfter = IsGemRewardStateChange = false;
    }
}
