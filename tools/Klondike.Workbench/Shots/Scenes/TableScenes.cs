namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The card table and its animations.</summary>
public sealed class TableScenes : IScenes
{
    public IEnumerable<Shot> Shots => [new(UIType.CardTable, game => game.Open<CardTablePage>())];
}
