namespace Klondike.Game.Platform;

/// <summary>How often the player was asked to allow notifications.</summary>
public sealed class PushPermissionData : SaveRecord
{
    public int SessionCount; // launches counted for the prompt
    public List<int> ShowedPushPermissionGuideList = [];
}
