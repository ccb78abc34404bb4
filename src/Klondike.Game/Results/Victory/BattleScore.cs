/*
 * Shows two plates side by side, each with a head icon, a name and a count of steps out of the
 * most there can be. Refresh fills both from the battle's data, and has to run again for each
 * battle, as nothing here follows changes.
 */
namespace Klondike.Game.Results.Victory;

/// <summary>The cards that the player and the opponent had put away when the battle ended.</summary>
public sealed class BattleScore : Node
{
    private const string PlayerColor = "#fffab9", FakePlayerColor = "#71bfeb";

    private readonly Side player = new(isReal: true), opponent = new(isReal: false);

    public BattleScore() => this.With(
        player.At(-240, 0).With(Look.Icon(Icons.Crown, 96).At(-62, 168).Rotated(22)),
        opponent.At(240, 0),
        Look.Text("BattleVersus", Styles.Hero with { Size = 92 }));

    public void Refresh()
    {
        var rival = BattleDataMgr.Inst.BattleFakePlayer;
        // The player's count isn't read from the battle but is the full number, so the plate suits
        // only a battle that the player has won.
        player.Show(StatisticsHandler.GetPlayerName(), StatisticsHandler.GetPlayerHeadIcon(), BattleDefine.MaxStep, PlayerColor);
        // Without a rival the name stays blank and the count is 0.
        var rivalName = LangInfo.Plain(rival?.FakePlayer.Name ?? "");
        opponent.Show(rivalName, BattleHandler.GetFakePlayerIcon(), rival?.Step ?? 0, FakePlayerColor);
    }

    private sealed class Side : Node
    {
        private readonly PlayerHeadIcon head = new PlayerHeadIcon(164).At(0, 86);
        private readonly LangText nameText = Look.Plain("", Styles.Number with { Color = Color.White }).Sized(340, 60).At(0, -34);
        private readonly LangText progress = Look.Plain("", Styles.Number with { Color = Color.White }).At(0, -118);
        private readonly bool isReal;

        public Side(bool isReal)
        {
            this.isReal = isReal;
            // Tags inside a name show as typed, while the count below relies on its tags being
            // read.
            nameText.RichText = false;
            this.Sized(420, 390).With(new Image("Results/plate").Fill(), head, nameText, progress);
        }

        public void Show(LangInfo name, Sprite? icon, int step, string color)
        {
            head.SetIcon(isReal, icon);
            nameText.LangInfo(name);
            // Only the step is large and in the side's colour; the slash and the total keep the
            // label's white.
            progress.SetText($"<color={color}><size=86>{step}</size></color>/{BattleDefine.MaxStep}");
        }
    }
}
