namespace Klondike.Game.Rules.Commands;

/// <summary>Collects the treat on a card that was turned face up. An undo does not give it back.</summary>
public sealed class CollectGemCmd : BaseNumberCmd
{
    public int CardId => Number;

    public int GemNum => 1;

    public bool HasRewardAfter { get; private set; }

    /// <summary>This treat made a reward due.</summary>
    public bool IsGemRewardStateChange { get; private set; }

    public override void Release()
    {
        base.Release();
        HasRewardAfter = IsGemRewardStateChange = false;
    }
}
