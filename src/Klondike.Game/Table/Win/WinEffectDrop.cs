namespace Klondike.Game.Table.Win;

/// <summary>The cards are thrown off the foundations, kings first, and bounce away leaving their tracks behind.</summary>
public sealed class WinEffectDrop : WinEffectBase
{
    private const float Interval = 1 / 6f;
    private const float LastInterval = 5 / 3f;
    private const float CeilingMargin = 0.1f;

    private readonly List<WinEffectDropEffect> effects = new(CardUtil.DeckSize);
    private Routine? launches;

    private static ChessViewMgr Table => ChessViewMgr.Inst;

    public override void Enter(Action? onComplete) => launches = Routine.Start(LaunchAll(onComplete));

    public override void Update()
    {
        foreach (var effect in effects)
        {
            effect.Update(Clock.Delta * SpeedScale);
        }
    }

    public override void Exit()
    {
        launches?.Stop();
        effects.Clear();
        GameSceneManager.Instance.RtRoot.Active = false;
        Table.CardTable.GetCardPool().Add(Table.CardTable.CardHolder).Scaled(1).At(0, 0).SendToBack();
        SetCardsActive(true);
    }

    private static void SetCardsActive(bool isActive)
    {
        foreach (var view in Table.CardViews)
        {
            view.SetActive(isActive);
        }
    }

    private IEnumerator<Wait> LaunchAll(Action? onComplete)
    {
        var scene = GameSceneManager.Instance;

        // The tracks show no higher than the foundations that the cards leave, so the counters above stay clear.
        scene.ShowBelow(Table.CardTable.View.ResultHolders.Max(slot => slot.WorldRect.Max.Y) + CeilingMargin);
        scene.RtRoot.Active = true;
        Table.CardTable.CardHolder.SetParent(scene.EffectTrans, keepWorld: true);

        // The foundations are drawn into the lasting picture once, and stay there when their cards are switched off.
        yield return Wait.Frame;
        yield return Wait.Frame;
        SetCardsActive(false);

        var pace = new Pace();
        float floor = UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)?.WinEffectFloor.Position.Y ?? 0;
        bool isLandscape = LayoutMgr.Inst.IsLandscape && !DeviceDefine.IsLowAspectRatio();
        foreach (var card in Table.Model.ResultData.AllCards.OrderByDescending(card => card.CardValue).ToList())
        {
            effects.Add(new(Launch(card), (int)card.HolderId, floor, isLandscape));
            yield return pace.Next(Interval);
        }

        yield return pace.Next(LastInterval);
        onComplete?.Invoke();
    }
}
