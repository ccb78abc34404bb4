namespace Klondike.Game.Events.Letter;

/// <summary>A word to be spelled from collected letters.</summary>
public sealed class ValmereWord
{
    public List<ValmereLetterInfo> Word = [];
    public bool HasGetReward;
    public float Probability; // the weight of its letters when letters are placed
}
