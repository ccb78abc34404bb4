namespace Klondike.Game.Events.Adventure;

/// <summary>Warns, before a running round's game is left, that the player would be out. Only Confirm gives up.</summary>
public sealed class GiveUpAdventureTipPage : ConfirmPage<GiveUpAdventureTipUI, GiveUpAdventureTipInfo>
{
    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        Ask(Arg.Source, "adventure", "adventure", Arg.Callback);
        var adventure = AdventureDataMgr.Inst;
        View.LevelNumText.SetText($"{adventure.Level}/{AdventureDataMgr.MaxLevel}");
        View.PlayerNumText.SetText($"{adventure.CurPlayersNum}/{AdventureDataMgr.FieldSize}");
    }
}
