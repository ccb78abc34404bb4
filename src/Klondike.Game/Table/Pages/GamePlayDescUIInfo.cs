namespace Klondike.Game.Table.Pages;

/// <summary>What the drop-in panel says about a game. Its texts are already translated.</summary>
public readonly record struct GamePlayDescUIInfo(string Title, string Tips)
{
    /// <summary>From the start of the drop-in to the start of the drop-out.</summary>
    public float Duration { get; init; } = 2;

    public float DropDuration { get; init; } = 0.3f;

    /// <summary>How far the panel drops.</summary>
    public float Offset { get; init; } = UIMgr.Inst.GetPageSize().Y;

    public Action? FinishedCallback { get; init; }

    public string? DescExtra { get; init; }

    public HardState Hard { get; init; } = CommonHandler.GetHardState();

    /// <summary>Drops the panel in, unless it is there already.</summary>
    public bool Show() => !UIMgr.Inst.IsOpen(UIType.GamePlayDesc) && UIMgr.Inst.OpenPage(UIType.GamePlayDesc, this);
}
