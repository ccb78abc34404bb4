namespace Klondike.Workbench.Shots.Scenes;

public sealed class BoxScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new("Boxes", _ => ShowEverySkin()),
    ];

    private static void ShowEverySkin()
    {
        var sheet = UIMgr.Inst.GetPfxRoot().Add(Look.Wallpaper(Colors.Felt, Colors.DarkFelt));
        for (int id = 0; id < 6; id++)
        {
            foreach (var (state, y) in new[] { (TreasureBoxState.Lock, 740), (TreasureBoxState.Open, 290) })
            {
                CommonHandler.GetTreasureBox(id, sheet)!.Apply().SetId(id).SetState(state)
                    .Scaled(0.88f).At(((id % 3) - 1) * 355, y - (id / 3 * 940));
            }
        }
    }
}
