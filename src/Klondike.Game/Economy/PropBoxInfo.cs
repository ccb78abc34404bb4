namespace Klondike.Game.Economy;

/// <summary>A reward box that has not been opened yet.</summary>
public readonly record struct PropBoxInfo(int BoxId, ConfigIdCount?[] Rewards)
{
    public PropBoxInfo(int boxId, PropType type, int count) : this(boxId, [new ConfigIdCount(type, count)]) { }

    /// <summary>What an event answers when it cannot find its reward.</summary>
    public static PropBoxInfo None { get; } = new(-1, PropType.Diamond, 1);
}
